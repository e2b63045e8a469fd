/*
 * Builds the weapons, the row of answer buttons and the summoned beasts, and hands them to the
 * controller kept in armoury. A press in the row runs the action chosen for its name, which may
 * draw a weapon, send a beast across or fade the belt. Weapons and beasts sound from their own
 * shown events, so making one visible is enough to start it. AddArmoury builds on the belt device
 * and the gate, so both must exist before the constructor calls it.
 */
namespace Beltworks.Scenes.Casmir;

// What the cards bring: weapons to swing, and beasts that bound across the hall.
public sealed partial class CasmirStage
{
    /// <summary>
    /// Must outlast Bounding, whose steps add up to 0.4 + 0.25 + 0.6 + 0.3 + 0.4 = 1.95 seconds; a
    /// shorter visit would cut the leap off.
    /// </summary>
    const double VisitTime = 2;
    const float BehindWeapon = 0.25f;

    static readonly Motion Bounding = Motion.From(x: -520, y: 90, scale: 0.4f, opacity: 0).Then(0.4, Ease.Back, x: 0, y: 0, scale: 1.2f, opacity: 1)
        .Then(0.25, rotation: -12, y: -24).Then(0.6, Ease.Spring, rotation: 0, y: 0).Hold(0.3)
        .Then(0.4, Ease.In, x: 420, y: -160, scale: 0.4f, opacity: 0);

    readonly Casmir_WeaponeController armoury;
    /// <summary>
    /// Set when the visor shuts on at least one of the armoury's cards, and cleared by a press on
    /// an answer button, so the hint stops once it has been followed.
    /// </summary>
    bool hasNewButtons;

    Casmir_WeaponeController AddArmoury()
    {
        var rack = belt.Body.Add("Weapons", BuckleX, 30);
        var weapons = WeaponTable.Weapons.ToDictionary(name => name, name => AddWeapon(rack, name));

        // The gatehouse steps back, or a thin blade would be lost against it.
        SceneObject[] arsenal = [.. weapons.Values];
        gate.Always(() => gate.Opacity = Array.Exists(arsenal, weapon => weapon.IsActiveSelf) ? BehindWeapon : 1);
        var row = new ButtonRow(belt.Panel, "Weapone_List", Layout.ButtonsY);

        // Beasts and the vanishing sound are built once, as the row is made, since the delegate
        // keeps its receiver; a press only replays them. The last case hides all weapons, so it
        // must run ahead of the Show added below, or it would hide the weapon just drawn.
        Action ActionOf(string name) => name switch
        {
            "Copy" => () => armoury.Copy_Impact(),
            "Quosta_Clear" => AddVanishing().Play,
            _ when CardFaces.IsSummons(name) => AddVisit(name).Replay,
            _ => () => weapons.Values.Hide(),
        };

        var buttons = WeaponTable.Buttons.ToDictionary(name => name, name =>
        {
            var (label, icon) = CardFaces.LookOf(name);
            var button = row.AddBright($"{name}_Button", label, icon, ActionOf(name), () => hasNewButtons = false);
            if (weapons.TryGetValue(name, out var weapon)) button.OnClick(weapon.Show);
            return button.Object.Moving(Motions.Pop).Hidden();
        });
        row.Add("Weapone_Close", "Put away", "Close", () => armoury.Weapone_Close()).Sounds(Sfx.Slide("sheath"));

        return stage.Backstage.Host(new Casmir_WeaponeController
        {
            Weapone_List = row.Object.Hidden(),
            Cards = WeaponTable.Cards.ToDictionary(name => name, name => stage.Backstage.AddMarker($"{name}_Card")),
            Buttons = buttons,
            Weapons = weapons,
            ListRandom = arsenal,
        });
    }

    /// <summary>A weapon strikes as it is drawn, and again at each tap.</summary>
    SceneObject AddWeapon(SceneObject rack, string name)
    {
        var owner = Champions.Owning(name);
        var glow = owner.Palette.Glow;
        // Hirvel_Shoot_2 gets its shape by name. A ballista matches none of the named blows below,
        // so it falls to the last case: a shot, with a recoil of 36.
        var shape = name == "Hirvel_Shoot_2" ? "ballista" : CardFaces.Of(CardFaces.VoiceOf(name)).Weapon!;
        var weapon = rack.Add(name).Moving(Motion.From(y: -160, rotation: -40, opacity: 0).ThenRest(0.35, Ease.Back)).Hidden();
        weapon.AddImage("Shade", Motes.Glow).Fitted(760, 760).Scaled(1, 0.55f).Tinted(Ink.Night);
        var body = weapon.AddPart($"{name}_Body", owner.Art("weapons")[shape]);

        (Clip Noise, Motion Motion, Action Effect) blow = shape switch
        {
            "sword" => (Sfx.Slash(name), Motions.Pull(28), () => stage.Fx.Slash(glow)),
            "flail" => (Sfx.Whoosh(name), Motions.Spin(0.6), () => stage.Fx.Slash(glow)),
            "hammer" => (Sfx.Impact(name), Motions.Pull(35), stage.Fx.Shake),
            "shield" => (Sfx.Clang(name), Motions.Swell, stage.Fx.Ripple),
            "lance" => (Sfx.Spin(name), Motions.Nudge(110, 0), stage.Fx.Shake),
            _ => (Sfx.Shot(name), Motions.Nudge(-36, 0), () => stage.Fx.Shot(body, glow)),
        };
        // The sound is the one trigger for effect, motion and sparks, so showing and tapping give
        // the same blow.
        var sound = weapon.AddSound($"{name}_Sound", blow.Noise).OnPlay(blow.Effect, () => body.Animate(blow.Motion), () => stage.Fx.Sparks(body, glow));
        body.Pressable(sound.Play);
        return weapon.OnShown(sound.Play);
    }

    SceneObject AddVisit(string name)
    {
        var owner = Champions.Owning(name);
        Champion[] beasts = name == CardFaces.Chimera ? [Champions.Owning("Vusk_Advent"), Champions.Owning("Quovir_Advent"), owner] : [owner];
        var visit = belt.Body.AddMarker(name).Fleeting(VisitTime);
        visit.Order = 1;
        visit.AddRays("Rays", owner.Palette.Glow).Show();
        var pack = visit.Add("Pack").Moving(Bounding);
        foreach (var (place, beast) in beasts.Index())
        {
            // A companion at place 0 stands at -200 and one at place 1 at 200, both at scale 0.7;
            // the owner keeps the middle at full size.
            pack.AddImage("Beast", beast.PactBeast.Picture, beast == owner ? 0 : place * 400 - 200, 0).Scaled(beast == owner ? 1 : 0.7f);
        }

        var cry = owner.Crest == "wings" ? Sfx.Screech(name) : Sfx.Roar(name);
        return visit.OnShown(visit.AddSound($"{name}_Sound", Sfx.Whoosh(name).With(cry, at: 0.3)).Play);
    }

    /// <summary>
    /// The belt dims in 0.4 seconds, stays faint for 1 and returns in 0.5, so it is back after 1.9
    /// seconds.
    /// </summary>
    AudioSource AddVanishing() => belt.Body.AddSound("Quosta_Clear_Sound", Sfx.Sparkle("vanish", 1.5))
        .OnPlay(() => belt.Body.Animate(Motion.To(0.4, opacity: 0.08f).Hold(1).ThenRest(0.5)));
}
