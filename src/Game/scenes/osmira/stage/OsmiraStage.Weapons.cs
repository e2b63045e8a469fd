/*
 * Builds the three weapon devices and the reactions of their moving parts. Each Add method makes a
 * device, puts its parts on it and ends in AddWeaponSocket, which adds the glow, the socket and
 * the hints that they have in common. All the weapons read the same left slot, memories.L, so a
 * memory in it charges whichever weapon is on show. The constructor passes the sockets and the
 * gun's pieces on to the managers.
 */
namespace Beltworks.Scenes.Osmira;

/// <summary>The sword, the staff and the gun. Each has its socket where the belts have their left one.</summary>
public sealed partial class OsmiraStage
{
    /// <summary>
    /// Staff, Olvasti and Renmarr are recoloured from Sword, so Sword must be initialised first.
    /// </summary>
    static readonly ArtSheet Sword = new ArtSheet("osmira/weapons").In(Palette.Sky), Staff = Sword.In(Palette.Violet);
    static readonly ArtSheet Olvasti = Sword.In(Palette.Red), Renmarr = Sword.In(Palette.Green);

    /// <summary>
    /// Falls back to the sky colour when the slot is empty, and also when it is filled but Pick has
    /// not yet set charged.
    /// </summary>
    Color WeaponGlow => (memories.L.Ismemory && charged is not null ? charged.Item.Palette : Palette.Sky).Glow;

    (Device Device, Socket Socket) AddSword()
    {
        var device = AddDevice("Sorvanti");
        var blade = device.Body.AddPart("Blade", Sword["blade"]);
        blade.Pressable(() => driver.Sorvanti(), () => stage.Fx.Slash(WeaponGlow)).Moves(Motions.Pull(-14));
        device.Body.AddPart("Hilt", Sword["hilt"]);
        return (device, AddWeaponSocket(device, "Sorvanti", blade, "Swing the blade!"));
    }

    (Device Device, Socket Socket) AddStaff()
    {
        var device = AddDevice("Brakkon");
        device.Body.AddPart("Shaft", Staff["shaft"]);
        var orrery = device.Body.AddPart("Orrery", Staff["orrery"]);
        orrery.Pressable(SpinStaff).Moves(Motions.Spin(0.9)).Sounds(Sfx.Whoosh("Brakkon"));
        return (device, AddWeaponSocket(device, "Brakkon", orrery, "Spin the planets!"));
    }

    void SpinStaff()
    {
        // With an empty socket the spin does not fire anything.
        if (memories.L.Ismemory) FireMaximum();
    }

    (Device Device, Socket Socket, Image Base, Button Mover) AddGun()
    {
        var device = AddDevice("Olvasti");
        var trigger = device.Body.AddPart("Trigger", Arms["trigger"]);
        var barrel = device.Body.AddPart("OlvastiButton", Olvasti["ray-barrel"]);
        // OlvastiSet slides the barrel out by 85, and the muzzle, being its child, goes along, so
        // shots start from its moved end.
        barrel.Animator.State("OlvastiSet", Motion.To(0.35, Ease.Back, x: 85)).State("OlvastiRemove", Motion.To(0.3));
        var mover = barrel.Pressable(() => driver.OlvastiSet());
        mover.Enabled = false;
        var body = device.Body.AddPart("MagnumBase", Olvasti["ray-gun"]);
        var muzzle = barrel.Add("Muzzle", 340, 0);
        trigger.Pressable(Shoot, () => stage.Fx.Shot(muzzle, WeaponGlow)).Moves(Motions.Pull(25));
        device
            .Hint("Push the barrel back in.", barrel, () => driver.IsOlvastiSet && mover.Enabled)
            .Hint("Pull the trigger!", trigger, () => driver.IsOlvastiSet);
        // The base picture and the mover go back to the constructor because two guns share this
        // device, and the driver is given pictures for both.
        return (device, AddWeaponSocket(device, "Olvasti", barrel, "Pull the barrel out!"), body.Image, mover);
    }

    void Shoot()
    {
        driver.Olvasti();
        // The flag is read after the driver has handled the shot. Playing this sound also shows
        // the finisher of the charged memory, through its OnPlay.
        if (driver.IsOlvastiSet) driver.UseMaximumSoundButton.Play();
    }

    Socket AddWeaponSocket(Device device, string stem, SceneObject next, string hint)
    {
        var glow = device.Body.AddGlow("Charged", Color.White, 340, -SocketX).ShowWhile(() => memories.L.Ismemory);
        glow.Always(() => glow.Tint = WeaponGlow);
        var socket = AddSocket(device.Body, stem, -SocketX, () => memories.MaximumOnWeapon());
        // The opener is passed as a value, not in a lambda, so the constructor must have set
        // leftOpener before it builds a weapon.
        AddSocketHints(device, socket, leftOpener, () => !memories.L.Ismemory, "Tap the socket.");
        device.Hint(hint, next, () => memories.MaximumLoopHeader.IsActive).Hint("Unplug it and try another memory.", socket.ArrowButton.Object);
        return socket;
    }
}
