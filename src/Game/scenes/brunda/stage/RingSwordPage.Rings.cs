/*
 * Gives each ring a label, a palette and an emblem, from which RingLooks builds its tray card and
 * its robot pilot. The page's constructor calls RingLooks once and takes the tray, the sprites and
 * the spoken calls from the resulting records. The tables are looked up by ring group and by ring
 * name.
 */
namespace Beltworks.Scenes.Brunda;

// How the rings look, and whom each one brings.
internal sealed partial class RingSwordPage
{
    static readonly ArtSheet RingArt = new("brunda/rings");

    static readonly Dictionary<RingGroup, string> GroupTitles = new()
    {
        [RingGroup.Pentravor] = "Beast rings",
        [RingGroup.PentravRobo] = "Titan rings",
        [RingGroup.BrundaUniverse] = "Star rings",
    };

    static readonly Dictionary<string, (string Label, Palette Palette, string Emblem)> Faces = new()
    {
        ["PentravWolf"] = ("Wolf", Palette.Red, "Wolf"),
        ["PentravLion"] = ("Lion", Palette.Blue, "Lion"),
        ["PentravEagle"] = ("Eagle", Palette.Teal, "Eagle"),
        ["PentravTyranno"] = ("Tyrannosaur", Palette.Yellow, "Tyrannosaur"),
        ["PentravUnicorn"] = ("Unicorn", Palette.Violet, "Unicorn"),
        [Ring.Red] = ("Red Titan", Palette.Red, "Sword"),
        ["ZumbroSwordBlue"] = ("Blue Titan", Palette.Blue, "Shield"),
        ["ZumbroSwordGreen"] = ("Green Titan", Palette.Green, "BowArrow"),
        ["ZumbroSwordYellow"] = ("Yellow Titan", Palette.Yellow, "Hammer"),
        ["ZumbroSwordBlack"] = ("Black Titan", Palette.Black.And(Palette.Violet), "Axe"),
        ["Universe15"] = ("Compass", Palette.Sky, "Compass"),
        ["Universe16"] = ("Cactus", Palette.Lime, "Cactus"),
        ["Universe19"] = ("Magnet", Palette.Crimson, "Magnet"),
        ["Universe21"] = ("Blizzard", Palette.Cyan, "Snowflake"),
        ["Universe37"] = ("Castle", Palette.Orange, "Castle"),
        ["Universe48"] = ("Candy", Palette.Pink, "Candy"),
        ["Universe49"] = ("Guitar", Palette.Purple, "GuitarElectric"),
    };

    static RingLook[] RingLooks() => [.. Ring.All.Select((ring, place) =>
    {
        // The lookup throws for a name without an entry, so a ring added to Ring.All needs a face
        // before the page can be built.
        var (label, palette, emblem) = Faces[ring.Name];
        var setting = ring.Group switch { RingGroup.Pentravor => "round", RingGroup.PentravRobo => "square", _ => "star" };
        var item = new Item(ring.Name, label, RingArt.In(palette, emblem)["band", setting], palette);
        // Five antennas are shared out by place in Ring.All: place 0 gets Horns, place 3 gets Fins
        // and place 4 wraps round to Crown. Reordering the rings changes their pilots.
        return new RingLook(ring, item, Robots.Make(label, (Antenna)((place + 1) % 5), palette, emblem));
    })];

    sealed record RingLook(Ring Ring, Item Item, Item Pilot);
}
