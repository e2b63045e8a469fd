/*
 * Builds a cannon whose wheel holds up to five gears. Tray items toggle the gears, the crank winds
 * them, and the trigger and bell set off their changes and finishers through the hosted
 * MorvandiGear; all three controls need at least one gear in place. Rest stops the turning before
 * a new act, and isWound tells the hints whether the crank has been turned since.
 */
namespace Beltworks.Scenes.Brunda;

/// <summary>A clockwork cannon with a wheel for five gears.</summary>
internal sealed class GearPage : Page
{
    const float WheelRadius = 88;

    /// <summary>
    /// A row's number sets both its place on the wheel and its robot's antenna, so moving a row
    /// changes both.
    /// </summary>
    static readonly (string Name, string Label, Palette Palette, string Emblem, Instrument Lead, string Finisher)[] Gears =
    [
        ("Bintello", "Bintello", Palette.Red, "WhiteBalanceSunny", Instrument.Brass, "Sunrise cannon!"),
        ("Oni", "Ogre", Palette.Green, "EmoticonDevil", Instrument.Saw, "Ogre stomp!"),
        ("Saru", "Monkey", Palette.Orange, "Monkey", Instrument.Marimba, "Monkey swing!"),
        ("Kiji", "Pheasant", Palette.Teal, "Pheasant", Instrument.Flute, "Pheasant dive!"),
        ("Inu", "Dog", Palette.Violet, "Dog", Instrument.Chip, "Dog dash!"),
    ];

    /// <summary>
    /// loops is the parent of the winding tune and the gears' loops, so hiding it silences them
    /// together.
    /// </summary>
    readonly SceneObject wheel, loops;
    readonly MorvandiGear cannon;
    bool isWound;

    public GearPage(Stage stage) : base(stage, "Pravonik", "Gear Cannon", "gears", Palette.Yellow.And(Palette.Red), Instrument.Marimba, Groove.Swing)
    {
        var trigger = Part("GearTrigger", "trigger");
        var bell = Part("GearBell", "bell");
        var barrel = Part("GearBarrel", "barrel");
        Part("GearCase", "case");
        wheel = Part("Gear", "wheel");
        var crank = Part("ChangeGear", "crank");
        loops = Body.Add("GearLoops");
        var winding = loops.AddSound("KitWinding", Voice.Tune("winding", MorvandiGear.LoopGap).With(Sfx.Ratchet("crank", 1.2)));
        var tray = Device.AddTray("Gears", "Gears", columns: 2, rows: 3);

        // AddGear uses wheel, loops and the tray, so these must exist by now. The callbacks it
        // wires read cannon later, on a press, when the field is set.
        cannon = Body.Host(new MorvandiGear
        {
            Gear = wheel.Animator.State("Default", Motion.From()).State("Turn", Motions.Turning(4)),
            ChangeGear = crank.Animator.State("Default", Motion.From()).State("Turn", Motions.Turning(1.2)),
            Gears = [.. Enumerable.Range(0, Gears.Length).Select(place => AddGear(place, tray))],
        });

        SceneObject[] gears = [.. cannon.Gears.Select(gear => gear.Gear)];
        // loops is shown first, since the winding tune lies under it and a tray press may have
        // hidden it.
        crank.Pressable(loops.Show, winding.Play, cannon.Gears_Loop, Turn).EnableWhile(gears.AnyActive);
        trigger.Pressable(Rest, cannon.Sundrik_Change, () => Fx.Charge(Glow, MorvandiGear.ChangeGap))
            .OnClick(() => wheel.Animate(Motions.Spin(MorvandiGear.ChangeGap, 2)))
            .Moves(Motions.Pull(28)).Moves(Motions.Nudge(-22, 0), barrel).Sounds(Sfx.Click("trigger")).EnableWhile(gears.AnyActive);
        bell.Pressable(Rest, cannon.Parley_Time, () => Fx.Charge(Glow, MorvandiGear.ParleyGap))
            .Moves(Motions.Nudge(0, 14)).Sounds(Sfx.Chime("bell", 0.5)).EnableWhile(gears.AnyActive);

        // The crank sets isWound at once, so while the tune plays the conditions for listening and
        // for the trigger both hold. The listening hint therefore comes first.
        Device
            .Hint("Put in a gear, or all five.", tray.Object, () => !gears.AnyActive())
            .Hint("Listen! The gears are winding up…", when: () => winding.IsPlaying)
            .Hint("Pull the trigger to transform!", trigger, () => isWound)
            .Hint("Ring the bell for every gear's finisher!", bell, () => Fx.IsTransformed)
            .Hint("Turn the crank to wind the gears.", crank);
    }

    GearVoice AddGear(int place, Tray tray)
    {
        var (name, label, palette, emblem, lead, finisher) = Gears[place];
        var item = Art.MakeItem("gear", name, label, palette, emblem);
        var pilot = Robots.Make(label, (Antenna)place, palette, emblem);
        // Gears stand 360 / 5 = 72 degrees apart, clockwise from the top. Place 0 lands at (0,
        // -88) and place 1 at about (83.7, -27.2).
        var (sin, cos) = MathF.SinCos(MathF.Tau * place / Gears.Length);
        var gear = wheel.AddImage($"{name}_Gear", item.Picture, WheelRadius * sin, -WheelRadius * cos).Moving(Motions.SlideIn(0, -90)).Hidden();
        // A changed set of gears has to be wound again, so a press also hides the loops, stops the
        // wheel and reverts the robot.
        tray.Add(item, () => gear.SetActive(!gear.IsActiveSelf), loops.Hide, Rest, Fx.Revert).MarkWhile(() => gear.IsActiveSelf).Sounds(Sfx.Snap(name));

        // The change and call lines are given ChangeGap and ParleyGap, the same spans that the
        // trigger and the bell charge for.
        return new(
            gear,
            loops.AddSound($"{name}_Loop", Voice.PlayedBy(lead).Loop(name, $"{label} gear!")),
            Sound($"{name}_Change", Voice.Call($"{label}!", MorvandiGear.ChangeGap)).OnPlay(() => Fx.Transform(pilot)),
            Sound($"{name}_Call", Voice.Finisher(finisher, MorvandiGear.ParleyGap)).OnPlay(() => Fx.Finisher(item)));
    }

    void Turn()
    {
        isWound = true;
        cannon.Gear.Play("Turn");
        cannon.ChangeGear.Play("Turn");
    }

    /// <summary>The wheel stops turning. What the gears are saying goes on.</summary>
    void Rest()
    {
        isWound = false;
        cannon.ResetGears();
    }
}
