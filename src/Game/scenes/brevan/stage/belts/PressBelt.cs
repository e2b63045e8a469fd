/*
 * Gives the belts that press a seed into a jar their jar, valve, press and two finishers, and
 * leaves to the subclass what the driver is told. Turn steps the valve through its positions while
 * the belt is ready, and Pour then opens the jar and calls the subclass's Press, which can read
 * Position. Reset hides the liquids but leaves Position alone, so the valve stays where it was for
 * the next seed.
 */
namespace Beltworks.Scenes.Brevan;

/// <summary>A belt that presses its one seed into a jar, through a valve with three positions.</summary>
abstract class PressBelt : Belt
{
    /// <summary>
    /// The index is the valve's position. GenesisBelt.LeverNames and the valve calls made in Belts
    /// follow the same order, so change them together.
    /// </summary>
    static readonly (string Label, string Words)[] Positions = [("Soda", "Soda pop!"), ("Big soda", "Big, big soda!"), ("Liquid", "Let the juice flow!")];

    /// <summary>
    /// One liquid is built for each key here, and the driver gets them by the same key.
    /// </summary>
    static readonly Dictionary<Juice, Palette> Colors = new()
    {
        [Juice.NQK_Yellow_Liquid] = Palette.Yellow,
        [Juice.NQK_Magenta_Liquid] = Palette.Magenta,
        [Juice.NQK_Pink_Liquid] = Palette.Pink,
        [Juice.NQK_Orange_Liquid] = Palette.Orange,
        [Juice.NQK_Red_Liquid] = Palette.Red,
        [Juice.NQK_Liquid] = Palette.Of(0xd8c060),
    };

    static readonly Emission Bubbles =
        new(Motes.Ring) { Rate = 14, Life = (0.7f, 1.1f), Area = new(70, 10), Direction = 270, Speed = (50, 95), Size = (9, 20), Growth = 1 };

    readonly SceneObject pointer;
    readonly Label setting;

    protected PressBelt(Belts belts, string name, ArtSheet art, Vector2 jarPlace, Vector2 valvePlace, Motion stroke) : base(belts, name, art, $"{name}Lock")
    {
        var jar = Frame.AddImage("Jar", Fittings.Art["jar"], jarPlace.X, jarPlace.Y);
        Contents = jar.Add("Liquid_Header");
        Liquids = Colors.ToDictionary(pair => pair.Key, pair => AddLiquid(pair.Key, pair.Value));
        jar.AddPart("Glass", Fittings.Art["glass"]);
        Cork = jar.AddPart($"{name}Dummy", Fittings.Art["cork"]).Moving(Motions.SlideIn(0, -40));

        Valve = Frame.AddImage($"{name}Valve", Fittings.Art["valve"], valvePlace.X, valvePlace.Y);
        pointer = Valve.AddPart("Pointer", Fittings.Art["pointer"]).Rotated(AngleOf(0));
        setting = Valve.AddLabel("Label", Positions[0].Label, 0, 62, 18, 88);
        Valve.Pressable(Turn).Sounds(Sfx.Ratchet(name, 0.25)).EnableWhile(() => IsReady);

        // One press serves three actions: pouring and both finishers move it with the same stroke.
        var press = HenshinPanel.AddPart($"{name}Henshin", art["press"]);
        Henshin = press.Pressable(Pour).Moves(stroke).Sounds(Sfx.Lever(name).With(Sfx.Pop(name), at: 0.1)).EnableWhile(() => IsReady).Object;
        // Squash and Sparking are abstract, but they are just passed on as delegates here, so the
        // subclass's code does not run before its constructor has finished.
        AddFinisher($"{name}Squash", Level.Squash, -90, Squash).Moves(stroke, press);
        AddFinisher($"{name}Sparking", Level.Sparking, 90, Sparking).Moves(stroke, press);
    }

    public SceneObject Henshin { get; }
    public SceneObject Cork { get; }
    public Dictionary<Juice, SceneObject> Liquids { get; }

    protected SceneObject Contents { get; }
    protected SceneObject Valve { get; }

    /// <summary>Where the valve stands, from 0 to 2.</summary>
    protected int Position { get; private set; }

    /// <summary>Ends before the golden seed's voice, the earliest to follow it.</summary>
    public static Clip ValveCall(int position) => Voices.Fizz.Call(Positions[position].Words, within: Passes.BeforeZip + Passes.AfterZip);

    protected abstract void Press();

    protected abstract void Squash();

    protected abstract void Sparking();

    protected override void Reset()
    {
        base.Reset();
        Liquids.Values.Hide();
    }

    /// <summary>
    /// Centres the middle position: 0 gives -55, 1 gives 0 and 2 gives 55.
    /// </summary>
    static float AngleOf(int position) => (position - 1) * 55;

    SceneObject AddLiquid(Juice juice, Palette palette)
    {
        var liquid = Contents.AddMarker(juice.ToString());
        liquid.AddLight("Light", palette.Glow, 280).Moving(Motion.From(opacity: 0).ThenRest(3));
        liquid.AddPart("Level", Fittings.Art.In(palette)["juice"]).Moving(Motion.From(scaleY: 0.05f).ThenRest(3.2, Ease.InOut));
        liquid.AddParticles("Bubbles", Bubbles).At(0, 56);
        // Showing the marker is all the driver has to do: the fizz starts with it, as the light
        // and the level come up.
        return liquid.OnShown(liquid.AddSound("KitFizz", Sfx.Bubble(juice.ToString(), 3)).Play);
    }

    void Turn()
    {
        // Read before the pointer is set to its new angle, as the motion needs the old one.
        var from = pointer.Rotation;
        // Wraps round, so 2 goes to 3 % 3 = 0.
        Position = (Position + 1) % Positions.Length;
        setting.Text = Positions[Position].Label;
        // The pointer is put at its new angle and animated from the difference. From 0 to 1 that
        // is -55 - 0 = -55; from 2 back to 0 it is 55 - (-55) = 110, a swing back across the dial.
        pointer.Rotated(AngleOf(Position)).Animate(Motion.From(rotation: from - pointer.Rotation).ThenRest(0.3, Ease.Back));
    }

    void Pour()
    {
        // The time depends on the seed, where PrandelBelt passes a fixed one. The seed is there
        // because the press works while IsReady.
        Begin(Main.Seed!.Seed.PourTime);
        Cork.Hide();
        Press();
    }
}
