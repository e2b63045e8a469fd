/*
 * Switches the scene to a hero by name: CharacterChange picks the belt colour and the gear, Dress
 * shows them with the body, and the selection panel closes at the end. Objects are only shown
 * here, so choosing a second hero leaves the first one's gear as it was.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Xelt;

/// <summary>Sets the scene up for a hero. It puts no other hero's things away.</summary>
public sealed class XeltCharacterChange : Component
{
    public required SceneObject Body { get; init; }
    public required Image BeltL { get; init; }
    public required Image BeltR { get; init; }
    public required Sprite BeltLeftSliver { get; init; }
    public required Sprite BeltSRightSliver { get; init; }
    public required Sprite BeltLeftBlack { get; init; }
    public required Sprite BeltSRightBlack { get; init; }
    public required SceneObject XeltDriver { get; init; }
    public required SceneObject BirthDriver { get; init; }
    public required SceneObject AquaDriver { get; init; }
    public required SceneObject XeltMedalSelecter { get; init; }
    public required SceneObject BirthMedalSelecter { get; init; }
    public required SceneObject XeltUI { get; init; }
    public required SceneObject BirthUI { get; init; }
    public required SceneObject AquaUI { get; init; }
    public required SceneObject XeltScaner { get; init; }
    public required SceneObject XeltScaningCharge { get; init; }
    public required SceneObject SelecterPanel { get; init; }

    public void CharacterChange(string? name)
    {
        // The names match exactly, case included. Null or an unknown name dresses nobody but still
        // closes the panel below.
        switch (name)
        {
            case "Yeld":
                Dress(BeltToSliver, XeltDriver, XeltMedalSelecter, XeltUI, XeltScaner, XeltScaningCharge);
                break;
            case "Birth":
                Dress(BeltToSliver, BirthDriver, BirthMedalSelecter, BirthUI);
                break;
            case "Aqua":
                Dress(BeltToBlack, AquaDriver, AquaUI);
                break;
        }

        SelecterPanel.Hide();
    }

    /// <summary>
    /// Both halves change in one assignment, so the belt cannot be left with two colours.
    /// </summary>
    public void BeltToSliver() => (BeltL.Sprite, BeltR.Sprite) = (BeltLeftSliver, BeltSRightSliver);

    public void BeltToBlack() => (BeltL.Sprite, BeltR.Sprite) = (BeltLeftBlack, BeltSRightBlack);

    /// <summary>
    /// The belt change comes in as a delegate, so that the body is shown before the belt is
    /// coloured and the gear appears last.
    /// </summary>
    void Dress(Action colourBelt, params ReadOnlySpan<SceneObject> gear)
    {
        Body.Show();
        colourBelt();
        ShowAll(gear);
    }
}
