/*
 * Turns each move of the gun's lever into the loops that sound next. RuskanLeverMove flips IsSet
 * and picks a step from it together with IsHenshin and IsFinisher. The gun's firing code sets
 * IsHenshin between moves, and ResetHenshinRuskan clears both flags for a new snack.
 */
namespace Beltworks.Scenes.Lumet;

/// <summary>The second hero's lever gun, which knows nothing of the belt.</summary>
public sealed class RuskanManager : Component
{
    public required RuskanLevers Levers { get; init; }
    public required SceneObject LoopHeader { get; init; }
    public required SceneObject RemoveGummyButton { get; init; }
    public required SceneObject RuskanLightning { get; init; }
    public required AudioSource RuskanInsertGummyLoop { get; init; }
    public required AudioSource RuskanStandyLoop { get; init; }
    public required AudioSource RuskanFinisherLoop { get; init; }
    public required AudioSource RuskanFinisherCallingLoop { get; init; }

    public bool IsSet { get; private set; }

    /// <summary>Set from outside, by whatever transforms the hero.</summary>
    public bool IsHenshin { get; set; }

    public bool IsFinisher { get; private set; }

    public void RuskanLeverMove()
    {
        IsSet = !IsSet;
        Levers.Move(IsSet);
        RemoveGummyButton.SetActive(!IsSet);
        // On a fresh snack, closing starts the standby loop. Once IsHenshin is set, opening starts
        // a charge and the next closing starts the finisher loop. Other combinations, such as
        // opening with both flags clear, change no loop.
        switch (IsSet, IsHenshin, IsFinisher)
        {
            case (true, true, true):
                Swap(RuskanFinisherCallingLoop, RuskanFinisherLoop);
                break;
            case (true, false, false):
                Swap(RuskanInsertGummyLoop, RuskanStandyLoop);
                RuskanLightning.Show();
                break;
            case (false, true, false):
                // The group comes first, or its loop would start unheard.
                LoopHeader.Show();
                RuskanInsertGummyLoop.Play();
                IsFinisher = true;
                break;
        }
    }

    public void ResetHenshinRuskan()
    {
        // IsSet is left as it is, so a caller that wants the lever open has to move it.
        IsHenshin = IsFinisher = false;
        LoopHeader.Hide();
    }

    void Swap(AudioSource ending, AudioSource next)
    {
        next.Play();
        ending.Stop();
        LoopHeader.Hide();
    }
}
