/*
 * Holds the timed sequences of the beetle as iterators that yield waits: the code between two
 * waits runs in one go, and nothing runs until the sequence is advanced. Single delayed actions go
 * through Steps.After, while the longer ones show, play and hide lights in stages. Sequences can
 * overlap and share objects, above all CastOffLightingHeader, which both the cast-off and the
 * rider kick switch on.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Melvar;

// The beetle's light shows and delayed sounds. None is ever stopped.
public sealed partial class MelvarKolventController
{
    /// <summary>
    /// Seconds from the start of WormExplosion to the blast, public so that other code can keep to
    /// the same moment.
    /// </summary>
    public const double KickTime = 7.3;

    public required SceneObject MelvarBelt { get; init; }
    public required SceneObject MelvarWingLightTop { get; init; }
    public required SceneObject MelvarWingLightUnder { get; init; }
    public required SceneObject CastOffLightingHeader { get; init; }
    public required SceneObject MelvarCastOffLight1 { get; init; }
    public required SceneObject MelvarCastOffLight2 { get; init; }
    public required SceneObject MelvarCastOffLight3 { get; init; }
    public required Animator MelvarLEDLeft { get; init; }
    public required Animator MelvarLEDCenter { get; init; }
    public required Animator MelvarTopWingAnim { get; init; }
    public required Animator MelvarUnderWingAnim { get; init; }
    public required Animator CastOffWave { get; init; }
    public required Animator HenshinWave { get; init; }
    public required Animator RiderFormWave { get; init; }
    public required Animator MelvarCastOffLeftLight { get; init; }
    public required Animator MelvarCastOffRightLight { get; init; }
    public required Animator MelvarCastOffHandLeftLight { get; init; }
    public required Animator MelvarCastOffHandRightLight { get; init; }
    public required Animator MelvarRiderKickLight1 { get; init; }
    public required Animator MelvarRiderKickLight2 { get; init; }

    IEnumerable<Wait> HenshinSetDelay() => Steps.After(0.15, Set.Play);

    IEnumerable<Wait> CastOffDelay() => Steps.After(6, MelvarCastOffLoop.Play);

    IEnumerable<Wait> RiderKickVoice() => Steps.After(1.5, MelvarRiderKickVoice.Play);

    IEnumerable<Wait> WormExplosion() => Steps.After(KickTime, Praxa.WormExplosion);

    IEnumerable<Wait> CatchMelvarKolvent()
    {
        // After these two seconds the rest happens in a single step, so the belt appears just as
        // the flying sound stops and the wings begin to close.
        yield return Wait.Seconds(2);
        MelvarBelt.Show();
        MelvarFlyingSound.Stop();
        HideAll(MelvarWingLightTop, MelvarWingLightUnder);
        MelvarTopWingAnim.Play("Melvar Close Wing Top");
        MelvarUnderWingAnim.Play("Melvar Close Wing Under");
    }

    IEnumerable<Wait> HenshinLight()
    {
        // Passes the nested waits on one by one; calling CastOffLightStart by itself would create
        // the iterator without running it. The wave then comes at 0.3 + 0.3 + 7.4 = 8 s.
        foreach (var wait in CastOffLightStart()) yield return wait;
        yield return Wait.Seconds(7.4);
        // The state name differs from the animator's name here, and again in RiderFormWaveLight,
        // so look a state up on its own animator before renaming it.
        HenshinWave.Play("Cast Off Wave");
        Steps.PlayAll(Steps.SteadyLight, MelvarLEDLeft, MelvarLEDCenter);
    }

    IEnumerable<Wait> CastOffLightStart()
    {
        yield return Wait.Seconds(0.3);
        MelvarLEDLeft.Play("Melvar Henshin Light");
        yield return Wait.Seconds(0.3);
        MelvarLEDCenter.Play("Melvar Henshin Light");
    }

    /// <summary>
    /// Measured from the start, the side lights appear at 0.25 s, the first two cast-off lights
    /// replace them at 2.25 s, and the third takes over from 4.85 s to 9.35 s.
    /// </summary>
    IEnumerable<Wait> CastOffLight()
    {
        yield return Wait.Seconds(0.25);
        CastOffLightingHeader.Show();
        MelvarCastOffLeftLight.ShowAndPlay("Melvar Cast Off Left Light");
        MelvarCastOffRightLight.ShowAndPlay("Melvar Cast Off Right Light");
        yield return Wait.Seconds(2);
        HideAll(MelvarCastOffLeftLight.Object, MelvarCastOffRightLight.Object);
        ShowAll(MelvarCastOffLight1, MelvarCastOffLight2);
        MelvarCastOffHandLeftLight.Play("Melvar Cast Off Start Left Light 1");
        MelvarCastOffHandRightLight.Play("Melvar Cast Off Start Right Light 2");
        yield return Wait.Seconds(2.6);
        HideAll(MelvarCastOffLight1, MelvarCastOffLight2);

        // Shown three times, since an earlier show that is still running may hide it.
        foreach (var seconds in new[] { 2, 1, 1.5 })
        {
            // Runs at 4.85, 6.85 and 7.85 s, and the last pass leaves the light on for 1.5 s
            // before the final hide.
            MelvarCastOffLight3.Show();
            yield return Wait.Seconds(seconds);
        }

        // The header goes off together with the last light, even if a rider kick has switched it
        // on in the meantime.
        HideAll(MelvarCastOffLight3, CastOffLightingHeader);
    }

    /// <summary>
    /// The two waves start at 1.8 s and at 1.8 + 2 = 3.8 s.
    /// </summary>
    IEnumerable<Wait> RiderFormWaveLight()
    {
        yield return Wait.Seconds(1.8);
        CastOffWave.Play("Cast Off Wave");
        yield return Wait.Seconds(2);
        RiderFormWave.Play("Henshin Wave");
    }

    IEnumerable<Wait> RiderKickLight()
    {
        yield return Wait.Seconds(0.2);
        // The header and both lights are shown before their animation is played. This sequence
        // does not hide them again.
        ShowAll(CastOffLightingHeader, MelvarRiderKickLight1.Object, MelvarRiderKickLight2.Object);
        Steps.PlayAll("Melvar Rider Kick Light", MelvarRiderKickLight1, MelvarRiderKickLight2);
    }
}
