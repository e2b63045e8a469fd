/*
 * Runs the tuning fork that two heroes share. ShowFork dresses it for the chosen hero, and OnsaOn
 * opens and closes it, enabling the transformation button only while it is open. Henshin then
 * shows the common wave and schedules PurpleFrameOn or TuvrelBlossomOn, which put the hero's own
 * effect in its place.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Sunoro;

/// <summary>One hero's pictures of the tuning fork.</summary>
public sealed record ForkSprites(Sprite OnsaBase, Sprite OnsaStringClose, Sprite OnsaStringOpen);

public sealed class ForkReferences
{
    public required SceneObject OnsaType { get; init; }
    public required Animator StringClose { get; init; }
    public required Animator StringOpen { get; init; }
    public required Image OnsaBase { get; init; }
    public required Image OnsaStringClose { get; init; }
    public required Image OnsaStringOpen { get; init; }
    public required Button OnsaHenshin { get; init; }
    public required ForkSprites Sunoro { get; init; }
    public required ForkSprites Tuvrel { get; init; }

    /// <summary>Also the sound of the whistle's toggle.</summary>
    public required AudioSource OnsaString { get; init; }
    public required AudioSource SunoroActive { get; init; }
    public required AudioSource TuvrelActive { get; init; }

    /// <summary>Both heroes' wave.</summary>
    public required SceneObject SunoroWave { get; init; }
    public required SceneObject SunoroFrame { get; init; }
    public required SceneObject SunoroBomb { get; init; }
    public required SceneObject TuvrelBlossom { get; init; }
    public required SceneObject TuvrelFrame { get; init; }
    public required SceneObject TuvrelBomb { get; init; }
}

// The tuning fork of Sunoro and Tuvrel.
public sealed partial class SunoroManager
{
    /// <summary>
    /// Both numbers count from the press, so Sunoro's frame burns from second 6 to second 10, and
    /// Tuvrel's from 4 to 9.5.
    /// </summary>
    public static readonly Timing SunoroTiming = new(Effect: 6, Removal: 10);
    public static readonly Timing TuvrelTiming = new(Effect: 4, Removal: 9.5);

    /// <summary>
    /// OnsaOn keeps the button, the prongs and the sounds in step with this flag; setting it
    /// directly moves none of them.
    /// </summary>
    public bool OnsaReady { get; set; }

    public void OnsaOn()
    {
        OnsaReady = !OnsaReady;

        // The states' numbers cross between opening and closing.
        Fork.StringClose.Play(OnsaReady ? "Onsa String Open 1" : "Onsa String Close 2");
        Fork.StringOpen.Play(OnsaReady ? "Onsa String Open 2" : "Onsa String Close 1");
        Fork.OnsaString.Play();
        Fork.OnsaHenshin.Enabled = OnsaReady;
        if (OnsaReady)
        {
            ShowOpen();
            return;
        }

        // Closing does not ask who the hero is: it stops both songs and clears the effects of
        // both.
        Fork.SunoroActive.Stop();
        Fork.TuvrelActive.Stop();

        // TuvrelBomb stays.
        HideAll(Fork.SunoroWave, Fork.SunoroBomb, Fork.SunoroFrame, Fork.TuvrelBlossom, Fork.TuvrelFrame);
    }

    public void PurpleFrameOn()
    {
        Fork.SunoroFrame.Show();
        Fork.SunoroWave.Hide();
    }

    public void TuvrelBlossomOn()
    {
        ShowAll(Fork.TuvrelBlossom, Fork.TuvrelFrame);
        Fork.SunoroWave.Hide();
    }

    void ShowFork(ForkSprites sprites)
    {
        // The record unpacks in the order of its parameters: base, close, open. All three are
        // sprites, so a swapped order would still compile and put pictures on the wrong parts.
        Fork.OnsaType.Show();
        (Fork.OnsaBase.Sprite, Fork.OnsaStringClose.Sprite, Fork.OnsaStringOpen.Sprite) = sprites;
    }
}
