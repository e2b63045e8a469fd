/*
 * Keeps three medal slots, their markers and the tray in step for the drivers built on it. A pick,
 * a tap on a slot, an eject and a roll all end in Changed, which stops what is running, tells the
 * subclass and turns the tray to the first empty slot. Slots are indexed by Position, so a
 * subclass must call AddSlots before a medal can be put in.
 */
namespace Beltworks.Scenes.Xelt;

/// <summary>A driver that takes a head, an arm and a leg medal.</summary>
abstract class ThreeMedalToy : Toy
{
    /// <summary>
    /// TurnTo relies on each position filling exactly this many pages: position 2 opens page 4.
    /// </summary>
    const int PagesPerPosition = 2;

    readonly Dictionary<Medal, SceneObject>[] families;

    /// <param name="moreMarkers">Suffixes of the markers that a medal sets besides its control.</param>
    protected ThreeMedalToy(Stage stage, string name, string trayName, params string[] moreMarkers) : base(stage, name)
    {
        // The control family is prepended, which is why Controls can read families[0]; the extra
        // suffixes follow in the order given.
        families = [.. moreMarkers.Prepend("_Control").Select(suffix => AddMarkers(Catalogue.Kinds, suffix))];
        Shelf = Device.Panel.Add("KitShelf");
        Tray = AddMedalTray(Shelf, trayName, Catalogue.Kinds, Put);
        Tray.Object.Hide();

        var dice = Enum.GetValues<Position>().Select(position => Works.Host(new XeltMedalRandomList
        {
            ListRandom = [.. Catalogue.Kinds.Where(kind => kind.Position == position).Select(kind => Controls[kind])],
        })).ToList();
        Device.Buttons.Add("Random", "Random", "Dice5", () => Roll(dice));
        Device.Buttons.Add("Eject", "Eject", "Eject", () => Eject(Slots)).ShowWhile(() => !IsEmpty);
    }

    public Tray Tray { get; }

    /// <summary>The form of three medals that make no combination.</summary>
    protected Item Wanderer { get; } = Forms.Wanderer;

    protected SceneObject Shelf { get; }
    protected IReadOnlyList<IReadOnlyDictionary<Medal, SceneObject>> Families => families;
    protected IReadOnlyDictionary<Medal, SceneObject> Controls => families[0];
    /// <summary>
    /// Worked out from the control markers at each read; the first match in the order of Triple.All
    /// wins.
    /// </summary>
    protected Triple? Match => Triple.All.FirstOrDefault(triple => triple.IsSetIn(Controls));

    protected abstract void OnMedalsChanged();

    /// <summary>Adds the three slots. A tap on one empties it and opens its page of the tray.</summary>
    protected void AddSlots(float size, params ReadOnlySpan<Vector2> places)
    {
        foreach (var place in places)
        {
            var position = (Position)Slots.Count;
            var slot = new Slot(Body, $"{position}_Slot", new(place.X - size / 2, place.Y - size / 2, size, size), $"{position}");
            // Eject turns the tray to the first empty slot, so TurnTo must come second to win.
            // Tapping the leg slot while the head is empty still ends on the leg page.
            slot.Object.Pressable(() => Eject([slot]), () => TurnTo(position));
            Slots.Add(slot);
        }
    }

    /// <summary>
    /// Call this after AddSlots: Zip pairs texts with existing slots, so without slots it adds no
    /// hints.
    /// </summary>
    protected void AddLoadingHints()
    {
        string[] texts = ["Pick a head medal.", "Pick an arm medal. Matching colours make a song!", "Pick a leg medal."];
        foreach (var (slot, text) in Slots.Zip(texts)) Device.Hint(text, Tray.Object, () => slot.IsEmpty);
    }

    protected void Highlight(Medal kind)
    {
        var slot = Slots[(int)kind.Position];
        slot.Animate(Motions.Swell);
        Fx.Sparks(slot.Object, MedalLooks.Items[kind].Palette.Glow);
    }

    void Put(Medal kind)
    {
        Slots[(int)kind.Position].Put(MedalLooks.Items[kind], families.Select(family => family[kind]));
        Changed();
    }

    void Eject(List<Slot> emptied)
    {
        foreach (var slot in emptied) slot.Clear();
        Changed();
    }

    void Roll(List<XeltMedalRandomList> dice)
    {
        foreach (var die in dice) die.RandomImpact();
        // The dice set control markers alone; Put adds the pictures and the other families. ToList
        // fixes the rolled kinds first, because Put changes the markers that the query reads.
        foreach (var kind in Catalogue.Kinds.Where(kind => Controls[kind].IsActive).ToList()) Put(kind);
    }

    void Changed()
    {
        Interrupt();
        OnMedalsChanged();
        // FindIndex gives -1 when the slots are full, and the tray then stays on its page.
        if (Slots.FindIndex(slot => slot.IsEmpty) is >= 0 and var empty) TurnTo((Position)empty);
    }

    void TurnTo(Position position) => Tray.TurnTo((int)position * PagesPerPosition);
}
