namespace Beltworks.Scenes.Xelt;

/// <summary>An astrolabe whose wheel holds six medals.</summary>
sealed class Spinner : Toy
{
    const int SlotCount = 6;
    const float Radius = 104;
    const float SlotSize = 92;

    static readonly ArtSheet Art = new ArtSheet("xelt/astrolabe").In(Palette.Navy.And(Palette.Gold));

    readonly List<Slot> slots = [];
    readonly QuillarotController spinner;
    int nextReplaced;

    public Spinner(Stage stage) : base(stage, "Quillarot")
    {
        var handle = Body.AddPart("Spin", Art["handle"]);
        Body.AddPart("Frame", Art["frame"]);
        var wheel = Body.AddPart("Wheel", Art["wheel"]);
        var item = new Item("Astrolabe", "Astrolabe", Art["wheel"], Palette.Gold);
        var whirr = Sfx.Spin("astrolabe", 0.7);
        spinner = Works.Host(new QuillarotController
        {
            Scaenner_Spin = Works.AddSound("Scaenner_Spin", whirr.With(Voices.Temple.Tune("astrolabe", QuillarotController.FirstSlotWait), gain: 0.6)),
            Giga_Scan = Works.AddSound("Giga_Scan", Voices.Temple.Finisher("Star wheel storm!")).OnPlay(Busy.Hide, () => Fx.Finisher(item)),
            Slots = [.. Enumerable.Range(1, SlotCount).Select(number => AddSlot(wheel, number))],
        });

        var tray = AddMedalTray(Device.Panel, "SpinnerMedals", QuillarotController.Kinds, Put, Holds);
        handle.Pressable(Busy.Show, spinner.QuillarotImpact, () => Fx.Charge(Palette.Gold.Glow, QuillarotController.FirstSlotWait))
            .Moves(Motions.Nudge(46, 0)).Moves(Motions.Spin(QuillarotController.FirstSlotWait, 5), wheel);
        Device.Buttons.Add("Eject", "Eject", "Eject", Interrupt, () => slots.ForEach(slot => slot.Clear())).ShowWhile(() => !IsEmpty);
        Device.Hint("The stars are turning…", when: () => Busy.IsActive)
            .Hint("Pick up to six medals.", tray.Object, () => IsEmpty)
            .Hint("Add more medals, or pull the ring to spin!", handle);
    }

    bool IsEmpty => slots.TrueForAll(slot => slot.IsEmpty);

    static string NameOf(Medal kind) => kind == Medal.Kangaroo1 ? "Kangaroo" : $"{kind}";

    SpinnerSlot AddSlot(SceneObject wheel, int number)
    {
        var (sin, cos) = MathF.SinCos((number - 1) * MathF.Tau / SlotCount);
        var area = new Rect(Radius * sin - SlotSize / 2, -Radius * cos - SlotSize / 2, SlotSize, SlotSize);
        var slot = new Slot(wheel, $"Slot_{number}", area, $"{number}");
        slot.Object.Pressable(slot.Clear);
        slots.Add(slot);
        return new(
            QuillarotController.Kinds.ToDictionary(kind => kind, kind => Works.AddMarker($"{NameOf(kind)}_Control_{number}")),
            AddVoices(QuillarotController.Kinds, kind => $"{NameOf(kind)}_Sound_{number}", kind =>
            {
                slot.Animate(Motions.Swell);
                Fx.Sparks(slot.Object, MedalLooks.Items[kind].Palette.Glow);
            }));
    }

    bool Holds(Item item)
    {
        foreach (var slot in slots)
        {
            if (ReferenceEquals(slot.Item, item)) return true;
        }

        return false;
    }

    /// <summary>Fills the first empty slot. A full wheel gives up its slots in turn.</summary>
    void Put(Medal kind)
    {
        var place = slots.FindIndex(slot => slot.IsEmpty);
        if (place < 0) place = nextReplaced++ % SlotCount;
        slots[place].Put(MedalLooks.Items[kind], spinner.Slots[place].Controls[kind]);
    }
}
