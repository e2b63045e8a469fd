/*
 * Assembles the mantis weapon, its four gems, the three docks and the PerfectKolventController
 * that runs them. The local function Power makes a gem with its sounds, and Dock wraps the result
 * of Power with a perch, a button and a flight animation. Presses on trigger, mode button, gems
 * and dock buttons go to the controller through the weapon field, which is filled at the end of
 * AddWeapon. The controller in turn drives the animators, sounds and sprites it was given, while
 * glows and hints read its state. AddWeapon needs belt and praxa to be set already.
 */
using Beltworks.Shell;

namespace Beltworks.Scenes.Melvar;

// The mantis weapon, its four power gems and the three insects that dock on it.
public sealed partial class MelvarStage
{
    /// <summary>
    /// Must stay above Tovrim, which is made from it: static fields in one file are initialized
    /// from top to bottom.
    /// </summary>
    static readonly ArtSheet WeaponArt = new ArtSheet("melvar/mantis").In(Palette.Of(0x8fd12b));
    static readonly Item Tovrim = WeaponArt.MakeItem("firefly", "Tovrim", "Tovrim", Palette.Of(0x3a6cf0, 0xffe45a), "Bee");

    /// <summary>
    /// Null until AddWeapon has hosted the controller. The callbacks created before that read the
    /// field when they run, so none of them may be invoked during the building.
    /// </summary>
    PerfectKolventController weapon = null!;

    /// <summary>
    /// The isDrawn test is asked anew by each hint here, so the weapon's advice on the belt holds
    /// back while the weapon isn't drawn.
    /// </summary>
    void AddWeapon(SceneObject holder, Func<bool> isDrawn)
    {
        var glow = WeaponArt.Palette.Glow;
        var body = holder.Add("PerfectKolventPosition", 0, -20);
        // Starts at 0.55 of its length, the same scale that the gun mode state moves it to, so the
        // weapon first appears with a short blade.
        var blade = body.AddPart("Blade", WeaponArt["blade"]).Moving(Motion.From(scaleX: 0.55f));
        var grip = body.AddPart("HyperKolventHandle", WeaponArt["grip"]);
        var top = body.AddPart("HyperKolventTopWing", WeaponArt["top-claw"]);
        var under = body.AddPart("HyperKolventUnderWing", WeaponArt["under-claw"]);
        var trigger = body.AddPart("Trigger", WeaponArt["trigger"]);
        body.AddPart("Stock", WeaponArt["stock"]);
        // An empty anchor at the barrel's end. Shots, charge waves, the bomb wave and the armed
        // arcs are all placed by it, so moving it moves them together.
        var muzzle = body.Add("Muzzle", 300, 0);
        var picture = new Item("Mantis", "Mantis", WeaponArt["whole"], WeaponArt.Palette);

        trigger.Pressable().Moves(Motions.Pull(25)).Sounds(Sfx.Click("trigger"));
        // Two components share the trigger: the plain button gives the pull and the click, and
        // this one decides what happens. A short press calls Active, a long one ShotFinisher.
        var press = trigger.Attach(new LongPressButtonAndPutButton());
        press.onClick.Add(() => weapon.Active());
        press.onLongPress.Add(() => weapon.ShotFinisher());

        Sprite ModeSprite(string icon, string text) => WeaponArt.In(Palette.Teal, icon, text)["tag"];
        var mode = holder.AddImage("SwipModeImg", ModeSprite("Pistol", "Gun"), -225, 148);
        // Takes the leftmost place of the row at y 148. Dock puts its buttons in the same row,
        // starting one place further along.
        mode.Pressable(() => weapon.SwipMode()).Moves(Motions.Push);
        belt.Hint("The storm is gathering…", when: () => isDrawn() && (weapon.MaximumHyperCyclone.IsPlaying || weapon.MaximumHyperTyphoon.IsPlaying))
            .Hint("Choose a mode for the weapon.", mode, () => isDrawn() && !weapon.IsGun && !weapon.IsBlade)
            .Hint("All four are lit. Pull the trigger!", trigger, () => isDrawn() && weapon.IsFinisher);

        // Makes one insect's power: the sounds for the spark and both finishers, and the gem that
        // lights while IsPower holds. Places 0 to 3 put the gems at x -195, -129, -63 and 3. The
        // finisher effects start with their sounds, so the controller has just the sound to play.
        WeaponKolvent Power(Item who, int place, string word, string icon, Action pressed)
        {
            var kolvent = new WeaponKolvent
            {
                Name = who.Name,
                PowerSound = Sound($"{who.Name}PowerSound", Voice.Call($"{word} spark!", within: 1.4)),
                Hit = Sfx.Slash(who.Name),
                Shot = Sfx.Laser(who.Name),
                SwordModeFinisher = Sound($"{who.Name}SwordModeFinisher", Voice.Finisher($"{word} cutter!")).OnPlay(() => stage.Fx.Finisher(who)),
                GunModeFinisher = Sound($"{who.Name}GunModeFinisher", Voice.Finisher($"{word} beam!")).OnPlay(() => stage.Fx.Finisher(who)),
            };
            var gem = body.AddImage($"{who.Name}Power", WeaponArt.In(who.Palette, icon)["gem"], -195 + place * 66, 0);
            gem.Pressable(pressed).Moves(Motions.Push);
            gem.AddGlow("Lit", who.Palette.Glow, 150).ShowWhile(() => kolvent.IsPower);
            belt.Hint("Light all four gems, or hold the trigger for a special move.", gem, () => isDrawn() && !kolvent.IsPower);
            return kolvent;
        }

        // Places run from 1 to 3 here, since place 0 would land on the mode button at x -225. The
        // buttons come to x -75, 75 and 225, and the perches to -165, -40 and 85. A caller passes
        // the same insect and place to Power, which keeps gem and dock in the same order.
        WeaponDock Dock(Item who, int place, WeaponKolvent kolvent, Sprite look, string icon, Action pressed)
        {
            var perch = body.Add($"{who.Name}Perch", -290 + place * 125, -88);
            var button = holder.AddImage($"{who.Name}KolventSetImg", WeaponArt.In(who.Palette, icon, who.Label)["tag"], -225 + place * 150, 148);
            button.Pressable(pressed).Moves(Motions.Push);
            // The insect comes in from the right at double size, reaches a point just off the
            // perch after 0.6 seconds and settles in 0.4 more, one second in all.
            var flight = Motion.From(x: 500, y: -160, scale: 2).Then(0.6, x: -40, y: -30, rotation: -20).ThenRest(0.4, Ease.In);
            // The flying insect and the docked picture are separate hidden objects, both handed to
            // the controller. KolventSetSprite keeps the button's first look, so that it can be
            // restored after the eject picture has been shown.
            return new()
            {
                Kolvent = kolvent,
                KolventAnim = perch.Add($"{who.Name}KolventAnim").Hidden().Animator.State($"{who.Name} Kolvent Set", flight),
                KolventSet = perch.AddImage($"{who.Name}KolventSet", look).Fitted(124, 96).Hidden(),
                Wave = perch.AddWave($"{who.Name}Wave", who.Palette.Glow, "Perfect Kolvent Set Wave", size: 420),
                Bomb = perch.AddLamp($"{who.Name}Bomb", Color.White, 280, 0, 0).State("White Bomb", Motions.Flare),
                KolventSetImg = button.Image,
                KolventSetSprite = button.Image.Sprite!,
                KolventRemoveSprite = WeaponArt.In(Palette.Black, "Eject", who.Label)["tag"],
            };
        }

        var melvar = Power(Melvar, 0, "Emerald", "Bug", () => weapon.MelvarPower());
        var nirvel = Dock(
            Nirvel, 1, Power(Nirvel, 1, "Silk", "Butterfly", () => weapon.NirvelPower()), MothArt["whole"], "Butterfly", () => weapon.NirvelKolventSetUp());
        var tovrim = Dock(
            Tovrim, 2, Power(Tovrim, 2, "Lantern", "Bee", () => weapon.TovrimPower()), Tovrim.Picture, "Bee", () => weapon.TovrimKolventSetUp());
        var pelmark = Dock(
            Pelmark, 3, Power(Pelmark, 3, "Amber", "Spider", () => weapon.PelmarkPower()), WalkerArt["whole"], "Spider", () => weapon.PelmarkKolventSetUp());
        // The small insects are children of the flight objects and travel with them. Moth and
        // walker return moving parts for the controller to animate, whereas the firefly is a
        // single picture.
        var (leftWing, rightWing) = AddFlyingMoth(nirvel.KolventAnim.Object.Add("Small").Scaled(0.25f));
        tovrim.KolventAnim.Object.AddImage("Firefly", Tovrim.Picture).Fitted(124, 96);
        var (legs, tail, _) = AddWalkerBody(pelmark.KolventAnim.Object.Add("Small").Scaled(0.3f));

        // One constant sets both the song's length and the delay of the strike, so the blow lands
        // as the words end. Changing one without the other would pull them apart.
        AudioSource Storm(string name, string words) =>
            Sound(name, Voice.Song(words, PerfectKolventController.ChargeTime)).OnPlay(() => StrikeIn(PerfectKolventController.ChargeTime, picture));
        // The grip's two states are each registered twice under one name, once for the grip and
        // once for the blade, so a single state name swings the handle and resizes the blade
        // together. The gun sprite is taken from the mode button, which was built showing it.
        // Waves are named Wave1 to Wave5 in the order of the list, ending with Hyper.
        weapon = stage.Backstage.Host(new PerfectKolventController
        {
            Praxa = praxa,
            Melvar = melvar,
            Nirvel = nirvel,
            Tovrim = tovrim,
            Pelmark = pelmark,
            NirvelWingL = leftWing,
            NirvelWingR = rightWing,
            PelmarkLegs = legs,
            PelmarkTail = tail,
            AllKolventCombineSound = Sound("AllKolventCombineSound", Voice.Call("The swarm is one!")),
            GunShot = Sound("GunShot", melvar.Shot).OnPlay(() => stage.Fx.Shot(muzzle, glow)),
            BladeSlash = Sound("BladeSlash", melvar.Hit).OnPlay(() => stage.Fx.Slash(glow)),
            GunMode = Sound("GunMode", Voice.Call("Seed blaster!")),
            BladeMode = Sound("BladeMode", Voice.Call("Leaf blade!")),
            MaximumHyperCyclone = Storm("MaximumHyperCyclone", "Gather the swarm. Firefly storm!"),
            MaximumHyperTyphoon = Storm("MaximumHyperTyphoon", "Gather the swarm. Jungle splitter!"),
            KolventRemover = Sound("KolventRemover", Sfx.Eject("dock")),
            Set = AddSet("Perfect"),
            NirvelFlySound = Sound("NirvelFlySound", Sfx.WingsLoop("dock")),
            HyperKolventTopWing = top.Animator.State("Perfect Kolvent Top Wing Open", Lights.Swing(-28))
                .State("Perfect Kolvent Top Wing Close", Motion.Rest),
            HyperKolventUnderWing = under.Animator
                .State("Perfect Kolvent Under Wing Open", Lights.Swing(28)).State("Perfect Kolvent Under Wing Close", Motion.Rest),
            HyperKolventHandle = grip.Animator
                .State("Perfect Kolvent Handle Blade Mode", Motion.Rest).State("Perfect Kolvent Handle Blade Mode", blade, InView)
                .State("Perfect Kolvent Handle Gun Mode", Lights.Swing(-55))
                .State("Perfect Kolvent Handle Gun Mode", blade, Motion.To(0.3, scaleX: 0.55f)),
            PerfectKolventPosition = body.Animator
                .State("Perfect Kolvent Blade Mode Position", Lights.Swing(-5))
                .State("Perfect Kolvent Gun Mode Position", Motion.To(0.4, Ease.Back, x: 20)),
            SwipModeImg = mode.Image,
            GunModeSprite = mode.Image.Sprite!,
            BladeModeSprite = ModeSprite("Sword", "Sword"),
            Waves = [.. new[] { Melvar, Nirvel, Tovrim, Pelmark, Hyper }
                .Select((who, index) => muzzle.AddWave($"Wave{index + 1}", who.Palette.Glow, "Charge Wave", Lights.Gathering))],
            WaveBomb = muzzle.AddWave("WaveBomb", Color.White, "Perfect Kolvent Set Wave"),
        });
        muzzle.AddArcs("KitArmed", glow, Lights.Around(5, 120, 100)).ShowWhile(() => weapon.IsFinisher);
    }
}
