/*
 * Plays the calling sequence of the Omrel belt: one row of lights, sounds and waits for each
 * whistle that is set. Calling_Impact flattens the rows from Cascade into a single run, so they
 * follow one another and never overlap within it. A row lights up, plays its sounds, waits and
 * puts its lights out before the next begins. The knuckle, sword and riser rows also show a
 * finisher's trigger and button, which stay shown when the row ends.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Dresa;

public sealed partial class OmrelController
{
    public const double SummonsTime = 1;
    /// <summary>
    /// Rows built on RiseUp last 4.5 seconds: 3.5 + 1 here, and 2.8 + 1.7 for the riser. AddVersion
    /// also passes RiseUpDelay to the knuckle's voice line, so a change here reaches that sound
    /// too.
    /// </summary>
    public const double RiseUpDelay = 3.5, RiseUpTime = 1;
    public const double RiserRiseUpDelay = 2.8, RiserRiseUpTime = 1.7;

    /// <summary>
    /// Each finisher's UI animator needs a state of this name, since Arm and CallSword play it on
    /// whichever finisher they are given.
    /// </summary>
    public const string ButtonState = "Button Loop Active";

    public required OmrelLights Red { get; init; }
    public required OmrelLights Blue { get; init; }
    public required OmrelFinisher KnuckleFinisher { get; init; }
    public required OmrelFinisher DrovaneFinisher { get; init; }
    public required OmrelFinisher RisingGunFinisher { get; init; }
    public required SceneObject Omrel_Loop_Hierarchy { get; init; }
    public required SceneObject Omrel_Finisher_Drovane_Electro_Particle { get; init; }
    public required Animator Shadow_Body { get; init; }
    public required Animator SunShine_BK { get; init; }
    public required Animator White_Fade_In { get; init; }
    public required AudioSource Omrel_Rise_Up_Sound { get; init; }
    public required AudioSource Omrel_Active_Sound { get; init; }
    public required AudioSource Omrel_Sunshine_Sound { get; init; }
    public required AudioSource Omrel_Drovane_Sound { get; init; }
    public required AudioSource Riser_Sound { get; init; }
    public required AudioSource Shock { get; init; }
    public required AudioSource Shock_Loop { get; init; }

    /// <summary>Starts a run beside any that is going; they share the lights.</summary>
    public void Calling_Impact() => Run(Cascade().SelectMany(row => row));

    /// <summary>The rows to play. Being lazy, it reads each marker only when the row before has ended.</summary>
    IEnumerable<IEnumerable<Wait>> Cascade()
    {
        // With both years chosen, both knuckle rows play, 1986 first. With 2008 alone and
        // everything set, the run is knuckle 4.5, sword 4.5, four summons of 1 and riser 4.5, so
        // 17.5 seconds.
        if (Omrel_Knockle.Controller.IsActive && Year1986s) yield return CallKnuckle(Omrel_1986s);
        if (Omrel_Knockle.Controller.IsActive && Year2008s) yield return CallKnuckle(Omrel_2008s);
        if (Omrel_Drovane.Controller.IsActive && Year2008s) yield return CallSword();
        foreach (var row in Summons)
        {
            if (row.Whistle.Controller.IsActive) yield return Summon(row);
        }

        if (Riser.Controller.IsActive) yield return CallRiser();
    }

    /// <summary>
    /// Not an iterator itself: the lights and sounds start as soon as Cascade asks for this row,
    /// and only the waits are left to RiseUp. The returned sequence must be played to its end, or
    /// the lights stay on.
    /// </summary>
    IEnumerable<Wait> CallKnuckle(OmrelVersion version)
    {
        Red.LightUp();
        version.Knuckle_Sound.Play();
        Arm(KnuckleFinisher);
        return RiseUp(Red, RiseUpDelay, RiseUpTime);
    }

    IEnumerable<Wait> CallSword()
    {
        Red.LightUp();
        Omrel_Sunshine_Sound.Play();
        Omrel_Drovane_Sound.Play();
        DrovaneFinisher.Trigger.Show();
        Shadow_Body.ShowAndPlay("Omrel Shadow Fade In");
        SunShine_BK.ShowAndPlay("Omrel Drovane Fade In");
        White_Fade_In.ShowAndPlay("Omrel Drovane White");
        Shock.Play();
        Shock_Loop.Play();
        DrovaneFinisher.UI.ShowAndPlay(ButtonState);
        ShowAll(Omrel_Loop_Hierarchy, Omrel_Finisher_Drovane_Electro_Particle);
        return RiseUp(Red, RiseUpDelay, RiseUpTime);
    }

    /// <summary>
    /// An iterator, unlike the other rows, so nothing in it happens until the run steps into it.
    /// </summary>
    IEnumerable<Wait> Summon(OmrelSummons row)
    {
        row.Lights.LightUp();
        Omrel_Active_Sound.Play();
        row.Sound.Play();
        // OfType drops the rows whose Weapone is null. A row without a weapon skips this line, so
        // a weapon shown by an earlier row is left alone.
        if (row.Weapone is { } weapon) Summons.Select(each => each.Weapone).OfType<SceneObject>().ShowOnly(weapon);
        yield return Wait.Seconds(SummonsTime);
        row.Lights.PutOut();
    }

    IEnumerable<Wait> CallRiser()
    {
        // The copy leaves Blue itself unchanged. The same copy must go to RiseUp, because putting
        // out Blue would leave Red's wave showing.
        var lights = Blue with { Wave = Red.Wave }; // Mixed on purpose.
        lights.LightUp();
        foreach (var sound in new[] { Omrel_Active_Sound, Riser_Sound, Shock, Shock_Loop }) sound.Play();
        Arm(RisingGunFinisher);
        return RiseUp(lights, RiserRiseUpDelay, RiserRiseUpTime);
    }

    void Arm(OmrelFinisher finisher)
    {
        // Showing Omrel_Loop_Hierarchy also takes away the belt's Remove and Upgrade buttons,
        // which AddOmrel shows only while it is inactive.
        ShowAll(finisher.Trigger, Omrel_Loop_Hierarchy);
        finisher.UI.ShowAndPlay(ButtonState);
    }

    IEnumerable<Wait> RiseUp(OmrelLights lights, double delay, double time)
    {
        yield return Wait.Seconds(delay);
        Omrel_Rise_Up_Sound.Play();
        yield return Wait.Seconds(time);
        lights.PutOut();
    }
}
