/*
 * Builds a blaster with two separate plays. Picking a key puts it in the slot, and the trigger
 * then calls DraxilController for the finisher. Each push of the pump shows the next of three fins
 * and calls the same controller for the dock; the third dock's song transforms the pilot. The
 * controller holds the very markers and sounds that this page shows and stops.
 */
namespace Beltworks.Scenes.Brunda;

/// <summary>A dragon-headed blaster that takes a key, with a dock that raises its fins in three stages.</summary>
internal sealed class KeyPage : Page
{
    static readonly (string Name, string Label, string Sound, Palette Palette, string Emblem, string Words)[] Keys =
    [
        ("Change", "Fire Key", "Change_Finisher", Palette.Red, "Fire", "Dragon fire blast!"),
        ("Mellot", "Thunder Key", "Mellot_Finisher", Palette.Yellow, "Flash", "Dragon thunder blast!"),
        ("Slerbon", "Tide Key", "Button", Palette.Blue, "Waves", "Dragon tide blast!"),
    ];

    static readonly (string Name, string Sound, string Words)[] Docks =
    [
        ("Dock_in", "Ta_Vosk", "Docked. The dragon stirs!"),
        ("More_Dock_in", "Doki_Doki_Dance", "Double dock. Dance to the heartbeat!"),
        ("Mad_Down", "Hydro_Venom", "Full dock. The poison flood rises!"),
    ];

    public KeyPage(Stage stage) : base(stage, "DraxilSlayer", "Dragon Blaster", "dragon", Palette.Green, Instrument.Saw, Groove.Breakbeat)
    {
        var pilot = Robots.Make("Draxil", Antenna.Horns, Card.Palette, "Key");
        // The index runs from 0 and the art from 1, so Dock_in gets fins-1 and Mad_Down gets
        // fins-3.
        var docks = Docks.Select((dock, n) => (
            Marker: Part(dock.Name, $"fins-{n + 1}").Moving(Motions.SlideIn(0, 50)).Hidden(),
            Sound: Sound(dock.Sound, Voice.Song(dock.Words, 4.5)))).ToList();
        docks[^1].Sound.OnPlay(() => Fx.Transform(pilot));
        var trigger = Part("KeyTrigger", "trigger");
        var jaw = Part("DragonJaw", "jaw");
        var pump = Part("KeyDock", "pump");
        Part("DragonBody", "body");
        var slot = new Slot(Body, "KeySlot", new(-190, -46, 200, 84), "Key");
        var tray = Device.AddTray("Keys", "Keys", columns: 1, rows: 3);

        var keys = new List<(SceneObject, AudioSource)>();
        foreach (var (name, label, sound, palette, emblem, words) in Keys)
        {
            var item = Art.MakeItem("key", name, label, palette, emblem);
            var marker = Body.AddMarker($"{name}_Key");
            tray.Add(item, () => slot.Put(item, marker)).MarkWhile(() => slot.Item == item);
            keys.Add((marker, Sound(sound, Voice.Finisher(words)).OnPlay(() => Fx.Finisher(item), () => Fx.Shot(jaw, palette.Glow))));
        }

        var blaster = Body.Host(new DraxilController { Keys = keys, Docks = docks });
        // Index of the stage that the next push will show: 0, 1, 2, then 0 again.
        var docked = 0;
        void Hush() => docks.ForEach(dock => dock.Sound.Stop());
        void Dock()
        {
            // The chosen marker is shown alone, so the stages replace each other and don't add up.
            docks.Select(dock => dock.Marker).ShowOnly(docks[docked].Marker);
            docked = (docked + 1) % docks.Count;
            // This must come before the call to the blaster, or it would undo the transformation
            // that the third song brings.
            Fx.Revert();
            Fx.Sparks(pump, Glow);
        }

        // Hush ends an earlier stage's song, and Dock puts up the new marker before the blaster is
        // called.
        pump.Pressable(Hush, Dock, blaster.Slerbon_Impact).Moves(Motions.Nudge(34, 0)).Sounds(Sfx.Ratchet("dock"));
        // An empty slot keeps the trigger disabled, so a finisher is asked for only with a key in
        // place.
        trigger.Pressable(Hush, blaster.Finisher_Mode_Impact).Moves(Motions.Pull(28)).Moves(Motions.Pull(24), jaw).EnableWhile(() => !slot.IsEmpty);
        Device
            .Hint("Pick a key.", tray.Object, () => slot.IsEmpty)
            .Hint("Pull the trigger for the finisher!", trigger, () => Fx.IsTransformed)
            .Hint("Push the tail in until all three fins are up.", pump);
    }
}
