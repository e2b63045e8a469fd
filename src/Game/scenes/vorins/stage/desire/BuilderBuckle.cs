/*
 * Runs the builder as a takeover of the belt, from its tile in the belt's tray until the left slot
 * loses it. Insert empties the belt and swaps the belt's tray for the weapon tray; Load, Set, Pull
 * and Finish then show markers and call the controller, which shares those markers with the
 * remover. FollowSlots hears each change of the slots and undoes the takeover once the builder is
 * gone. Set_Remove tells the two states apart: hidden while the builder is in, shown after the
 * cleanup.
 */
using static Beltworks.Scenes.Vorins.Side;
using static Beltworks.Engine.SceneObjects;
using static Beltworks.Scenes.Vorins.Vorin_PoweredBuilderController;

namespace Beltworks.Scenes.Vorins;

/// <summary>The builder takes the whole belt: itself on the left, a giant weapon on the right, and a tray and a rack of its own.</summary>
sealed partial class BuilderBuckle
{
    readonly DesireBelt belt;
    readonly Item item = BuckleLooks.Art.MakeItem("crate", "PoweredBuilder", "Builder", Palette.Of(0xc98a12), "Crane");
    /// <summary>
    /// Keeps the order of Arsenal, because Load uses an item's index here to find its entry in
    /// builder.Weapons.
    /// </summary>
    readonly Item[] weapons = [.. Arsenal.Select(row => BuckleLooks.Art.MakeItem("crate", $"Gigant_{row.Stem}", $"Giant {row.Label}", row.Palette, row.Emblem))];
    readonly SceneObject root;
    readonly Vorin_PoweredBuilderController builder;
    readonly Vorin_PoweredBuilderHolderController rack;
    readonly Vorin_RemoveBuckleSet remover;
    readonly Tray tray;

    public BuilderBuckle(DesireBelt belt)
    {
        this.belt = belt;
        root = belt.Body.AddMarker("PoweredBuilder");
        var systems = root.Add("PoweredBuilder_Systems");
        var (data, active, fight) = (systems.Add("Data_Library"), systems.Add("Active_Sound_Library"), systems.Add("Fight_Library"));
        builder = systems.Host(Controller(data, active, fight));
        // Must come after the builder is hosted, as AddHolder reads builder.Weapons.
        rack = root.Host(new Vorin_PoweredBuilderHolderController
        {
            Set_Remove = belt.Body.Add("Set_Remove"),
            Holders = [.. weapons.SkipLast(1).Select(AddHolder)],
        });
        remover = root.Host(new Vorin_RemoveBuckleSet
        {
            Data_Library = data,
            Fight_Library = fight,
            Active_Sound_Library = active,
            Side_Fight_Buckle = root.AddGlow("Side_Fight_Buckle", item.Palette.Glow.Fade(0.5f), 320, -DesireBelt.SlotX),
            PoweredBuilder_Systems = systems,
            PoweredBuilder_Fight = builder.PoweredBuilder_Fight,
            PoweredBuilder_First_Buckle = builder.PoweredBuilder_FirstBuckle,
            PoweredBuilder_First = builder.PoweredBuilder_First,
            PoweredBuilder_Hybrid = builder.PoweredBuilder_Hybrid,
            PoweredBuilder_All_Might = builder.PoweredBuilder_AllMighty,
            PoweredBuilder_Strike = builder.PoweredBuilder_Strike,
            PoweredBuilder_Buckle = belt.AddSeal("PoweredBuilder_Buckle", Palette.Orange, "Lock").MoveTo(root),
            PoweredBuilder_Gigant = [.. builder.Weapons.Select(weapon => weapon.Marker)],
        });

        tray = belt.Device.AddTray("Weapons", "Giant weapons", columns: 2).Add(weapons, Load, weapon => belt.Slots[R].Item == weapon);
        tray.Object.Hide();
        AddControls();

        belt.Offer(item, Helmets.Of(Crest.Horns, Visor.Goggles, item.Palette, "Crane"), Insert);
        // With a weapon loaded both slots are full, which would let the dial turn; root blocks
        // that while it is shown.
        belt.DialLocks.Add(root);
        belt.Changed.Add(FollowSlots);
    }

    /// <summary>
    /// The Buckle marker goes into the right slot along with each weapon, so it stands for any
    /// weapon at all.
    /// </summary>
    bool IsLoaded => builder.Buckle.IsActive;

    /// <summary>An empty builder's lever asks for a weapon, and need only be pulled for that once.</summary>
    bool HasYetToAsk => builder.PoweredBuilder_FirstBuckle.IsActive && !builder.PoweredBuilder_Fight.IsActive;

    void AddControls()
    {
        var (seal, creation, warning) = (remover.PoweredBuilder_Buckle, builder.Creation_Lever, builder.Warning_Lever);
        seal.Pressable(seal.Hide, Set).Sounds(Sfx.Latch("Builder"));
        creation.Pressable(() => Pull(builder.Creation_Impact)).Moves(Motions.Pull(35)).Sounds(Sfx.Ratchet("Creation", 1.2)).EnableWhile(() => IsLoaded);
        // Stays enabled for an empty builder even after the first pull, when HasYetToAsk has
        // already ended the hint.
        warning.Pressable(() => Pull(builder.Warning_Impact)).Moves(Motions.Pull(35)).Sounds(Sfx.Ratchet("Warning", 1.2))
            .EnableWhile(() => IsLoaded || builder.PoweredBuilder_FirstBuckle.IsActive);
        // Loading another weapon reverts the transformation through belt.Put, so the button goes
        // away until a deployment sound transforms the hero again.
        var finisher = belt.Device.Buttons.AddBright("BuilderFinisher", "Finisher", "Flash", Finish).Sounds(Sfx.Charge("Builder", LeverTime))
            .ShowWhile(() => IsLoaded && belt.Fx.IsTransformed);

        // Earlier hints take precedence, so narrow conditions stand before broad ones: the seal
        // with a weapon loaded comes before the seal alone, and root, which covers the whole
        // takeover, comes last.
        belt.Device
            .Hint("Use the finisher, or pick another weapon.", finisher.Object, () => finisher.Object.IsActive)
            .Hint("Press the lock to set the builder.", seal, () => seal.IsActive && IsLoaded)
            .Hint("Pick a weapon, or lock it empty to stack up power.", tray.Object, () => seal.IsActive)
            .Hint("Pull the green lever to build it!", creation, () => creation.IsActive && IsLoaded)
            .Hint("Pull the red lever!", warning, () => warning.IsActive && (IsLoaded || HasYetToAsk))
            .Hint("Pick a giant weapon.", tray.Object, () => root.IsActive);
    }

    GigantHolder AddHolder(Item weapon, int place)
    {
        // Six holders at places 0 to 5 are centred on the belt, from -135 to 135 in steps of 54.
        // Another holder would need a new middle in place of 2.5.
        var holder = root.AddImage($"{weapon.Name}_Holder", weapon.Picture, (place - 2.5f) * 54, 160).Fitted(48, 40).Moving(Motions.Pop);
        return new(builder.Weapons[place].Marker, holder);
    }

    /// <summary>
    /// Uses Put and not the belt's Insert, so Inserted is not raised and the announcer stays
    /// silent. Set_Remove is hidden only after the builder is in its slot; hidden before Empty, it
    /// would make FollowSlots run its cleanup.
    /// </summary>
    void Insert()
    {
        belt.Empty();
        belt.Put(L, item, root);
        ShowAll(remover.PoweredBuilder_Systems, remover.Data_Library, remover.Active_Sound_Library, remover.Fight_Library, remover.PoweredBuilder_Buckle, tray.Object);
        HideAll(rack.Set_Remove, belt.Tray.Object);
        rack.Creat_GigantHolder_Impact();
    }

    void Load(Item weapon)
    {
        belt.Put(R, weapon, builder.Weapons[Array.IndexOf(weapons, weapon)].Marker, builder.Buckle);
        builder.Buckle_Select.Hide();
        if (builder.Warning_Lever.IsActive) StackUp();
        builder.Buckle_Impact();
        rack.Creat_GigantHolder_Impact();
        rack.Holder_Impact();
    }

    /// <summary>A builder that was set empty gains a mode with each weapon, up to the last.</summary>
    void StackUp()
    {
        // Set empty, the builder starts in row 0. The first weapon moves it to row 1, the second
        // to row 2 and the third to row 3, where a fourth keeps it, as Min(4, 3) is 3.
        SceneObject[][] modes =
        [
            [builder.PoweredBuilder_FirstBuckle],
            [builder.Hybrid_Buckle, builder.PoweredBuilder_First],
            [builder.PoweredBuilder_Hybrid],
            [builder.PoweredBuilder_AllMighty],
        ];
        var now = Array.FindIndex(modes, mode => mode.AnyActive());

        // Other wiring may show the warning lever on a builder that is in no mode.
        if (now < 0) return;
        // Hiding comes first because in the last mode both lines act on the same row, and the
        // other order would leave it hidden.
        modes[now].Hide();
        modes[Math.Min(now + 1, modes.Length - 1)].Show();
    }

    void Set()
    {
        remover.Side_Fight_Buckle.Show();
        // One of these two markers is shown and the other hidden, before the controller hears that
        // the builder was set.
        builder.PoweredBuilder_FirstBuckle.SetActive(!IsLoaded);
        builder.Buckle_Creation.SetActive(IsLoaded);
        builder.Set_Impact();
    }

    void Pull(Action call)
    {
        // Showing this marker is also what ends HasYetToAsk, and with it the hint for an empty
        // builder's lever.
        builder.PoweredBuilder_Fight.Show();
        belt.Fx.Charge(item.Palette.Glow, LeverTime);
        call();
    }

    void Finish()
    {
        builder.PoweredBuilder_Strike.Show();
        Pull(builder.Finisher_Impact);
    }

    /// <summary>The builder's loops go on until the remover hides the groups that carry them, and its runs to their ends.</summary>
    void FollowSlots()
    {
        if (!IsLoaded) rack.Creat_GigantHolder_Impact();
        // Removing only the weapon stops here, since the builder is still in. When the whole belt
        // is emptied, the left slot's turn does the cleanup and the right slot's turn finds
        // Set_Remove shown. Its own flag is read because the belt also empties itself when its
        // body is hidden.
        if (belt.Slots[L].Item == item || rack.Set_Remove.IsActiveSelf) return;

        // Clears the slot directly, because Eject would raise Changed and enter this method again
        // while Set_Remove is still hidden.
        belt.Slots[R].Clear();
        remover.SetRemover();
        HideAll(builder.Hybrid_Buckle, builder.Buckle_Creation, builder.Buckle_Select, builder.Warning_Lever, builder.Creation_Lever, tray.Object);
        ShowAll(rack.Set_Remove, belt.Tray.Object);
    }
}
