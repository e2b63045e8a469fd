/*
 * Builds a weapon with two exchangeable heads and wires its trigger, dial and pommel to a
 * FendoNoGeki controller. AddForm creates each head with its tray entry and sounds; Fit later puts
 * one on the haft. No field records the state: the fitted form is the head that is shown, and a
 * charge is under way as long as its loop plays, which Strike, the storm and the hints all check.
 */
namespace Beltworks.Scenes.Brunda;

/// <summary>One haft that carries an axe head or a blade.</summary>
internal sealed class TwoFormPage : Page
{
    /// <summary>
    /// Filled by AddForm, and used to show one head alone and to ask whether one is fitted.
    /// </summary>
    readonly List<SceneObject> heads = [];
    readonly Tray tray;
    readonly FendoNoGeki weapon;

    public TwoFormPage(Stage stage) : base(stage, "FendoNoGeki", "Axe and Blade", "two-form", Palette.Orange, Instrument.Pluck, Groove.Taiko)
    {
        // Must exist before the weapon is built, since the AddForm calls in the initializer add
        // their cards to it.
        tray = Device.AddTray("Forms", "Forms", columns: 1, rows: 2);
        weapon = Body.Host(new FendoNoGeki
        {
            Axe = AddForm("Axe", "Skelvar", Palette.Orange, Antenna.Horns, "Axe", "Split the mountain!", Sfx.Impact("axe")),
            Blade = AddForm("Blade", "Winnet", Palette.Cyan, Antenna.Fins, "Sword", "Cut the storm!", Sfx.Slash("blade")),
            Fendo_No_Geki_Finisher_Loop = Sound("Fendo_No_Geki_Finisher_Loop", Sfx.ChargeLoop("fendo")),
        });

        var trigger = Part("FormTrigger", "trigger");
        Part("FormHaft", "haft");
        var dial = Part("FormDial", "dial");
        var pommel = Part("FormPommel", "pommel");
        var charge = weapon.Fendo_No_Geki_Finisher_Loop;
        Body.AddStorm("FormStorm", Glow).ShowWhile(() => charge.IsPlaying);

        // Stopping the charge first means that the next pull of the trigger is a plain swing in
        // the new form, not a finisher.
        dial.Pressable(charge.Stop, weapon.FendoNoGeki_Change).Moves(Motions.Spin(0.7)).EnableWhile(heads.AnyActive);
        pommel.Pressable(weapon.FendoNoGeki_Ogi).Moves(Motions.Nudge(-22, 0)).EnableWhile(() => Fx.IsTransformed);
        trigger.Pressable(Strike).Moves(Motions.Pull(28)).EnableWhile(heads.AnyActive);
        Device
            .Hint("Pick the axe or the blade.", tray.Object, () => !heads.AnyActive())
            .Hint("Pull the trigger for the finisher!", trigger, () => charge.IsPlaying)
            .Hint("Pull the end ring to charge, or the trigger to swing.", pommel, () => Fx.IsTransformed)
            .Hint("Spin the dial to transform!", dial);
    }

    /// <summary>
    /// Runs while weapon is still unassigned, so it may touch that field only inside handlers that
    /// run later, as the tray's does through Fit. The lowercased name picks the art: "Axe" becomes
    /// "axe".
    /// </summary>
    WeaponForm AddForm(string name, string voice, Palette palette, Antenna antenna, string emblem, string finisher, Clip hit)
    {
        var item = Art.MakeItem(name.ToLowerInvariant(), name, name, palette, emblem);
        var pilot = Robots.Make(voice, antenna, palette, emblem);
        var head = Body.AddPart(name, item.Picture).Moving(Motions.SlideIn(120, 0)).Hidden();
        heads.Add(head);
        tray.Add(item, () => Fit(head)).MarkWhile(() => head.IsActiveSelf).Sounds(Sfx.Clang(name));
        return new(
            head,
            Sound($"{voice}_Loop", Voice.Loop(voice)),
            Sound($"{voice}_Change", Voice.Song($"{name} in hand. {voice} stands!", 4.5)).OnPlay(() => Fx.Transform(pilot)),
            Sound($"{voice}_Ogi", Voice.Call($"Secret {name} art!")),
            Sound($"{voice}_Finisher", Voice.Finisher(finisher)).OnPlay(() => Fx.Finisher(item)),
            Sound($"{voice}_Attack", Sfx.Whoosh(name, 0.2).Then(hit)).OnPlay(() => Fx.Slash(palette.Glow)));
    }

    /// <summary>
    /// Changing heads ends the old form's transformation and charge before the loop is started, so
    /// neither carries over to the new head.
    /// </summary>
    void Fit(SceneObject head)
    {
        heads.ShowOnly(head);
        Fx.Revert();
        weapon.Fendo_No_Geki_Finisher_Loop.Stop();
        weapon.FendoNoGeki_Loop();
    }

    /// <summary>
    /// The playing charge loop is what turns a pull into the finisher.
    /// </summary>
    void Strike()
    {
        if (weapon.Fendo_No_Geki_Finisher_Loop.IsPlaying) weapon.FendoNoGeki_Finisher();
        else weapon.FendoNoGeki_Trigger();
    }
}
