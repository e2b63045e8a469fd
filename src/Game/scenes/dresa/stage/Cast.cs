/*
 * Defines the heroes, the three shared powers and the hall's sound as static values for the stage
 * code to draw on. Hero builds an Item from a name, a label, a palette and a few parts of the hero
 * sheet, while an Emblem makes its whistle or medal from the Trinkets sheet when asked. VoiceOf
 * varies the Hall sounds for one speaker and lead instrument, so the voices made with it keep the
 * same scale and tempo.
 */
namespace Beltworks.Scenes.Dresa;

/// <summary>The heroes, and the voices and colours that the devices share.</summary>
static class Cast
{
    public static readonly ArtSheet Trinkets = new("dresa/whistles");

    /// <summary>
    /// The first argument is the name that DresaChangeCharacter.ChangeCharacter switches on, and
    /// the second is the label used in speech and on plaques. They may differ, as "Omrel1986s" and
    /// "Omrel 1986" do, so a label can change freely but a name only together with its case.
    /// </summary>
    public static readonly Item Dresa = Hero("Dresa", "Dresa", "tufts", Palette.Purple, "MusicClefTreble");
    public static readonly Item DarkDresa = Hero("Dark Dresa", "Dark Dresa", "tufts", Palette.Of(0x263078, 0x58d8c0), "MusicClefBass");
    public static readonly Item Welmin = Hero("Welmin", "Welmin", "plumes", Palette.Teal, "MusicNote");
    public static readonly Item Arc = Hero("Arc", "Arc", "plumes", Palette.Of(0xe0702a, 0xffe08a), "MoonWaningCrescent");
    public static readonly Item Ray = Hero("Ray", "Ray", "tufts", Palette.Of(0xf06aa8, 0xdfe8ff), "StarFourPoints");
    public static readonly Item Omrel1986 = Hero("Omrel1986s", "Omrel 1986", "horns", Palette.Brown, "Radio");
    public static readonly Item Omrel2008 = Hero("Omrel2008s", "Omrel 2008", "horns", Palette.Of(0x2f8f5a, 0xf0a860), "Metronome");
    /// <summary>
    /// Must stay below the heroes: static fields are set in the order they are written, and an
    /// array built earlier would hold empty entries.
    /// </summary>
    public static readonly Item[] Heroes = [Dresa, DarkDresa, Welmin, Arc, Ray, Omrel1986, Omrel2008];

    /// <summary>The three that both the organ belt and the Omrel belt can call.</summary>
    public static readonly Emblem Tarkel = new("Tarkel", "Tarkel Bow", Palette.Blue, "Violin");
    public static readonly Emblem Lurmi = new("Lurmi", "Lurmi Horn", Palette.Green, "Trumpet");
    public static readonly Emblem Pelsk = new("Pelsk", "Pelsk Bell", Palette.Violet, "Bell");

    public static readonly Sounds Hall = new(
        new(Speaker.Bright, Pitch: 1.12, VoiceEffect.Hall),
        new(Scale.HarmonicMinor, Root: 62, Tempo: 144, Instrument.Organ, Instrument.SubBass, Groove.Waltz));

    /// <summary>
    /// The with expression works on a copy, so Hall keeps its organ lead. Scale, root, tempo, bass
    /// and groove carry over from it.
    /// </summary>
    public static Sounds VoiceOf(Speaker speaker, double pitch, Instrument lead) =>
        new(new(speaker, pitch, VoiceEffect.Hall), Hall.Music with { Lead = lead });

    /// <summary>
    /// Only the crest, palette and emblem vary; the window and helm parts are common to all heroes.
    /// </summary>
    static Item Hero(string name, string label, string crest, Palette palette, string emblem) =>
        new(name, label, new ArtSheet("dresa/heroes").In(palette, emblem)["window", crest, "helm"], palette);
}

/// <summary>A power, which is drawn as the whistle that calls it or as the medal that stands for it.</summary>
sealed record Emblem(string Name, string Label, Palette Palette, string Icon)
{
    /// <summary>
    /// Calls MakeItem at each read and keeps no Item, so hold on to the result where one object is
    /// to be used throughout.
    /// </summary>
    public Item Whistle => Cast.Trinkets.MakeItem("whistle", Name, Label, Palette, Icon);

    public Item Medal => Cast.Trinkets.MakeItem("medal", Name, Label, Palette, Icon);
}
