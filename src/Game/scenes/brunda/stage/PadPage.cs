/*
 * Builds a page from a Toy record, with three pads that each play a clip and move the same part. A
 * pad's sound starts its effect through OnPlay: a transformation, a shot or a finisher. The pads
 * share hasAttacked, which steers the hints from the attack to the finisher. The constructor is
 * private, and the two static methods supply the toys.
 */
namespace Beltworks.Scenes.Brunda;

/// <summary>A toy with no rules of its own: three pads, for a call, an attack and a finisher.</summary>
internal sealed class PadPage : Page
{
    PadPage(Stage stage, Toy toy) : base(stage, toy.Pilot.Name, toy.Label, toy.Sheet, toy.Pilot.Palette, toy.Lead, toy.Groove)
    {
        AddPilotCard(toy.Pilot);
        var mover = Part($"{Card.Name}Mover", "mover");
        Part($"{Card.Name}Body", "body");
        var hasAttacked = false;

        SceneObject AddPad(string name, int place, Palette palette, string emblem, Clip clip, Action effect)
        {
            // Places 0, 1 and 2 give x -190, -100 and -10.
            var pad = Body.AddImage($"{Card.Name}{name}", Art.In(palette, emblem)["pad"], -190 + place * 90);
            // The sound is made once, here, and a press only plays it. The name is also compared
            // with "Attack": that pad sets hasAttacked and the other two clear it, so renaming the
            // pad would break the hint.
            pad.Pressable(Sound($"{Card.Name}_{name}", clip).OnPlay(effect).Play, () => hasAttacked = name == "Attack")
                .Moves(Motions.Push).Moves(toy.Motion, mover);
            return pad;
        }

        var call = AddPad("Call", 0, Palette.Yellow, "Robot", Voice.Song(toy.Song, 4.5), () => Fx.Transform(toy.Pilot));
        var attack = AddPad("Attack", 1, Palette.Green, "Flash", toy.Attack, () => Fx.Shot(mover, Glow));
        var finisher = AddPad("Finisher", 2, Palette.Red, "Fire", Voice.Finisher(toy.Finisher), () => Fx.Finisher(Card));
        Device
            .Hint("Press the yellow pad to transform!", call, () => !Fx.IsTransformed)
            .Hint("Press the red pad for the finisher!", finisher, () => hasAttacked)
            .Hint("Press the green pad to attack.", attack);
    }

    public static PadPage Welkarin(Stage stage) => new(stage, new(
        Robots.Make("Welkarin", Antenna.Fins, Palette.Sky.And(Palette.Red), "Feather"), "Sky Crossbow", "crossbow", Instrument.Flute, Groove.Latin,
        "Over the clouds. Welkarin flies!", Sfx.Strum("bow", 0.3).With(Sfx.Laser("bow")), "Thousand arrow rain!", Motions.Nudge(-50, 0)));

    /// <summary>
    /// The drill's moving part flips over and back twice in 4 * 0.08 = 0.32, then takes 0.3 to come
    /// to rest.
    /// </summary>
    public static PadPage Sallivax(Stage stage) => new(stage, new(
        Robots.Make("Sallivax", Antenna.Rotor, Palette.Violet, "Hammer"), "Tunnel Drill", "drill", Instrument.Guitar, Groove.Rock,
        "Under the rock. Sallivax digs!", Sfx.Engine("drill", 0.9), "Bedrock breaker!",
        Motion.To(0.08, x: 24, scaleY: -1).Then(0.08, scaleY: 1).Then(0.08, scaleY: -1).Then(0.08, scaleY: 1).ThenRest(0.3)));

    /// <summary>
    /// The static methods pass these by position, and Label and Sheet are both strings, so swapping
    /// them would still compile.
    /// </summary>
    sealed record Toy(Item Pilot, string Label, string Sheet, Instrument Lead, Groove Groove, string Song, Clip Attack, string Finisher, Motion Motion);
}
