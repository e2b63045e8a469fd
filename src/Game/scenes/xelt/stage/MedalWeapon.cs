/*
 * Runs a cannon whose shot must be earned by pulling a lever. Taps set markers: one for each jaw,
 * one for the coin and one for the seal in the chamber. The lever asks Sintervak to judge those
 * markers; it holds the trigger and the voices. A voice that plays records its form in a shared
 * local, which the charge, the finisher and the muzzle flash all read. Firing ends the call, plays
 * the finisher and hides the trigger again.
 */
namespace Beltworks.Scenes.Xelt;

/// <summary>A sickle-bladed cannon, with a seal in its chamber, a coin in its stock and two jaws at its muzzle.</summary>
sealed class MedalWeapon : Toy
{
    static readonly ArtSheet Art = new ArtSheet("xelt/cannon").In(Palette.Crimson);

    /// <summary>
    /// Needs an entry for each combination in Sintervak.Accepted, since the constructor looks up
    /// all of them here and a missing key throws.
    /// </summary>
    static readonly Dictionary<Combination, string> Beasts = new()
    {
        [Combination.Hoskin] = "hawk",
        [Combination.Rondevel] = "mantis",
        [Combination.Kesmody] = "lion",
        [Combination.Mentrix] = "rhino",
        [Combination.Yollip] = "octopus",
        [Combination.Wenvald] = "rex",
    };

    public MedalWeapon(Stage stage) : base(stage, "MedalWeapon")
    {
        var gun = Body.Add("Cannon");
        var lever = gun.AddPart("Lever", Art["lever"]);
        var (upper, lower) = (AddJaw(gun, "Set_1", "upper-jaw", -16), AddJaw(gun, "Set_2", "lower-jaw", 16));
        gun.AddPart("Barrel", Art["barrel"]);
        var trigger = gun.AddPart("Trigger_Botton", Art["trigger"]).Moving(Motions.Pop).Hidden();
        var muzzle = gun.Add("Muzzle", 330, 0);
        var chamber = new Slot(gun, "Chamber", new(-72, -62, 124, 124), "Seal");
        var purse = new Slot(gun, "Purse", new(-292, -38, 76, 76), "Coin");
        var (coin, cell) = (MedalLooks.Items[Medal.Gin], Works.AddMarker("Cell_Medal"));
        // One tap handler serves both ways: an empty purse takes the coin and sets its marker, a
        // full one gives both up.
        purse.Object.Pressable(() =>
        {
            if (purse.IsEmpty) purse.Put(coin, cell);
            else purse.Clear();
        });

        // The shot cuts a call short by hiding this.
        var calls = Works.Add("Calls");
        // Starts with a form so that the finisher and the flash have one to read before any voice
        // has played.
        var armed = Forms.Items[Combination.Wenvald];
        var weapon = Works.Host(new Sintervak
        {
            Cell_Medal = cell,
            Set_1 = upper,
            Set_2 = lower,
            Trigger_Botton = trigger,
            Combinations = AddMarkers(Sintervak.Accepted, ""),
            Voices = Sintervak.Accepted.ToDictionary(each => each, each => calls
                .AddSound($"{each}_P", Voices.Temple.Call($"{Forms.Items[each].Label}, take aim!"))
                .OnPlay(() => armed = Forms.Items[each], () => Fx.Charge(armed.Palette.Glow, 1.5))),
        });

        var tray = Device.AddTray("Seals", "Seals", columns: 2, rows: 3);
        foreach (var each in Sintervak.Accepted)
        {
            var seal = Forms.Items[each] with { Picture = MedalLooks.Mint(Forms.Items[each].Palette, Beasts[each]) };
            // Hides the trigger before the new seal goes in, so a shot readied for the last seal
            // can't be fired with this one.
            tray.Add(seal, trigger.Hide, () => chamber.Put(seal, weapon.Combinations[each])).MarkWhile(() => weapon.Combinations[each].IsActive);
        }

        chamber.Object.Pressable(trigger.Hide, chamber.Clear);
        lever.Pressable(weapon.Sintervak_Impact).Moves(Motions.Pull(-32)).Sounds(Sfx.Lever("cannon"));
        var shot = AddFinisher("Sintervak_Shot", Voices.Temple, "Sandstorm shot!", () => armed);
        // The shot is a sound of Works and not of calls, so replaying calls doesn't cut it off.
        trigger.Pressable(calls.Replay, shot.Play, trigger.Hide)
            .OnClick(() => Fx.Shot(muzzle, armed.Palette.Glow))
            .Moves(Motions.Nudge(-34, 0), gun).Sounds(Sfx.Laser("cannon").Then(Sfx.Shot("cannon")));

        Device.Hint("Pull the trigger!", trigger, () => trigger.IsActive)
            .Hint("Both jaws are open. Pull the lever!", lever, () => upper.IsActive && lower.IsActive)
            .Hint("The coin silences the seal. Take it out, or open both jaws.", purse.Object, () => cell.IsActive)
            .Hint("Pick a seal for the chamber.", tray.Object, () => chamber.IsEmpty)
            .Hint("Pull the lever to charge the seal!", lever);
    }

    /// <summary>Adds a jaw that a tap opens or shuts, and gives the marker that is set while it is open.</summary>
    SceneObject AddJaw(SceneObject gun, string name, string part, float degrees)
    {
        var jaw = gun.AddPart($"{name}_Jaw", Art[part]);
        var marker = Works.AddMarker(name);
        marker.OnShown(() => jaw.Animate(Motion.To(0.3, Ease.Back, rotation: degrees))).OnHidden(() => jaw.Animate(Motion.Rest));
        jaw.Pressable(() => marker.SetActive(!marker.IsActiveSelf)).Sounds(Sfx.Latch(name));
        // Clears the marker with the device, so the jaw is shut when the cannon comes back.
        Body.OnHidden(marker.Hide);
        return marker;
    }
}
