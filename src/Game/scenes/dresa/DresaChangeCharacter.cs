/*
 * Turns a character's name into the objects, sprites and sounds that bring that character on.
 * ChangeCharacter picks a case, and Enter or EnterOmrel then shows the figure or belt, applies the
 * look and plays the entrance sound, all within the one call. The Omrel cases also raise a year
 * flag on OmrelController, which that class reads later when its own controls are used. The
 * Yarvesk panel stands apart and opens only after its flag has been set.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Dresa;

/// <summary>The character picker. It only ever shows, so a second pick adds to the first.</summary>
public sealed class DresaChangeCharacter : Component
{
    public required SceneObject CharacterPanel { get; init; }
    public required SceneObject YarveskPanel { get; init; }
    public required MainBeltReferences Main { get; init; }
    public required OmrelReferences Omrel { get; init; }
    public required SceneObject ArcBelt { get; init; }
    public required SceneObject WelminBelt { get; init; }
    public required Character Dresa { get; init; }
    public required Character DarkDresa { get; init; }
    public required Character Welmin { get; init; }
    public required Character Arc { get; init; }
    public required Character Ray { get; init; }

    /// <summary>Whether the Yarvesk has been unlocked.</summary>
    public bool Yarvesk { get; private set; }

    /// <summary>
    /// Names are matched exactly, with case and spaces, as in "Dark Dresa". A name without a case,
    /// or null, brings nobody on but still closes the panel, because the hide stands after the
    /// switch.
    /// </summary>
    public void ChangeCharacter(string name)
    {
        switch (name)
        {
            case "Dresa": Enter(Dresa, () => WearMainBelt(Main.Dresa)); break;
            case "Dark Dresa": Enter(DarkDresa, () => WearMainBelt(Main.DarkDresa)); break;
            case "Welmin": Enter(Welmin, WelminBelt.Show); break;
            case "Arc": Enter(Arc, WearArcBelt); break;
            case "Ray": Enter(Ray, WearArcBelt); break;
            case "Omrel1986s": EnterOmrel(Omrel.Omrel1986, () => Omrel.OmrelManager.Year1986s = true); break;
            case "Omrel2008s": EnterOmrel(Omrel.Omrel2008, () => Omrel.OmrelManager.Year2008s = true); break;
        }

        CharacterPanel.Hide();
    }

    public void YarveskActieve() => Yarvesk = true;

    /// <summary>
    /// Does nothing until YarveskActieve has run. Nothing sets the flag back, so from then on each
    /// call shows the panel.
    /// </summary>
    public void YarveskPanelOpenUp()
    {
        if (Yarvesk) YarveskPanel.Show();
    }

    static void Enter(Character who, Action dress)
    {
        who.Figure.Show();
        dress();
        who.Tutorial.Show();
        who.Fly.Play();
    }

    /// <summary>
    /// The sprites go in before the belt is shown, so a hidden belt appears in the right outfit
    /// from the start.
    /// </summary>
    void WearMainBelt(Outfit outfit)
    {
        Main.DresaBelt.Sprite = outfit.BeltSprite;
        (Main.DresaWhistleL.Sprite, Main.DresaWhistleR.Sprite) = outfit.Whistles;
        ShowAll(Main.DresaLeftButton, Main.DresaRightButton, outfit.WhistleList, Main.DresaWhistle, Main.DresaMainBelt);
    }

    /// <summary>
    /// Shows neither the whistle buttons nor a whistle list, and leaves the whistle sprites as they
    /// were.
    /// </summary>
    void WearArcBelt()
    {
        Main.DresaBelt.Sprite = Main.DarkDresa.BeltSprite; // Arc and Ray have no sprite of their own.
        ShowAll(Main.DresaMainBelt, ArcBelt);
    }

    /// <summary>
    /// setVersion raises one year flag and clears neither. OmrelController looks at the flags only
    /// when it is used, so they need to be set by the end of this call and no sooner.
    /// </summary>
    void EnterOmrel(WhistleSprites whistles, Action setVersion)
    {
        ShowAll(Omrel.OmrelKnuckle, Omrel.OmrelWhistleOnBelt, Omrel.OmrelLeftButton, Omrel.OmrelRightButton, Omrel.OmrelWhistleList, Omrel.OmrelBelt);
        (Omrel.OmrelWhistleL.Sprite, Omrel.OmrelWhistleR.Sprite) = whistles;
        setVersion();
        Omrel.OmrelTutorial.Show();
        Omrel.OmrelOn.Play();
    }
}
