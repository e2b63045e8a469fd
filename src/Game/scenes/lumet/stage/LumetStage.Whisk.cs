/*
 * Builds the whisk, a second device that takes the belt's place while it is shown, and opens and
 * closes it. AddWhisk lays out the art, sounds and panel, hands them to a LumetDantrelController,
 * and wires the trigger, cake, buttons and hints to that controller's methods and flags. It needs
 * the manager to exist already, since the controller is given it on creation. The snack list is
 * shared with the belt: a swipe there reaches both controllers, and changes displayed but not
 * picked while the whisk is in use.
 */
namespace Beltworks.Scenes.Lumet;

// The whisk, which the cake's transformation brings.
public sealed partial class LumetStage
{
    /// <summary>The dish on top of the whisk, and the place where the cake waits.</summary>
    static readonly Vector2 Dish = new(-52, -128), CakeStand = new(-270, -110);

    /// <summary>
    /// The length sets both the number of charge sounds and the number of lamps. The lamps are
    /// centred for three words, and the trigger hint also says three, so a change here touches
    /// those too.
    /// </summary>
    static readonly string[] ChargeWords = ["Stir!", "Whip!", "Stiff peaks!"];

    /// <summary>
    /// Assigned from AddWhisk's return value, so AddWhisk itself uses its local variable, and its
    /// sound callbacks reach this field through Whisked when they play.
    /// </summary>
    readonly LumetDantrelController whiskController;
    /// <summary>
    /// Finds the item from the picture on the dish, the reverse of the controller's Sprites, from
    /// which it is filled.
    /// </summary>
    readonly Dictionary<Sprite, Item> whiskedBy = [];

    /// <summary>The snack whose picture is on the whisk's dish, whoever put it there.</summary>
    Item Whisked => whiskController.PalvettiImage.Sprite is { } sprite && whiskedBy.TryGetValue(sprite, out var item) ? item : displayed ?? items["Tobrel"];

    /// <summary>
    /// Showing the body makes IsArmed true, which moves the belt aside and hides the shop counter.
    /// </summary>
    void OpenWhisk()
    {
        hasTriedWhisk = true;
        whisk.Body.Show();
        whiskController.LumetDantrelOn();
    }

    void CloseWhisk()
    {
        // Makes the same call as a tap on the cake. Without the condition, closing would also
        // count as a tap on a cake that is still on its stand.
        if (whiskController.SetCake) whiskController.CakeSwipeStatus();
        whiskController.LumetDantrelOff();
        SceneObjects.HideAll(whiskController.LoopHeader, list, whisk.Body);
        // Returns the showcase to the belt's snack. If the belt got a cupcake and the whisk then a
        // jelly, displayed is the jelly and picked still the cupcake. With nothing picked it
        // becomes null, and the showcase falls back to its title.
        displayed = picked;
    }

    LumetDantrelController AddWhisk()
    {
        var art = LeverArt.In(Sweet);
        whisk.Body.AddPart("Shadow", Skins.Shadow);
        var wires = whisk.Body.AddPart("Wires", art["whisk-wires"]);
        var trigger = whisk.Body.AddPart("WhiskTrigger", art["whisk-trigger"]);
        var snack = whisk.Body.Add("PalvettiAnim", Dish.X, Dish.Y).Hidden();
        whisk.Body.AddPart("Grip", art["whisk-body"]);
        var cake = whisk.Body.AddImage("CakePalvettiAnim", items["Cake"].Picture, CakeStand.X, CakeStand.Y).Scaled(0.7f).Moving(Motions.Pop).Hidden();
        var panel = whisk.Panel.Add("PalvettiUI", Layout.Tray.Center.X, Layout.Tray.Center.Y);
        var choose = panel.AddButton("WhiskSnacks", "Pick a snack", "Candy", ShopButton).OnClick(list.Show).ShowWhile(() => !list.IsActive);

        var sounds = stage.Backstage.Add("WhiskSounds");
        var header = sounds.Add("LoopHeader");
        // One whirr squeezes the wires flat and back in 0.09 + 0.09 = 0.18 s and is looped while
        // charging, whereas beat has an end and takes over on release.
        var whirr = Motion.From().Then(0.09, Ease.InOut, scaleY: 0.15f).Then(0.09, Ease.InOut, scaleY: 1);
        var beat = Motion.From(scaleY: 0.1f).ThenRest(1, Ease.Spring);
        var cream = whisk.Body.AddBurst("Cream", Color.White, Motes.Icon("Cupcake")).At(300, 10).Scaled(0.5f).Fleeting(2);
        // The cake's "Set" motion is an offset from its stand: (-52 + 270, -128 + 110) = (218,
        // -18) lands it on the dish, and "Remove" names no target, so it goes back to rest.
        // CakeBreaking passes the cake explicitly, as Finishing would otherwise hurl the belt's
        // snack. Cake and ice shapes are left out of Sprites.
        var whip = stage.Backstage.Host(new LumetDantrelController
        {
            LumetManager = manager,
            chargeSound = sounds.AddSound("chargeSound", Sfx.ChargeLoop("whisk")).OnPlay(() => wires.Animate(whirr.Loop())),
            summonSound = sounds.AddSound("summonSound", Sfx.Splash("whisk", 0.4).Then(Voice.Call("Cupcakes, come out!"))).OnPlay(cream.Replay),
            attackSound = sounds.AddSound("attackSound", Sfx.Slash("whisk").With(Voice.Call("Whisk away!"), at: 0.2))
                .OnPlay(() => stage.Fx.Slash(Whisked.Palette.Glow), () => stage.Fx.Shot(wires, Whisked.Palette.Glow), stage.Fx.Shake),
            Buttons = [.. ChargeWords.Select((words, i) => sounds.AddSound($"Button{i + 1}", Sfx.Spin(words, 0.5).With(Voice.Call(words, 1.8), at: 0.1)))],
            FinisherLoop = header.AddSound("FinisherLoop", Played(Instrument.Strings, Groove.Waltz).Loop("whisk", "Ready to serve!", bars: 4)),
            PalvettiCakeSet = sounds.AddSound("PalvettiCakeSet", Sfx.Snap("cake").Then(Voice.Call("Cake on top!"))),
            PalvettiRemove = sounds.AddSound("PalvettiRemove", Sfx.Eject("cake")),
            CakeBreaking = Finishing(sounds.AddSound("CakeBreaking", Voice.Finisher("Cream avalanche!")), () => items["Cake"]),
            PalvettiStandby = sounds.AddSound("PalvettiStandby", Sfx.Bubble("whisk").Then(Voice.Call("Into the mix!"))),
            LoopHeader = header,
            CakePalvettiAnim = cake.Animator.State("Lumet Dantrel Cake Remove", Motion.To(0.35, Ease.Back))
                .State("Lumet Dantrel Cake Set", Motion.To(0.35, Ease.Back, x: Dish.X - CakeStand.X, y: Dish.Y - CakeStand.Y)),
            PalvettiAnim = Folded(snack)
                .State("Lumet Dantrel Palvetti Set", Motions.SlideIn(0, -60).Hold(0.7).Then(0.4, Ease.In, y: 110, scale: 0.3f, opacity: 0)),
            PalvettiUI = panel,
            PalvettiListSelecter = list,
            PalvettiImage = snack.AddImage("PalvettiImage", null).Scaled(0.7f).Image,
            Sprites = Palvetti.All.Where(item => item.Shape != Shape.Cake && item.Shape != Shape.Ice)
                .ToDictionary(item => item.Name, item => items[item.Name].Picture),
        });

        // TryAdd keeps the first item if two share a picture, where Add would throw.
        foreach (var (name, sprite) in whip.Sprites) whiskedBy.TryAdd(sprite, items[name]);
        foreach (var step in Enumerable.Range(0, ChargeWords.Length))
        {
            // Steps 0, 1 and 2 stand at x = -102, -52 and -2, centred under the dish.
            var lamp = whisk.Body.AddImage("Lamp", art["whisk-lamp"], Dish.X + (step - 1) * 50, 35);
            // With the cake on, the lamps count charges: two charges light steps 0 and 1.
            // Otherwise all of them follow Set together.
            lamp.Always(() => lamp.Opacity = (whip.SetCake ? whip.Charges > step : whip.Set) ? 1 : 0.25f);
        }

        trigger.Pressable();
        trigger.Attach(new HoldTrigger(
            pressed: () =>
            {
                trigger.Animate(Motion.To(0.08, rotation: 26));
                whip.OnButtonHold();
            },
            released: () =>
            {
                trigger.Animate(Motion.Rest);
                wires.Animate(beat);
                whip.OnButtonRelease();
                // Each release is reported both as the end of a hold and as a charge, in that
                // order, with no test for the cake here.
                whip.Charge();
            }));
        cake.Pressable(whip.CakeSwipeStatus, list.Hide, header.Hide);
        whisk.Buttons.Add("WhiskClose", "Belt", "ChevronLeft", CloseWhisk);
        // The button appears as soon as the cake is set; the hint that points to it also waits for
        // IsCharged.
        var finisher = whisk.Buttons.AddBright("CakeFinisher", "Finisher", "Flash", whip.CakeFinisher).ShowWhile(() => whip.SetCake);

        HintAtList(whisk, "Pick a snack to mix in, or the cake for a finisher.");
        whisk.Hint("Whipped! Now the finisher.", finisher.Object, () => whip.SetCake && whip.IsCharged)
            .Hint("Pull the trigger three times.", trigger, () => whip.SetCake)
            .Hint("Hold the trigger, then let go to attack!", trigger, () => whip.Set)
            .Hint("Tap the cake to put it on the whisk.", cake, () => cake.IsActive)
            .Hint("Hold the trigger to whisk, or pick a snack.", choose.Object);
        return whip;
    }

    /// <summary>
    /// Passes press and release on separately, which a plain tap callback can't do, so that the
    /// trigger can be held.
    /// </summary>
    sealed class HoldTrigger(Action pressed, Action released) : Component, IPointerHandler
    {
        public void OnPointerDown(Vector2 point) => pressed();

        public void OnPointerUp() => released();
    }
}
