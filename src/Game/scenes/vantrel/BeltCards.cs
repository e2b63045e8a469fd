/*
 * Lists the belt's cards and derives everything else about them from their stems. The rows of
 * stems are flattened once into All, and each stem is paired with its row number, its kind and the
 * name of its effect, if it has one. KindOf reads the prefix first and then two lists of exact
 * stems, and the naming of sounds and effects builds on its answer. VantrelCard and VantrelTitle
 * walk All in order, and CardBelt builds its objects from the same list, so the names derived here
 * are the keys that join them. GunCard borrows SoundOf, so a change to the sound names reaches the
 * gun too.
 */
namespace Beltworks.Scenes.Vantrel;

/// <summary>
/// KindOf yields neither Monster nor Change; those two come from the gun's catalogue. Card uses the
/// member's name as the key of its artwork, so renaming a member also changes which picture is
/// looked up.
/// </summary>
public enum CardKind { Rider, Form, Attack, FinalForm, FinalAttack, FinalFormAttack, Monster, Change }

/// <summary>A card of the belt, and the names of the objects that go with it.</summary>
public sealed record BeltCard(string Stem, int Block, CardKind Kind, string? Effect)
{
    /// <summary>
    /// Worked out from the stem on each read: "Arnet" gives "Arnet_Sound", while "FFR_Arnet" and
    /// "FAR_Arnet" both give "Arnet_DJ".
    /// </summary>
    public string Sound => BeltCards.SoundOf(Stem);
    /// <summary>
    /// One control object breaks the pattern: "VantrelFinal" gives "VantrelFinal_RControl", where
    /// "Arnet" gives "Arnet_Control".
    /// </summary>
    public string Control => Stem == "VantrelFinal" ? "VantrelFinal_RControl" : $"{Stem}_Control";
}

/// <summary>The belt's catalogue, in the order in which it reads its cards.</summary>
public static class BeltCards
{
    /// <summary>
    /// The last row, counted from 1, whose final cards take a "Dirore" effect name. It is the row
    /// of "Vantrel", so inserting a row above that one means raising this number.
    /// </summary>
    const int LastDiroreBlock = 10;

    /// <summary>
    /// A row's position plus one is its cards' Block, which goes into effect names and also picks
    /// the card's world and its hero's hat. Moving a row therefore changes more than the reading
    /// order. The "Duzad" row has to stay last, because EffectOf recognises it by the length of
    /// this array.
    /// </summary>
    static readonly string[][] Blocks =
    [
        [
            "Arnet", "FFR_Arnet", "FAR_Arnet", "Arnet_G", "Arnet_RM", "Arnet_D", "Arnet_RD", "Arnet_P", "Arnet_RP", "Arnet_T", "Arnet_RT",
            "Arnet_A", "Arnet_Final", "Arnet_FinalB", "Arnet_RFinal", "Arnet_RFinalB",
        ],
        [
            "Fenrik", "FFR_Fenrik", "FAR_Fenrik", "Fenrik_S", "Fenrik_F", "Fenrik_T", "Fenrik_B", "G4Giant", "FenrikFinal", "G3", "G3_Mild",
            "G3X", "G4", "Gills", "Exceed_Gills", "Another_Fenrik",
        ],
        [
            "Casmir", "FFR_Casmir", "FAR_Casmir", "CasmirBank", "CasmirStrike", "CasmirAdvent", "CasmirFinal", "Knight", "KnightFinal",
            "Hirvel", "Scissors", "Quovir", "Vusk", "Mardo", "Tiger", "Quosta", "Salvorn", "Femme", "Tessik", "Odin", "Abyss", "A", "A0",
        ],
        [
            "Telquo", "FFR_Telquo", "FAR_Telquo", "TelquoAxel", "Oltrem", "Lurmi", "TelquoFinal", "Dornel", "Delta", "Hulvet", "Tibra",
            "Gantrell",
        ],
        [
            "Blade", "FFR_Blade", "FAR_Blade", "BladeMach", "BladeMetal", "BladeJack", "BladeFinal", "Sorvik", "SorvikJack", "Chalice",
            "Wild_Chalice", "Brithe", "Glaive", "Lance", "Trevim",
        ],
        [
            "Sunoro", "FFR_Sunoro", "FAR_Sunoro", "SunoroVesticorRekka", "SunoroOnibi", "SunoroKurenai", "SunoroFinal", "Nesso", "Grummel",
            "Holk", "Velt", "Morwe", "Krellu", "Talbrin", "Sklode", "Pavro", "Tuvrel", "Bensa", "Lomiro", "Sevolt", "Wendo",
        ],
        [
            "Melvar", "FFR_Melvar", "FAR_Melvar", "MelvarClockUp", "Melvar_Mask", "MelvarFinal", "Nirvel", "Nirvel_Mask", "Tovrim",
            "Tovrim_Mask", "Vindle", "Vindle_Mask", "VindleFinal", "Pelmark", "Pelmark_Mask", "Drumbel", "Sarnik", "DarkMelvar",
            "DarkMelvar_Mask", "Dovrin", "Wolpin", "Bervolk",
        ],
        [
            "Mirat", "FFR_Mirat", "FAR_Mirat", "MiratSwordAction", "MiratRod", "MiratRodAction", "MiratAxe", "MiratAxeAction",
            "MiratAxeAttack1", "MiratAxeAttack2", "MiratGun", "MiratGunAction", "MiratWing", "MiratPlat", "MiratClimax", "MiratSuperClimax",
            "MiratFinal", "Halvrid", "HalvridVega", "HalvridZero", "NewMirat", "NewMiratVega", "Tumek", "DrelanSkull", "DrelanHijack",
            "NegaMirat", "GMirat",
        ],
        [
            "Dresa", "FFR_Dresa", "FAR_Dresa", "DresaTarkel", "DresaLurmi", "DresaPelsk", "DresaWenthari", "DresaFlightStyle", "DresaFinal",
            "DresaFinalWenthari", "Omrel1998", "Omrel", "OmrelRising", "Saga", "DarkDresa", "Ray", "Arc", "Sefira",
        ],
        [
            "Vantrel", "FFR_Vantrel", "FAR_Vantrel", "VantrelBlast", "VantrelSlash", "VantrelIllusion", "VantrelInvisible", "VantrelBimmo",
            "VantrelRekka", "VantrelHarvolin", "VantrelFinal", "PMRT_Vantrel", "VantrelViolentEmotion", "FFR_AllRider",
        ],
        ["W", "FFR_W", "FAR_W", "WFinal", "Accel", "Skull"],
        ["Xelt", "FFR_Xelt", "FAR_Xelt", "XeltFinal", "Birth"],
        ["Skandi", "FFR_Skandi", "FAR_Skandi", "SkandiFinal", "Meteor"],
        ["Wizard", "FFR_Wizard", "FAR_Wizard", "WizardFinal", "Beast"],
        ["Brevan", "FFR_Brevan", "FAR_Brevan", "BrevanFinal", "Baron"],
        ["Drive", "FFR_Drive", "FAR_Drive", "DriveFinal", "Mach"],
        ["Ghost", "FFR_Ghost", "FAR_Ghost", "GhostFinal", "Specter"],
        ["Wolmer", "FFR_Wolmer", "FAR_Wolmer", "WolmerFinal", "Brave"],
        ["Build", "FFR_Build", "FAR_Build", "BuildFinal", "Valdune"],
        ["Ketra", "FFR_Ketra", "FAR_Ketra", "KetraFinal", "Pontar"],
        [
            "Duzad1", "FAR_Duzad1", "Duzad2", "FAR_Duzad2", "Duzad3", "FAR_Duzad3", "Duzad4", "FAR_Duzad4", "Duzad5", "FAR_Duzad5",
            "Duzad6", "FAR_Duzad6", "Duzad7", "Duzad7Final", "FAR_Duzad7", "Duzad8", "FAR_Duzad8", "Duzad9", "FAR_Duzad9", "Duzad10",
            "FAR_Duzad10", "Duzad11", "Duzad11Moon", "FAR_Duzad11", "Duzad12", "DuzadRobo12", "DuzadBio12", "FAR_Duzad12", "Duzad13",
            "FAR_Duzad13", "Duzad14", "FAR_Duzad14", "Duzad15", "FAR_Duzad15",
        ],
    ];

    /// <summary>
    /// Exact stems, since the spelling does not settle the kind: "Arnet_G" is a form, but
    /// "Arnet_Final" is left out and so counts as a Rider. A misspelt entry raises no error; its
    /// card just becomes a Rider.
    /// </summary>
    static readonly string[] Forms =
    [
        "Arnet_G", "Arnet_RM", "Arnet_D", "Arnet_RD", "Arnet_P", "Arnet_RP", "Arnet_T", "Arnet_RT", "Arnet_A", "Fenrik_S", "Fenrik_F",
        "Fenrik_T", "Fenrik_B", "CasmirBank", "TelquoAxel", "BladeJack", "SunoroKurenai", "Melvar_Mask", "Nirvel_Mask", "Tovrim_Mask",
        "Vindle_Mask", "Pelmark_Mask", "DarkMelvar_Mask", "MiratRod", "MiratAxe", "MiratGun", "MiratWing", "MiratPlat", "MiratClimax",
        "HalvridVega", "NewMiratVega", "DresaTarkel", "DresaLurmi", "DresaPelsk", "DresaWenthari", "DresaFlightStyle", "DuzadRobo12",
        "DuzadBio12",
    ];

    /// <summary>
    /// Being listed here sets the title voice, the clip and the figure, but does not bring an
    /// effect. "BladeMach" is an attack with no entry in NamedEffects, so its effect is null.
    /// </summary>
    static readonly string[] Attacks =
    [
        "G4Giant", "CasmirStrike", "CasmirAdvent", "Oltrem", "Lurmi", "BladeMach", "BladeMetal", "SunoroVesticorRekka", "SunoroOnibi",
        "MelvarClockUp", "MiratSwordAction", "MiratRodAction", "MiratAxeAction", "MiratAxeAttack1", "MiratAxeAttack2", "MiratGunAction",
        "VantrelBlast", "VantrelSlash", "VantrelIllusion", "VantrelInvisible", "VantrelBimmo", "VantrelRekka", "VantrelHarvolin",
    ];

    // The hero card W has an effect, and its final form card has none.
    static readonly Dictionary<string, string> NamedEffects = new()
    {
        ["G4Giant"] = "G4_Giant_EEF",
        ["CasmirStrike"] = "Casmir_Strike_EEF",
        ["CasmirAdvent"] = "Casmir_Advent_EEF",
        ["Oltrem"] = "Telquo_Tessomir_EEF",
        ["Lurmi"] = "Dornel_SlideLurmi_EEF",
        ["SunoroVesticorRekka"] = "Sunoro_Rekka_EEF",
        ["SunoroOnibi"] = "Sunoro_Onibi_EEF",
        ["MelvarClockUp"] = "Melvar_ClockUp_EEF",
        ["MiratAxeAttack1"] = "Mirat_Axe_1_EEF",
        ["MiratAxeAttack2"] = "Mirat_Axe_2_EEF",
        ["VantrelBlast"] = "VTR_Blast_EEF",
        ["VantrelSlash"] = "VTR_Slash_EEF",
        ["VantrelBimmo"] = "VTR_Bimmo_EEF",
        ["VantrelRekka"] = "VTR_Rekka_EEF",
        ["VantrelHarvolin"] = "VTR_Harvolin_EEF",
        ["PMRT_Vantrel"] = "VTR_PMRT_EEF",
        ["FFR_AllRider"] = "VTR_All_Rider_FFR_EEF",
        ["W"] = "Neo_Dirore_1_FFR_EEF",
    };

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below Blocks, Forms, Attacks
    /// and NamedEffects, which it reads while it is being built. The order counts as well: when
    /// several cards share a sound, CardBelt makes the clip from the one that comes first here.
    /// </summary>
    public static IReadOnlyList<BeltCard> All { get; } =
        [.. Blocks.SelectMany((stems, index) => stems.Select(stem => new BeltCard(stem, index + 1, KindOf(stem), EffectOf(stem, index + 1))))];

    /// <summary>A hero's two final cards share one sound.</summary>
    public static string SoundOf(string stem) =>
        KindOf(stem) is CardKind.FinalForm or CardKind.FinalAttack && stem != "FFR_AllRider" ? $"{stem[4..]}_DJ" : $"{stem}_Sound";

    /// <summary>
    /// Looks at the text before the first underscore, or at the whole stem if there is none.
    /// "FAR_Arnet" is settled by "FAR"; "Arnet_G" yields "Arnet", matches no prefix and is then
    /// sought by its full stem in Forms and Attacks. An unknown stem ends up as Rider.
    /// </summary>
    public static CardKind KindOf(string stem) => stem.Split('_')[0] switch
    {
        "FFR" => CardKind.FinalForm,
        "FAR" => CardKind.FinalAttack,
        "PMRT" => CardKind.FinalFormAttack,
        _ when Forms.Contains(stem) => CardKind.Form,
        _ when Attacks.Contains(stem) => CardKind.Attack,
        _ => CardKind.Rider,
    };

    /// <summary>
    /// Gives the key under which CardBelt stores the effect, or null for a card without one. Names
    /// must not collide, as a later effect would replace the earlier one under the same key; a
    /// second unnamed "FFR" card in one of the first ten rows would do that.
    /// </summary>
    static string? EffectOf(string stem, int block)
    {
        // Named effects go first because they override the rules below. "FFR_AllRider" would
        // otherwise share "Dirore_10_FFR_EEF" with "FFR_Vantrel", and "W" would get null.
        if (NamedEffects.TryGetValue(stem, out var named)) return named;
        // From here on only the two final kinds remain, so the first three letters are "FFR" or
        // "FAR".
        if (KindOf(stem) is not (CardKind.FinalForm or CardKind.FinalAttack)) return null;
        // "FAR_Casmir" in row 3 gives "Dirore_3_FAR_EEF".
        if (block <= LastDiroreBlock) return $"Dirore_{block}_{stem[..3]}_EEF";
        // In the last row "FAR_Duzad12" gives "Duzad_12_FAR_EEF"; final cards in the rows between,
        // such as "FAR_Xelt", give null. The slice counts on the last row's final cards starting
        // with "FAR_Duzad".
        return block == Blocks.Length ? $"Duzad_{stem["FAR_Duzad".Length..]}_FAR_EEF" : null;
    }
}
