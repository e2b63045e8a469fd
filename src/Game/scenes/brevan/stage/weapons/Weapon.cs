/*
 * Builds one weapon's scene objects in the constructor, then runs the cycle the player drives.
 * While a seed is locked the header shows the triggers: the charge trigger calls Charge, and the
 * power trigger, if the design names one, calls Power. Between them stands Attack, which Parts
 * hooks to the attack sound of each form it is given. Charge sets isCharging, Attack uses it up
 * and Reset clears it.
 */
namespace Beltworks.Scenes.Brevan;

/// <summary>One weapon: lock a seed on, charge it, and after the attack let its power out.</summary>
sealed class Weapon
{
    /// <summary>
    /// Power gives this to both the charge effect and the finisher's timer, so the two stay in
    /// step.
    /// </summary>
    const double PowerWindUp = 1;

    static readonly Motion Swing = Motion.To(0.12, rotation: -20).Then(0.12, Ease.In, rotation: 16).ThenRest(0.5, Ease.Back);

    readonly Armoury armoury;
    readonly Spectacle fx;
    readonly SceneObject header, chargeTrigger, trigger, muzzle, timers;
    readonly SceneObject? powerTrigger;
    /// <summary>
    /// True from Charge until the next Attack or Reset; the charge trigger is disabled meanwhile.
    /// </summary>
    bool isCharging;

    public Weapon(Stage stage, Armoury armoury, WeaponDesign design)
    {
        (this.armoury, Design, fx) = (armoury, design, stage.Fx);
        var art = design.Art;
        Device = stage.AddDevice(design.Name);
        Body.AddPart("Shadow", Skins.Shadow);
        Frame = Body.Add("Hover").Moving(Motions.Floating(4)).Add("Frame");
        trigger = Frame.AddPart("Trigger", art[$"{design.Stem}-trigger"]);
        Frame.AddPart("Housing", art[design.Stem]);
        var light = Frame.AddPart("Light", art[$"{design.Stem}-light"]).Glowing().Moving(Motions.Pulsing(0.8, 0.3f));
        Socket = new(stage, Frame, "Socket", "WeaponLock", "Seed") { Locked = () => armoury.Rules.Musou_Holvin_Lock_On_Impact() };
        Socket.Object.At(design.Socket.X, design.Socket.Y).Scaled(0.72f);
        light.ShowWhile(() => Socket.IsLocked).Always(() => light.Tint = Socket.Seed?.Glow ?? Color.White);
        muzzle = Frame.Add("Muzzle", design.Muzzle?.X ?? 0, design.Muzzle?.Y ?? 0);
        timers = Body.Add("Timers");

        // Another weapon's lock-on may still be running, and go on to show these triggers.
        header = Frame.Add("WhileLocked").ShowWhile(() => Socket.IsLocked).AddMarker(design.Header);
        // Without a Reach of its own, a design is pressed on its trigger sprite's box grown by 6,
        // so that picture must exist.
        var reach = design.Reach ?? trigger.Image.Sprite!.Box.Grown(6);
        chargeTrigger = header.AddHotspot(design.ChargeTrigger, reach, Charge).Moves(design.Pull, trigger).Sounds(Sfx.Lever(design.Name))
            .EnableWhile(() => !isCharging).Object;
        // A design without a name here, as the Bow, leaves powerTrigger null, and Attack then
        // fires the finisher itself.
        if (design.PowerTrigger is { } name)
        {
            powerTrigger = header.AddPart(name, art[$"{design.Stem}-power"]).Moving(Motions.Pop).Pressable(Power).Moves(Swing, Frame).Object.Hidden();
        }

        Device.Buttons.Add("Unlock", "Unlock", "LockOpenVariant", Unlock).Sounds(Sfx.Latch("Unlock")).ShowWhile(() => Socket.IsLocked);
        Device.Buttons.Add("Remove", "Remove", "Eject", Reset, Socket.Clear).ShowWhile(() => !Socket.IsEmpty);

        // The weapons share their seed markers, so one that is put away gives up its seed.
        Body.OnHidden(Reset, Socket.Clear);
        Device
            .Hint("Pick a seed for the weapon.", armoury.Tray.Object, () => Socket.IsEmpty)
            .Hint("Tap the seed to lock it on.", Socket.Lock.Object, () => Socket.AwaitsLock)
            .Hint("Charging…", when: () => isCharging)
            .Hint("Hit the blossom for full power!", powerTrigger, () => powerTrigger is { IsActive: true })
            .Hint(design.ChargeHint, chargeTrigger);
    }

    public WeaponDesign Design { get; }
    public Device Device { get; }
    public SceneObject Body => Device.Body;
    public SceneObject Frame { get; }
    public SeedSocket Socket { get; }

    public WeaponParts Parts(AudioSource lockOn, params WeaponForm[] forms)
    {
        foreach (var form in forms) form.Attack.OnPlay(Attack);
        return new(Body, lockOn, header, chargeTrigger, powerTrigger, forms);
    }

    public void Unlock()
    {
        // Asked before Reset, which unlocks the socket and would make this test fail.
        if (Socket.IsLocked) armoury.LockOff.Lock_Off_Impact();
        Reset();
    }

    public void Reset()
    {
        isCharging = false;
        Socket.Unlock();
        trigger.Animate(Motion.Rest);
        header.Hide();
        // Attack and Power queue their delayed finishers on this object.
        timers.Replay();
        fx.Revert();
        armoury.Hush();
    }

    void Charge()
    {
        isCharging = true;
        // Left over from an earlier attack, it must wait for the next one.
        powerTrigger?.Hide();
        armoury.Hush();
        armoury.Rules.Charge_Impact();
        Socket.Squeeze();
        fx.Charge(Socket.Seed!.Glow, 3.5);
    }

    void Attack()
    {
        // An attack sound without a charge does nothing, and one charge pays for one attack.
        if (!isCharging) return;
        isCharging = false;
        var seed = Socket.Seed!;
        // No muzzle means a blade, which swings and slashes; the Gun and the Bow recoil by 45 and
        // shoot from the muzzle.
        Frame.Animate(Design.Muzzle is null ? Swing : Motions.Nudge(-45, 0));
        if (Design.Muzzle is null) fx.Slash(seed.Glow);
        else fx.Shot(muzzle, seed.Glow);
        fx.Explode(seed.Glow);

        // The bow has no power trigger: its arrow is the finisher.
        if (powerTrigger is null) timers.After(0.4, () => fx.Finisher(seed.Item));
        else powerTrigger.Show();
    }

    void Power()
    {
        // Read now and not in the timer, since the socket may be empty by the time the finisher
        // comes.
        var seed = Socket.Seed!;
        powerTrigger!.Hide();
        armoury.Rules.Power_Impact();
        Socket.Squeeze();
        fx.Charge(seed.Glow, PowerWindUp);
        timers.After(PowerWindUp, () => fx.Finisher(seed.Item));
    }
}
