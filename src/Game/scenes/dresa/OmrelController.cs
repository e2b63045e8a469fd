/*
 * Keeps the year of the Omrel belt and carries out its first two steps, readying the knuckle and
 * plugging it in. Ready_Impact starts a loop, and FistOn_Impact stops it, sets which whistles are
 * offered and plays the transformation. Both take their sounds and animators from Version, which
 * is worked out afresh from the two year flags at each read. Calling_Impact, in the other part of
 * the class, then acts on the whistles that have been set.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Dresa;

/// <summary>The Omrel belt: readying the knuckle, transforming, and calling whichever whistles are set.</summary>
public sealed partial class OmrelController : Component
{
    /// <summary>
    /// Choose the year before Ready_Impact and keep it until FistOn_Impact. If it changed from 2008
    /// to 1986 in between, the stop would go to the 1986 loop and the 2008 loop would play on.
    /// </summary>
    public bool Year1986s { get; set; }
    public bool Year2008s { get; set; }

    public required OmrelVersion Omrel_1986s { get; init; }
    public required OmrelVersion Omrel_2008s { get; init; }
    public required OmrelWhistle Omrel_Knockle { get; init; }
    public required OmrelWhistle Omrel_Drovane { get; init; }
    public required OmrelWhistle Riser { get; init; }
    public required SceneObject Omrel_1986_Error_Open { get; init; }
    public required SceneObject Omrel_Knuckle { get; init; }
    public required SceneObject Omrel_drovane { get; init; }
    public required SceneObject Omrel_drovane_Gun_Mode { get; init; }
    public required SceneObject Omrel_Brust_Mode { get; init; }
    public required SceneObject Omrel_Rising_Phone { get; init; }
    public required SceneObject Omrel_Rising_Gun_Phone { get; init; }

    /// <summary>Powered, Tarkel, Lurmi and Pelsk, in the order in which they are called.</summary>
    public required IReadOnlyList<OmrelSummons> Summons { get; init; }

    /// <summary>1986 wins when both are chosen, and 2008 serves when neither is.</summary>
    OmrelVersion Version => Year1986s ? Omrel_1986s : Omrel_2008s;

    public void Ready_Impact()
    {
        Version.Ready_Sound.Play();
        Version.Loop_Sound.Play();
    }

    public void FistOn_Impact()
    {
        Version.FistOn_Sound.Play();
        Version.Loop_Sound.Stop();

        // What the 1986 belt doesn't offer. SetActive both shows and hides, so the result depends
        // only on the year and not on what was showing before; 1986 is left with the knuckle
        // alone.
        SceneObject[] only2008 =
            [Omrel_drovane, Omrel_drovane_Gun_Mode, Omrel_Brust_Mode, Omrel_Drovane.Marbit, .. Summons.Select(row => row.Whistle.Marbit)];
        ShowAll(Omrel_Knuckle, Omrel_Knockle.Marbit);
        foreach (var each in only2008) each.SetActive(!Year1986s);
        // The riser and its phones start hidden in either year. The belt's Upgrade button shows
        // them later, so it has to come after this call.
        HideAll(Omrel_Rising_Phone, Omrel_Rising_Gun_Phone, Riser.Marbit);
        Omrel_1986_Error_Open.SetActive(Year1986s);

        Version.Logo.ShowAndPlay("Omrel Logo");
        Version.White_Glow.ShowAndPlay("Omrel Scene");
        // The state names must match those that AddVersion gives its animators, where the year is
        // written into the name.
        Version.Body_Glow.ShowAndPlay(Year1986s ? "Omrel Body 1986" : "Omrel Body 2008");
    }
}
