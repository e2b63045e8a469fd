/*
 * Describes the series and builds its stage when Build is called. Build creates the four belts,
 * gives their bodies to one chooser, and adds a tab for each. A tab hides the other bodies and
 * then asks the chooser for its own, so that one belt is left in view.
 */
namespace Beltworks.Scenes.Vorins;

/// <summary>Four belts, and a row of tabs to change between them.</summary>
public static class VorinsStage
{
    public static Series Series { get; } = new()
    {
        Key = "Vorins",
        Title = "Vorins",
        Subtitle = "Four belts, 68 buckles",
        Palette = Palette.Sky,
        Cover = DesireBelt.Art["cover"],
        Backdrop = new ArtSheet("vorins/backdrop")["arena"],
        Mote = Motes.Icon("HexagonOutline"),
        Foes = [Foe.Inkling, Foe.Cinder, Foe.Snapper],
        Build = Build,
    };

    static void Build(Stage stage)
    {
        var chooser = stage.Backstage.Host(new Vorin_CharacterController
        {
            DesireDriver = AddDesireBelt(stage),
            LaserRaisRiser = new RiserBelt(stage).Body,
            VisionDriver = new VisionBelt(stage).Body,
            ZillionDriver = new ZillionBelt(stage).Body,
        });

        (string Name, string Label, string Icon, SceneObject Body)[] belts =
        [
            ("Desire", "Twin belt", "HexagonMultiple", chooser.DesireDriver),
            ("Laser", "Card riser", "Cards", chooser.LaserRaisRiser),
            ("Vision", "Vision", "Eye", chooser.VisionDriver),
            ("Zillion", "Zillion", "Safe", chooser.ZillionDriver),
        ];

        foreach (var belt in belts)
        {
            // The chooser hides nothing.
            var others = belts.Select(each => each.Body).Where(body => body != belt.Body);
            // Hiding comes before the change and does more than clear the view: the riser, vision
            // and vault belts each reset themselves when their body is hidden.
            stage.Tabs.Add(belt.Name, belt.Label, belt.Icon, others.Hide, () => chooser.VorinsChangeBelt(belt.Name))
                .Sounds(Sfx.Servo(belt.Name))
                .MarkWhile(() => belt.Body.IsActive);
        }

        // The stage opens on this belt, by the same name that its tab passes.
        chooser.VorinsChangeBelt("Desire");
    }

    static SceneObject AddDesireBelt(Stage stage)
    {
        var belt = new DesireBelt(stage);
        var announcer = new DesireAnnouncer(belt);
        var finishers = new DesireFinishers(belt);
        PoisonVial.Add(belt);

        // The first hint that holds is shown, so the special buckles come before the belt's own.
        MarkNine.Add(belt, announcer);
        // The builder is made for what its constructor does with the belt, and no reference is
        // kept here.
        _ = new BuilderBuckle(belt);
        LaserPair.Add(belt, announcer, finishers);
        _ = new FeverReel(belt, announcer, finishers);
        finishers.AddHints();
        belt.AddHints();
        return belt.Body;
    }
}
