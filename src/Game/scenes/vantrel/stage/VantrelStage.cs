namespace Beltworks.Scenes.Vantrel;

/// <summary>A hall of doorways between worlds, with a belt and a gun that punch cards as tickets to them.</summary>
public static class VantrelStage
{
    public static Series Series { get; } = new()
    {
        Key = "Vantrel",
        Title = "Vantrel",
        Subtitle = "Card belt and card gun",
        Palette = Palette.Teal,
        Cover = CardBelt.Art["cover"],
        Backdrop = new ArtSheet("vantrel/hall")["hall"],
        Mote = Motes.Icon("Ticket"),
        Foes = [Foe.Gloom, Foe.Clank, Foe.Snapper],
        Build = Build,
    };

    static void Build(Stage stage)
    {
        var doorway = new Doorway(stage);
        var belt = new CardBelt(stage, doorway);
        var gun = new CardGun(stage, doorway);
        var chooser = stage.Backstage.Host(new VantrelAndRastelChange
        {
            Vantrel = belt.Body,
            Rastel = gun.Body,
            VantrelParts = belt.Looks.Parts,

            // The chooser paints the gun crosswise, so it gets the gun's sprites crosswise.
            RastelDriverParts = [.. gun.Looks.Parts.Select(part => part with { Sprite = part.NeoSprite, NeoSprite = part.Sprite })],
        });

        (string Name, string Label, string Icon)[] tabs =
        [
            ("Vantrel", "Card belt", "CompassRose"), ("NeoVantrel", "Neo belt", "StarFourPoints"),
            ("Rastel", "Card gun", "Ticket"), ("NeoRastel", "Neo gun", "Flare"),
        ];

        var chosen = "";
        foreach (var (name, label, icon) in tabs)
        {
            stage.Tabs.Add($"Choose_{name}", label, icon, () => Choose(name)).Sounds(Sfx.Servo(name)).MarkWhile(() => chosen == name);
        }

        Choose("Vantrel");

        // The chooser hides nothing. Hiding a device also empties it.
        void Choose(string name)
        {
            SceneObjects.HideAll(belt.Body, gun.Body);
            chooser.ChangeDriver(chosen = name);
        }
    }
}
