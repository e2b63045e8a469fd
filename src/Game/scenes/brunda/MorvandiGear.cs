namespace Beltworks.Scenes.Brunda;

/// <summary>A gear, which is set while its object is shown, and its three sounds.</summary>
public sealed record GearVoice(SceneObject Gear, AudioSource Loop, AudioSource Change, AudioSource Call);

/// <summary>Voices the set gears one after another.</summary>
public sealed class MorvandiGear : Component
{
    public const double LoopGap = 5.5, ChangeGap = 1.3, ParleyGap = 2.4;

    public required Animator Gear { get; init; }
    public required Animator ChangeGear { get; init; }

    /// <summary>Bintello, Oni, Saru, Kiji and Inu, in that order.</summary>
    public required IReadOnlyList<GearVoice> Gears { get; init; }

    public void Gears_Loop() => Run(Voice(LoopGap, gear => gear.Loop));

    public void Sundrik_Change() => Run(Voice(ChangeGap, gear => gear.Change));

    public void Parley_Time() => Run(Voice(ParleyGap, gear => gear.Call));

    public void ResetGears()
    {
        Gear.Play("Default");
        ChangeGear.Play("Default");
    }

    IEnumerable<Wait> Voice(double gap, Func<GearVoice, AudioSource> sound)
    {
        foreach (var gear in Gears)
        {
            if (!gear.Gear.IsActive) continue;
            yield return Wait.Seconds(gap); // The first gear waits too.
            sound(gear).Play();
        }
    }
}
