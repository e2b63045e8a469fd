/*
 * Builds the hand weapons and joins the scanning ones to their manager. AddWeapon files a hidden
 * body under its hero, and pictures, animators and buttons are then hung on it. A scanning
 * weapon's trigger calls Henshin before the change, which leads through henshinButton towards
 * BeginTransformation; once StepOut has run, the same trigger fires the scan. The belt must exist
 * before AddWeapons runs, because the managers are stored on it.
 */
using static Beltworks.Scenes.Holvin.Voices;

namespace Beltworks.Scenes.Holvin;

// What the weapons share, and the three that scan books: the cleaver, the shears and the pen.
public sealed partial class HolvinStage
{
    void AddWeapons()
    {
        belt.busternuvarekslashmanager = AddScanningWeapons();
        belt.quistramanager = AddRapier();
        belt.welfricmanager = AddHarpoon();
    }

    (SceneObject Body, ArtSheet Art) AddWeapon(Hero hero) =>
        (heroSwords[hero] = arms.Add($"{hero}_Sword").Moving(Motions.SlideIn(-120, 0)).Hidden(), cast[hero].Sheet("weapons"));

    static Button AddTrigger(SceneObject body, ArtSheet art, string name, float x, float y) =>
        body.AddImage(name, art["trigger"], x, y).Pressable().Moves(Motions.Pull(32)).Sounds(Sfx.Lever(name));

    /// <summary>The trigger of a weapon that transforms first and fires its scan afterwards.</summary>
    void AddScanTrigger(Hero hero, SceneObject body, ArtSheet art, float x, float y)
    {
        // The click looks the manager up on the belt when pressed, since AddWeapons stores it
        // there only after AddScanningWeapons has returned. During Step.Loading the trigger needs
        // IsLoaded; in the other steps it needs a charged scan.
        var trigger = AddTrigger(body, art, $"{hero}Trigger", x, y).Moves(Motions.Nudge(-10, 0), desk)
            .OnClick(() => (IsTransformed ? (Action)FireScan : belt.busternuvarekslashmanager.Henshin)())
            .EnableWhile(() => step == Step.Loading ? IsLoaded : isScanCharged);
        // With a charged scan after the change, the last two conditions can both hold, so the
        // finisher hint has to come before the one that asks for a book.
        toy.Hint("Pull the trigger to transform!", trigger.Object, () => body.IsActive && step == Step.Loading && IsLoaded)
            .Hint("Pull the trigger for the finisher! It can hold three books.", trigger.Object, () => body.IsActive && isScanCharged)
            .Hint("Scan a book for a finisher.", scanTab.Object, () => body.IsActive && IsTransformed);
    }

    BusterNuvarekSlashManager AddScanningWeapons()
    {
        var (cleaver, type) = AddWeapon(Hero.Buster);
        AddScanTrigger(Hero.Buster, cleaver, type, -250, 22);
        cleaver.AddPart("Cleaver", type["cleaver"]);
        cleaver.AddGlow("Letters", cast[Hero.Buster].Palette.Glow, 130, 190, -7).Scaled(3.4f, 1).ShowWhile(() => IsTransformed);

        var (shears, paper) = AddWeapon(Hero.Nuvarek);
        // Parted, the shears stand at 9 and -9, which is 18 degrees apart. Crossed, the lower half
        // swings to 17 while the manager sends the upper one back to 0. The state names must match
        // the strings that BusterNuvarekSlashManager plays.
        Motion Turned(float degrees) => Motion.To(0.5, Ease.Back, rotation: degrees);
        var lower = shears.AddPart("NuvarekSword2", paper["lower-shear"]).Animator
            .State("Sword 2 Marge", Turned(0)).State("Sword 2 Separa", Turned(9)).State("Sword 2 Cross On", Turned(17))
            .State("Sword 2 Cross Off", Turned(0));
        var upper = shears.AddPart("NuvarekSword1", paper["upper-shear"]).Animator.State("Sword 1 Marge", Turned(0))
            .State("Sword 1 Separa", Turned(-9));
        AddScanTrigger(Hero.Nuvarek, shears, paper, -200, 70);
        shears.AddPart("Hub", paper["hub"]);
        Sprite Switch(ArtSheet art, string icon) => (art with { Emblem = icon })["switch"];
        // The first picture equals CrossModeOn, in step with IsNuvarekCross starting as true.
        var cross = shears.AddImage("CrossSwip", Switch(paper, "ContentCut"), 34, 0);

        var (pen, ink) = AddWeapon(Hero.Slash);
        // Builds the state names from pieces: "Handle" gives "Slash Handle Gun Mode" and "Slash
        // Handle Sword Mode", which SlashSwipMode plays by name. A word changed here must change
        // there too.
        Animator Folding(string name, string part, string state, Motion gun) =>
            pen.AddPart(name, ink[part]).Animator.State($"Slash {state} Gun Mode", gun).State($"Slash {state} Sword Mode", Turned(0));
        var handle = Folding("SlashHandleAnim", "pen-grip", "Handle", Turned(-42));
        var clip = Folding("SlashLeverleAnim", "pen-clip", "Lever", Turned(-12));
        AddScanTrigger(Hero.Slash, pen, ink, -166, 54);
        pen.AddPart("Pen", ink["pen"]);
        var nib = Folding("SlashPartleAnim", "nib", "Part", Motion.To(0.5, Ease.Back, x: -18, y: 68, scale: 0.7f));
        var mode = pen.AddImage("SlashSwip", Switch(ink, "Sword"), 94, 0);
        // Glow is read when the strike plays, so the shot takes the colour of the hero chosen at
        // that moment.
        belt.Weapons[Hero.Slash].Strike!.OnPlay(() => stage.Fx.Shot(nib.Object, Glow));

        var manager = Host(new BusterNuvarekSlashManager
        {
            vodiracontrol = belt,
            HenshinButton = henshinButton,
            Primitive_Sword_Henshin_Button = unseals.Primitive,
            JQVScanerUI_Gruop = [weaponPanels],
            HideJQVScanerUI_Gruop = [listsUntilScan],
            scanfinisher = scan,
            SlashHandleAnim = handle,
            SlashLeverleAnim = clip,
            SlashPartleAnim = nib,
            PlaySword = voices.Add("PlaySword", Sfx.Servo("nib").Then(Of(Hero.Slash).Call("Nib blade!"))),
            PlayGun = voices.Add("PlayGun", Sfx.Servo("barrel").Then(Of(Hero.Slash).Call("Ink blaster!"))),
            SlashSwip = mode.Image,
            SwordMode = Switch(ink, "Sword"),
            GunMode = Switch(ink, "Pistol"),
            NuvarekSword1 = upper,
            NuvarekSword2 = lower,
            NuvarekCrossOn = voices.Add("NuvarekCrossOn", Sfx.Clang("shears").With(Of(Hero.Nuvarek).Call("Wide open!"))),
            NuvarekCrossOff = voices.Add("NuvarekCrossOff", Sfx.Snap("shears").With(Of(Hero.Nuvarek).Call("Snip!"))),
            CrossSwip = cross.Image,
            CrossModeOn = Switch(paper, "ContentCut"),
            CrossModeOff = Switch(paper, "ArrowCollapseVertical"),
            JQV = rack,
        });
        // The switches get their clicks last: the manager needs their images to be built, and they
        // need its methods.
        mode.Pressable(manager.SlashSwipMode).Moves(Motions.Spin(0.4));
        cross.Pressable(manager.NuvarekCrossMode).Moves(Motions.Spin(0.4));

        // Hiding a weapon drops its pose, but its mode lasts.
        pen.Always(() =>
        {
            // No current state in gun mode means the pose was lost. The animators are played
            // directly because SlashSwipMode would flip the mode and sound the switch again.
            if (!manager.IsSlashGun || handle.CurrentState is not null) return;
            handle.Play("Slash Handle Gun Mode");
            clip.Play("Slash Lever Gun Mode");
            nib.Play("Slash Part Gun Mode");
        });
        return manager;
    }
}
