/*
 * Runs a belt whose progress is kept in what the scene shows: a card's marker tells which card is
 * in, the Set glow that the laser is on, and the charged glow that the next pull finishes. The
 * constructor builds the parts and wires the input. A pick from the tray ejects the old card,
 * fills the slot and tells the riser controller; Load answers the prism, and Fire answers the
 * trigger according to the two glows. Eject puts the belt back to rest, and also runs when the
 * body is hidden.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Vorins;

/// <summary>The card riser: a card slides in, the prism loads it, and two pulls of the trigger finish.</summary>
sealed class RiserBelt
{
    static readonly ArtSheet Art = new("vorins/riser");

    /// <summary>
    /// Keep the plain rows first, since a plain card's place also sets the height of its lamp:
    /// places 0 to 3 give -52, -17, 18 and 53. The six rows fill the tray's two columns of three.
    /// </summary>
    static readonly (string Stem, string Motto, Palette Palette, string Emblem, Crest Crest, bool IsPremium)[] Deck =
    [
        ("Olvo", "Bright as dawn", Palette.Orange, "WhiteBalanceSunny", Crest.Halo, false),
        ("Nadrova", "Deep as the sea", Palette.Blue, "Dolphin", Crest.Fin, false),
        ("Subrin", "Sharp as a thorn", Palette.Lime, "Cactus", Crest.Leaves, false),
        ("Zelpy", "Sweet with a sting", Palette.Magenta, "Jellyfish", Crest.Ears, false),
        ("Premium_Nadrova", "Lord of the tides", Palette.Violet.And(Palette.Gold), "Dolphin", Crest.Crown, true),
        ("Premium_Subrin", "Crown of the desert", Palette.Green.And(Palette.Gold), "Cactus", Crest.Crown, true),
    ];

    /// <summary>
    /// Both jaws take this same turn. The second hangs under a node scaled by -1 in y, which makes
    /// it open the other way.
    /// </summary>
    static readonly Motion Opening = Motion.To(0.4, Ease.Back, rotation: -24);

    readonly Spectacle fx;
    readonly Device device;
    readonly Slot slot;
    readonly SceneObject sounds, prism, muzzle, charged;
    readonly SceneObject[] jaws;
    /// <summary>
    /// Each finish mode adds one sound to each list, and Fire plays a whole list at a time.
    /// </summary>
    readonly List<AudioSource> charges = [], finishers = [];
    readonly List<(Item Item, SceneObject Marker)> deck = [];
    readonly AudioSource shot;
    readonly Vorin_LaserRaiseRiserController riser;

    public RiserBelt(Stage stage)
    {
        fx = stage.Fx;
        device = stage.AddDevice("LaserRaisRiser");
        Body.AddPart("Shadow", Skins.Shadow);
        Body.AddPart("Strap", Skins.Strap(Palette.Teal));
        var trigger = Body.AddPart("Trigger", Art["trigger"]);
        Body.AddPart("Frame", Art["body"]);
        jaws = [Body.AddPart("Jaw", Art["jaw"]), Body.Add("Mirror").Scaled(1, -1).AddPart("Jaw", Art["jaw"])];
        prism = Body.AddPart("Prism", Art["prism"]);
        muzzle = Body.Add("Muzzle", 330, 0);
        charged = muzzle.AddGlow("Charged", Palette.Magenta.Glow, 300);
        slot = new(Body, "CardSlot", new(-226, -95, 136, 176), "Card");
        sounds = Body.Add("Sounds");
        shot = sounds.AddSound("Shot", Sfx.Laser("Riser"));

        var tray = device.AddTray("Cards", "Cards", columns: 2, rows: 3);
        // The initializer runs AddCard and AddFinishMode while this field is still unset, so
        // whatever they use at once, such as the sounds node, has to be assigned above.
        riser = Body.Host(new Vorin_LaserRaiseRiserController
        {
            Cards = [.. Enumerable.Range(0, Deck.Length).Select(place => AddCard(tray, place))],
            Set = prism.AddGlow("Set", Palette.Teal.Glow, 260),
            Loop_Set = sounds.AddSound("Loop_Set", Voices.Laser.Loop("Riser")),
            LaserOn_button = Body.AddHotspot("LaserOn_button", new(-24, -80, 160, 160), Load).Sounds(Sfx.Servo("Riser")).Object.Hidden(),
            Support_LED = AddLamp("Support_LED", Palette.Cyan, 196, 0),
            Primary_Finish_Mode_Sound_Header = AddFinishMode("Primary", "Laser beam finish!"),
            Premium_Finish_Mode_Sound_Header = AddFinishMode("Premium", "Premium rainbow finish!"),
        });

        trigger.Pressable(Fire).Moves(Motions.Pull(28));
        device.Buttons.Add("Remove", "Remove", "Eject", Eject).ShowWhile(() => !slot.IsEmpty);
        Body.OnHidden(Eject);
        device
            .Hint("Pick a card.", tray.Object, () => slot.IsEmpty)
            .Hint("Press the prism to switch the laser on!", riser.LaserOn_button, () => riser.LaserOn_button.IsActive)
            .Hint("Fully charged. Pull the trigger again!", trigger, () => charged.IsActive)
            .Hint("Pull the trigger to charge the finisher.", trigger);
    }

    public SceneObject Body => device.Body;

    /// <summary>The card whose marker the riser reads, whoever showed it.</summary>
    Item? Loaded => deck.TryFirstShown(static card => card.Marker, out var card) ? card.Item : null;

    /// <summary>
    /// A premium card gets null for its lamp, so users of the lamp must check for it as Eject does.
    /// The hero's transformation hangs on the loading sound and happens when that sound is played,
    /// which is why Load does not call for it.
    /// </summary>
    RiserCard AddCard(Tray tray, int place)
    {
        var (stem, motto, palette, emblem, crest, isPremium) = Deck[place];
        var item = Art.MakeItem("card", stem, stem.Replace('_', ' '), isPremium ? palette : palette.And(Palette.Silver), emblem);
        var hero = Helmets.Hero(stem, item.Label, crest, Visor.Band, palette, emblem);
        fx.Cast(hero);
        var card = new RiserCard(
            Body.AddMarker($"{stem}_Card"),
            sounds.AddSound($"{stem}_Set", isPremium ? Voices.Laser.Song($"{item.Label}! A rare card!", 5) : Voices.Laser.Call($"{item.Label}!")),
            sounds.AddSound($"{stem}_Loading", Voices.Laser.Song($"Light it up! {item.Label}! {motto}!", 6)).OnPlay(() => fx.Transform(hero)),
            isPremium ? null : AddLamp($"{stem}_LED", palette, -268, -52 + 35 * place));

        deck.Add((item, card.Card));
        // Eject goes first, because after Put it would throw out the card just inserted.
        // Set_Impact sits in a lambda because the riser field is still null while the cards are
        // built, and must be read at the click.
        tray.Add(item, Eject, () => slot.Put(item, card.Card), () => riser.Set_Impact(), () => fx.Sparks(slot.Object, palette.Glow)).MarkWhile(() => slot.Item == item);
        return card;
    }

    SceneObject AddLamp(string name, Palette palette, float x, float y) =>
        Body.AddImage(name, Art["bulb"], x, y).Tinted(palette.Glow.Lighter(0.3f)).Moving(Motions.Pulsing(dimmest: 0.75f)).Hidden();

    SceneObject AddFinishMode(string kind, string words)
    {
        var header = sounds.AddMarker($"{kind}_Finish_Mode_Sound_Header");
        charges.Add(header.AddSound($"{kind}_Finish_Mode", Voices.Laser.Loop(kind, "Charged!")));
        finishers.Add(header.AddSound($"{kind}_Finisher", Voices.Laser.Finisher(words)));
        return header;
    }

    /// <summary>
    /// Showing Set is what turns Fire from plain shots to charging. Hiding the button keeps the
    /// same card from being loaded twice.
    /// </summary>
    void Load()
    {
        riser.LaserOn_Impact();
        riser.Set.Show();
        riser.LaserOn_button.Hide();
        prism.Animate(Motions.Turning(3));
        foreach (var jaw in jaws) jaw.Animate(Opening);
    }

    /// <summary>
    /// While Set is hidden, a pull gives just the plain shot. Once it shows, the first pull plays
    /// the charge sounds and lights the charged glow, the second plays the finishers and puts it
    /// out, and a third charges again.
    /// </summary>
    void Fire()
    {
        fx.Shot(muzzle, Loaded?.Palette.Glow ?? Palette.Magenta.Glow);
        if (!riser.Set.IsActive)
        {
            shot.Play();
            return;
        }

        // Both groups are played, and only the one that the card chose is heard.
        sounds.Replay();
        foreach (var sound in charged.IsActive ? finishers : charges) sound.Play();
        if (charged.IsActive && Loaded is { } card) fx.Finisher(card);
        // The flip comes last because the two steps above need the value from before this pull.
        charged.SetActive(!charged.IsActive);
    }

    /// <summary>
    /// The first pick and the hiding of an unused belt also come through here, so each step has to
    /// work with an empty slot.
    /// </summary>
    void Eject()
    {
        slot.Clear();
        sounds.Replay();
        fx.Revert();
        HideAll(riser.Set, riser.LaserOn_button, riser.Support_LED, charged);
        foreach (var card in riser.Cards) card.LED?.Hide();
        foreach (var part in jaws.Append(prism)) part.Animate(Motion.Rest);
    }
}
