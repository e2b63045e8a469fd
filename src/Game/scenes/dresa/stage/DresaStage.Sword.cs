/*
 * Builds the Rostive sword as a device of its own and wires its three sliders to three hosted
 * controls. The gem plays the waking call, which starts a loop, and that loop's playing is the
 * shared sign that the sword is awake. Before it, the collar slider can be played with; after it,
 * the opener goes to the tip and back, and then the closer goes to the tip for the finisher. When
 * the glass burst has gone, the gem and grips are set back for another round.
 */
namespace Beltworks.Scenes.Dresa;

public sealed partial class DresaStage
{
    const float RailY = 118;

    /// <summary>
    /// The rail is 400 long, from -80 to 320, which is also how far the collar's slide-up state
    /// moves it. Change both together.
    /// </summary>
    static readonly Vector2 HiltEnd = new(-80, RailY), TipEnd = new(320, RailY);

    /// <summary>The Rostive sword: a blade of stained glass, worked from a rail like a trombone's slide.</summary>
    Device AddSword(Device belt)
    {
        var art = new ArtSheet("dresa/sword").In(Rostive.Palette);
        var sword = stage.AddDevice("RostiveSword");
        // Opening the sword puts the belt away, so the back button has to show the belt again.
        var body = sword.Body.OnShown(belt.Body.Hide);
        body.AddPart("Shadow", Skins.Shadow);
        body.AddPart("Rail", art["rail"]);
        body.AddPart("Blade", art["blade"]);
        // Begins fully transparent. The light states further down bring it up.
        var shine = body.AddPart("Shine", art["shine"]).Glowing().Moving(Motion.From(opacity: 0));
        var collar = body.AddPart("Collar", art["collar"]);
        body.AddPart("Hilt", art["hilt"]);

        SceneObject AddMoth(string name, Palette palette) =>
            body.AddImage(name, Creatures.In(palette)["moth-wings", "moth"], 150, -104).Scaled(0.7f).Moving(Motions.Floating(8, 1.4));
        var (calmMoth, brightMoth) = (AddMoth("Rostive_Bat", Palette.Violet), AddMoth("Rostive_Bat_2", Palette.Yellow).Hidden());
        var sparks = body.Add("Lightning_1").Hidden();
        foreach (var y in (float[])[-44, 44]) sparks.AddBolt("Bolt", Palette.Gold.Glow, new(-130, y), new(420, 0));

        var loop = Sound("Wake_Active_Loop", Cast.Hall.Loop("Rostive"));
        // Starts the loop along with the call. From then on loop.IsPlaying disables the gem, shows
        // the awake group and hides the collar slider.
        var rising = Sound("Rostive_Wake", Cast.Hall.Call("Glass, be bright!")).OnPlay(loop.Play);
        var gem = body.AddPart("Active_Button_1", art["gem"]).Pressable(rising.Play).Moves(Motions.Push).EnableWhile(() => !loop.IsPlaying).Object;
        // Stops the loop first, so the sword is no longer awake when it is next opened. Both
        // waking controls are also given this button.
        var back = sword.Buttons.Add("Back_Button", "Back to the belt", "ChevronLeft", loop.Stop, body.Hide, belt.Body.Show).Object;

        // The three sliders share the rail, one at a time.
        Slider AddGrip(SceneObject parent, string name, Palette palette, string icon, Vector2 from, Vector2 to) =>
            parent.AddSlider(name, art.In(palette, icon)["grip"], from, to);
        var awake = body.Add("Awake").ShowWhile(() => loop.IsPlaying);
        // The direction gives the value its meaning. For slide and opener 0 is the tip and 1 the
        // hilt, while for closer 0 is the hilt and 1 the tip.
        var slide = AddGrip(body, "CollarSlider", Rostive.Palette, "ArrowLeftRightBold", TipEnd, HiltEnd);
        var opener = AddGrip(awake, "SliderBar", Palette.Orange, "Flash", TipEnd, HiltEnd);
        var closer = AddGrip(awake, "SliderBar_2", Palette.Magenta, "ArrowRightBold", HiltEnd, TipEnd);
        slide.Object.ShowWhile(() => !loop.IsPlaying);
        // Opener and closer lie on the same rail, so one must be hidden. The two waking controls
        // get both objects for the exchange.
        closer.Object.Hide();
        // Puts both grips at the hilt, the end from which the player pulls them.
        slide.Value = opener.Value = 1;

        // One animator holds both light states, because the opening and the closing control drive
        // the same shine.
        var light = shine.Animator
            .State("Rostive Sword Light Up", Motion.From(opacity: 0).ThenRest(0.3).Then(0.5, opacity: 0.5f).ThenRest(0.5).Loop(0.3))
            .State("Rostive Sword Light Down", Motion.From(scaleY: 2.4f).Then(1.2, scaleY: 1, opacity: 0));
        stage.Backstage.Host(new SliderBarControl
        {
            animator = collar.Animator.State("Rostive Slide Up", Motion.To(0.3, Ease.Back, x: 400)).State("Rostive Slide Down", Motion.To(0.3, Ease.Back)),
            slider = slide,
            Slide_Up = Sound("Slide_Up", Sfx.Slide("up").With(Sfx.PowerUp("Rostive"))),
            Slide_Down = Sound("Slide_Down", Sfx.Slide("down").With(Sfx.PowerDown("Rostive"))),
        });
        stage.Backstage.Host(new SliderBarWakeUpOpen
        {
            animator = light,
            slider = opener,
            Lightning_1 = sparks,
            Lightning_Up = Sound("Lightning_Up", Sfx.Charge("Rostive").With(Sfx.Zap("Rostive"))),
            SliderBar_1 = opener.Object,
            SliderBar_2 = closer.Object,
            Rostive_Bat_1 = calmMoth,
            Rostive_Bat_2 = brightMoth,
            Back_Button = back,
        });

        var whole = new Item(Rostive.Name, Rostive.Label, art["whole"], Rostive.Palette);
        // The shatter is mixed in at the closing control's own ShatterTime, so sound and sequence
        // keep to one number.
        var finish = Cast.Hall.Finisher("Stained glass slash!").With(Sfx.Shatter("Rostive"), at: SliderBarWakeUpClose.ShatterTime);
        var closing = stage.Backstage.Host(new SliderBarWakeUpClose
        {
            animator = light,
            slider = closer,
            Lightning_1 = sparks,
            Lightning_2 = stage.Front.AddStorm("Lightning_2", Palette.Gold.Glow),
            SliderBar = opener.Object,
            SliderBar_2 = closer.Object,
            Rostive_Bat = calmMoth,
            Rostive_Bat_2 = brightMoth,
            Back_Button = back,
            Wake_Active_Loop = loop,
            Glass_Explosion = Sound("Glass_Explosion", finish).OnPlay(rising.Stop, () => stage.Fx.Finisher(whole)),
            Glass_Explosion_Body = Passing(stage.Front.AddBurst("Glass_Explosion_Body", Palette.Cyan.Glow, Motes.Shard), leave => leave.Des_obj_1_5S),
            Active_Button_1 = gem,
        });

        // A grip stays put once it is home, so that no second run starts while the first is waiting.
        foreach (var grip in new[] { opener, closer }) grip.Changed.Add(() => grip.Interactable = grip.Value != 1);
        // The burst takes the storm away when it appears and resets the sword when it leaves. The
        // closer goes back to 0, the hilt. The opener already rests at 1, where its change handler
        // locked it, so it must be unlocked by hand or the next round could not start.
        closing.Glass_Explosion_Body.OnShown(closing.Lightning_2.Hide).OnHidden(gem.Show, () => closer.Value = 0, () => opener.Interactable = true);

        // The conditions overlap, since the loop still plays while the sparks are showing. They
        // therefore run from the latest stage back to the unconditional first one, and a new hint
        // belongs at its place in that order.
        return sword.Hint("The glass is breaking!", when: () => !gem.IsActive)
            .Hint("Push the grip to the tip for the finisher!", closer.Object, () => closer.Object.IsActive)
            .Hint("Now slide it back to the hilt.", opener.Object, () => sparks.IsActive)
            .Hint("Pull the grip to the tip to light the blade.", opener.Object, () => loop.IsPlaying)
            .Hint("Play with the slide, then press the gem.", gem);
    }
}
