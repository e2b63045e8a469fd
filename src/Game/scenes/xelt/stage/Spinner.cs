/*
 * Spins a wheel of six medals and plays a finisher at the end. Picking a medal puts it in a slot
 * and sets that slot's marker for its kind, which QuillarotController reads when the ring is
 * pulled. The controller's slots and the inherited Slots are filled together by AddSlot, so one
 * index fits both. Busy is shown by the pull and hidden when Giga_Scan plays or the run is
 * interrupted.
 */
namespace Beltworks.Scenes.Xelt;

/// <summary>An astrolabe whose wheel holds six medals.</summary>
sealed class Spinner : Toy
{
    const int SlotCount = 6;
    const float Radius = 104;
    const float SlotSize = 92;

    static readonly ArtSheet Art = new ArtSheet("xelt/astrolabe").In(Palette.Navy.And(Palette.Gold));

    readonly QuillarotController spinner;
    /// <summary>
    /// Counts replacements on a full wheel. Ejecting doesn't reset it, so the turn carries on from
    /// where it stood.
    /// </summary>
    int nextReplaced;

    public Spinner(Stage stage) : base(stage, "Quillarot")
    {
        var handle = Body.AddPart("Spin", Art["handle"]);
        Body.AddPart("Frame", Art["frame"]);
        var wheel = Body.AddPart("Wheel", Art["wheel"]);
        var star = new Item("Star", "Star wheel", Art["star"], Palette.Gold);
        var whirr = Sfx.Spin("astrolabe", 0.7).With(Voices.Temple.Tune("astrolabe", QuillarotController.FirstSlotWait), gain: 0.6);
        spinner = Works.Host(new QuillarotController
        {
            Scaenner_Spin = Works.AddSound("Scaenner_Spin", whirr),
            Giga_Scan = AddFinisher("Giga_Scan", Voices.Temple, "Star wheel storm!", () => star).OnPlay(Busy.Hide),
            Slots = [.. Enumerable.Range(1, SlotCount).Select(number => AddSlot(wheel, number))],
        });

        var tray = AddMedalTray(Device.Panel, "SpinnerMedals", QuillarotController.Kinds, Put);
        handle.Pressable(Busy.Show, spinner.QuillarotImpact, () => Fx.Charge(Palette.Gold.Glow, QuillarotController.FirstSlotWait))
            .Moves(Motions.Nudge(46, 0)).Moves(Motions.Spin(QuillarotController.FirstSlotWait, 5), wheel);
        // Interrupts first, so the spin under way ends before its medals are taken out.
        Device.Buttons.Add("Eject", "Eject", "Eject", Interrupt, () => Slots.ForEach(slot => slot.Clear())).ShowWhile(() => !IsEmpty);
        Device.Hint("The stars are turning…", when: () => Busy.IsActive)
            .Hint("Pick up to six medals.", tray.Object, () => IsEmpty)
            .Hint("The wheel is full. Pull the ring to spin!", handle, () => IsFull)
            .Hint("Add more medals, or pull the ring to spin!", handle);
    }

    static string NameOf(Medal kind) => kind == Medal.Kangaroo1 ? "Kangaroo" : $"{kind}";

    SpinnerSlot AddSlot(SceneObject wheel, int number)
    {
        // Spaces the slots 60 degrees apart. Slot 1 is centred at (0, -104) and slot 2 at about
        // (90, -52); half of SlotSize is then taken off to get the corner of the area.
        var (sin, cos) = MathF.SinCos((number - 1) * MathF.Tau / SlotCount);
        var area = new Rect(Radius * sin - SlotSize / 2, -Radius * cos - SlotSize / 2, SlotSize, SlotSize);
        var slot = new Slot(wheel, $"Slot_{number}", area, $"{number}");
        slot.Object.Pressable(slot.Clear);
        Slots.Add(slot);
        // Each kind has its own marker, but kinds that share a Voice share one sound, and the
        // handler gets that voice's kind.
        return new(
            QuillarotController.Kinds.ToDictionary(kind => kind, kind => Works.AddMarker($"{NameOf(kind)}_Control_{number}")),
            AddVoices(QuillarotController.Kinds, kind => $"{NameOf(kind)}_Sound_{number}", kind =>
            {
                slot.Animate(Motions.Swell);
                Fx.Sparks(slot.Object, MedalLooks.Items[kind].Palette.Glow);
            }));
    }

    /// <summary>Fills the first empty slot. A full wheel gives up its slots in turn.</summary>
    void Put(Medal kind)
    {
        var place = Slots.FindIndex(slot => slot.IsEmpty);
        // With all six slots full, successive picks replace places 0, 1 and so on to 5, then 0
        // again.
        if (place < 0) place = nextReplaced++ % SlotCount;
        Slots[place].Put(MedalLooks.Items[kind], spinner.Slots[place].Controls[kind]);
    }
}
