/*
 * Builds the four weapons and the one component that runs them, and shares a seed tray, markers
 * and sounds between them. A picked seed goes to the weapon whose body is active, which is looked
 * up each time instead of being stored. The constructor makes the markers and the tray before the
 * weapons, and the weapons before MakeRules, which takes their parts. Loops are grouped by weapon
 * and attack sounds under one finisher group, so that the component and Hush can close them as
 * groups.
 */
namespace Beltworks.Scenes.Brevan;

/// <summary>The four weapons, with the tray, the markers and the sounds that they share.</summary>
sealed class Armoury
{
    readonly SceneObject root, sounds, loops, finishers;
    readonly Weapon sword, gun, joined, bow;
    readonly Dictionary<Seed, SceneObject> markers;

    public Armoury(Stage stage, Action<SeedLook> sayName)
    {
        root = stage.Backstage.Add("Weapons");
        // The lock-off sounds sit on root, outside this object, so the Replay in Hush does not
        // reach them.
        sounds = root.Add("WeaponSounds");
        (loops, finishers) = (sounds.Add("Loops"), sounds.AddMarker("Finisher_header_Sound"));
        // Insert looks seeds up here without a check, so a seed put on the tray must also be in
        // Seeds.ForWeapons.
        markers = Seeds.ForWeapons.ToDictionary(seed => seed, seed => root.AddMarker(seed.Name));

        Tray = stage.AddTray("WeaponSeeds", "Seeds");
        Weapon Add(WeaponDesign design) => new(stage, this, design);
        // Each weapon receives this object while it is being built: markers and Tray are ready,
        // but Weapons, Rules and LockOff are not.
        Weapons = [sword = Add(WeaponDesign.Sword), gun = Add(WeaponDesign.Gun), joined = Add(WeaponDesign.Joined), bow = Add(WeaponDesign.Bow)];
        // Insert relies on this: a seed is picked from a visible tray, so Shown is not null there.
        Tray.Object.ShowWhile(() => Shown is not null);
        (string, SeedLook[])[] groups =
            [("Orchard seeds", SeedLooks.Orchard), ("Rare seeds", [.. SeedLooks.Rare, SeedLooks.Kiwami]), ("Energy seeds", SeedLooks.Energy)];
        // With no weapon shown the left side is null, so no seed is marked.
        foreach (var (title, looks) in groups) Tray.Group(title).Add(looks, Insert, look => ReferenceEquals(Shown?.Socket.Seed, look));

        Rules = root.Host(MakeRules());
        LockOff = root.Host(new WeaponeLockOff
        {
            Musou_holvin = sword.Body,
            DJ_Ju = gun.Body,
            DJ_Ju_Connect_Musou_Holvin = joined.Body,
            Sonic_Arrow = bow.Body,
            QK_Lock_Off = root.AddSound("QK_Lock_Off", Voices.Tools.Say("Blade at rest.")),
            TQK_Lock_Off = root.AddSound("TQK_Lock_Off", Voices.Tools.Say("Barrel drained.")),
            NQK_Lock_Off = root.AddSound("NQK_Lock_Off", Voices.Fizz.Say("Bow unstrung.")),
        });

        void Insert(SeedLook look)
        {
            // The weapon is reset before the new seed goes in, as the belts do it.
            Shown!.Reset();
            Shown.Socket.Put(look, markers[look.Seed]);
            sayName(look);
        }
    }

    public Tray Tray { get; }
    public Weapon[] Weapons { get; }
    public MusouHolvin Rules { get; }
    public WeaponeLockOff LockOff { get; }

    /// <summary>
    /// Gives the first active weapon, or null, so it counts on one weapon being out at a time.
    /// </summary>
    Weapon? Shown => Array.Find(Weapons, static weapon => weapon.Body.IsActive);

    /// <summary>Silences everything, and closes the groups on whatever the component's runs have still to play.</summary>
    public void Hush()
    {
        // The component knows the three groups under loops but not loops itself, so they are
        // hidden one by one and it can show each again.
        loops.Children.Hide();
        // The charge and power groups lie under this one and are closed with it.
        finishers.Hide();
        sounds.Replay();
    }

    /// <summary>
    /// Makes the groups first, because the local functions below add sounds to them. The component
    /// is given the same group objects, which it can then show and hide as the weapons are used.
    /// </summary>
    MusouHolvin MakeRules()
    {
        // The gun and the joined weapon share one loop group, and the lock-on sound below as well.
        var (swordLoops, gunLoops) = (loops.AddMarker("Loop_Header_Sound"), loops.AddMarker("DJ_Ju_Loop_Header_Sound"));
        var bowLoops = loops.AddMarker("Sonic_Arrow_Loop_Header_Sound");
        var (charges, powers) = (finishers.AddMarker("Charge_Header_Sound"), finishers.AddMarker("Power_Header_Sound"));
        var gunLock = sounds.AddSound("DJ_Ju_Lock_On", Voices.Tools.Call("Barrel loaded!"));
        // Builds on the sword's frame and buttons, so the sword must exist.
        var (separate, connected) = AddSwordForms();

        // A form is a standby loop in the weapon's group and an attack sound in the finisher
        // group, with a quieter splash laid over the blow at 0.15.
        WeaponForm Form(SceneObject group, string loop, string attack, Clip blow) => new(
            group.AddSound(loop, Voices.Tools.Loop(loop)), finishers.AddSound(attack, blow.With(Sfx.Splash(attack), at: 0.15, gain: 0.7)));

        // A seed without a power call repeats its charge call once the charge group has been hidden.
        AudioSource ChargeCall(SeedLook look) => (look.Seed.HasPowerCall ? charges : finishers).AddSound(
            $"{look.Seed.Name}_Charge",
            Voices.Tools.Call($"{look.Label} charge!", within: look.Seed == Seeds.Wistemar ? MusouHolvin.QuickSlashWait : MusouHolvin.ArrowWait));

        // The sword, the gun and the joined weapon get two forms each, the bow one. ChargeCalls
        // has an entry for each look in ForWeapons, but PowerCalls just for seeds with a power
        // call, so a lookup there has to allow for a missing seed.
        return new()
        {
            Musou_Holvin = sword.Parts(
                sounds.AddSound("Lock_On", Voices.Tools.Call("Blade in bloom!")),
                Form(swordLoops, "Loop_1", "Charge_Attack_1", Sfx.Slash("Leaf").With(Sfx.Impact("Leaf"), at: 0.1)),
                Form(swordLoops, "Loop_2", "Charge_Attack_2", Sfx.Slash("Twin").With(Sfx.Slash("Hook"), at: 0.25))),
            DJ_Ju = gun.Parts(
                gunLock,
                Form(gunLoops, "DJ_JU_Loop_Standby_1", "DJ_Ju_Charge_Shoot_1", Sfx.Burst("Grapes").With(Sfx.Blast("Grapes"), at: 0.3)),
                Form(gunLoops, "DJ_JU_Loop_Standby_2", "DJ_Ju_Charge_Shoot_2", Sfx.Shot("Pips").With(Sfx.Blast("Pips"), at: 0.1))),
            DJ_Ju_Musou_Holvin_Connect = joined.Parts(
                gunLock,
                Form(gunLoops, "DJ_JU_Musou_Holvin_Connect_Loop_Standby_1", "DJ_Ju_Charge_Slash_1", Sfx.Slash("Vine").With(Sfx.Thunder("Vine"), at: 0.1)),
                Form(gunLoops, "DJ_JU_Musou_Holvin_Connect_Loop_Standby_2", "DJ_Ju_Charge_Slash_2", Sfx.Slash("Great").With(Sfx.Blast("Great"), at: 0.1))),
            Sonic_Arrow = bow.Parts(
                sounds.AddSound("NQK_Lock_On", Voices.Fizz.Call("Arrow on the string!")),
                Form(bowLoops, "Sonic_Arrow_Loop", "Sonic_Arrow_Charge_Attack", Sfx.Strum("Bow", 0.4).With(Sfx.Laser("Bow")))),
            Separate_Weapone = separate,
            Connect_Weapone = connected,
            Markers = markers,
            ChargeCalls = SeedLooks.ForWeapons.ToDictionary(look => look.Seed, ChargeCall),
            PowerCalls = SeedLooks.ForWeapons.Where(look => look.Seed.HasPowerCall).ToDictionary(
                look => look.Seed, look => powers.AddSound($"{look.Seed.Name}_Power", Voices.Tools.Finisher($"{look.Label} power!"))),
            Loop_Header_Sound = swordLoops,
            DJ_Ju_Loop_Header_Sound = gunLoops,
            Sonic_Arrow_Loop_Header_Sound = bowLoops,
            Finisher_header_Sound = finishers,
            Charge_Header_Sound = charges,
            Power_Header_Sound = powers,
        };
    }

    /// <summary>The sword's pruning hook, which floats beside it or sits on its pommel.</summary>
    (SceneObject Separate, SceneObject Connected) AddSwordForms()
    {
        var hook = sword.Design.Art["hook"];
        // The same picture is placed twice. This one starts visible and the other hidden, so that
        // one of the two switches below has something to act on from the start.
        var separate = sword.Frame.AddImage("Separate_Weapone", hook, 250, 128).Scaled(0.8f).Moving(Motions.SlideIn(-200, -40));
        var connected = sword.Frame.AddPart("Connect_Weapone", hook).Moving(Motions.SlideIn(-60, 60)).Hidden();
        // While the hook floats, separate is active and this button shows. Pressing it swaps the
        // two pictures, which hides this button and brings up the other.
        AddSwitch("JoinHook", "Add the hook", "Link", connected, separate);
        AddSwitch("PartHook", "Take it off", "LinkOff", separate, connected);
        return (separate, connected);

        void AddSwitch(string name, string label, string icon, SceneObject shown, SceneObject hidden)
        {
            var swap = root.Host(new BrevanShowAndHideList { List_Show = [shown], List_Hide = [hidden] });
            // Changing the hook also calls the sword's Unlock. The button shows while the picture
            // it would hide is active, so it disappears once its work is done.
            sword.Device.Buttons.Add(name, label, icon, sword.Unlock, swap.ListImpact).Sounds(Sfx.Clang(name)).ShowWhile(() => hidden.IsActive);
        }
    }
}
