/*
 * Builds the scene parts of one book place and records which book it holds. The constructor makes
 * the rack animator, the frame with its BookView, the arrow button, the markers and the eject
 * button, and Placed gives both animators their positions for the belts. After that, Hold is the
 * one method that changes Book, and it switches markers along with it.
 */
namespace Beltworks.Scenes.Holvin;

/// <summary>One of the three places for a book. A picked book hovers over it until it is pushed in.</summary>
internal sealed class BookSlot
{
    /// <summary>Where the sockets are drawn on each belt and weapon.</summary>
    public const float Pitch = 125, DoomX = -70;

    public static readonly IReadOnlyDictionary<Hero, float> WeaponX = new Dictionary<Hero, float>
    {
        [Hero.Buster] = -90,
        [Hero.Nuvarek] = -110,
        [Hero.Slash] = -60,
        [Hero.Quistra] = -110,
        [Hero.Welfric] = -150,
    };

    public static readonly Motion Lifting = Motion.To(0.2, Ease.Back, y: -92);
    public static readonly Motion Seating = Motion.To(0.14, Ease.In, y: 5).ThenRest(0.2, Ease.Back);

    static readonly string[] Ordinals = ["First", "Second", "Third"];

    public BookSlot(int index, SceneObject rack, SceneObject arrows, SceneObject backstage)
    {
        // Set first, because Placed reads Number for the default state. The index runs from 0 to
        // 2; a larger one would overrun Ordinals below.
        Number = index + 1;
        Caldresk = Placed(rack.Add($"Caldresk{Number}"));
        foreach (var (hero, x) in WeaponX) Caldresk.State($"{hero} JQV Set", Motion.From(x: x));
        Frame = Caldresk.Object.Add($"JQV_Position{Number}");
        View = new(Frame, $"JQV{Number}", $"JQV{Number}_");

        ArrowJQV = Placed(arrows.Add($"ArrowJQV{Number}"));
        var name = $"{Ordinals[index]}_Caldresk";
        var arrow = ArrowJQV.Object.Add($"{name}_Arrow", 0, 22).Hidden();
        SetJQV = arrow.AddImage($"SetJQV{Number}", BookLook.Art["arrow"]).Moving(Motions.Floating(-8, 0.9)).Pressable();
        Markers = new(backstage.AddMarker(name), arrow, backstage.AddMarker($"{name}_Set"), backstage.AddMarker($"{name}_Control"));
        Un = backstage.AddMarker($"JQV{Number}Un");
        Remove = AddEject(Caldresk.Object, $"Remove_JQV_{Number}").ShowWhile(() => Un.IsActive);
    }

    public int Number { get; }
    public Animator Caldresk { get; }
    public Animator ArrowJQV { get; }
    public SceneObject Frame { get; }
    public BookView View { get; }
    public SlotMarkers Markers { get; }
    public SceneObject Un { get; }
    public Button SetJQV { get; }
    public Button Remove { get; }

    /// <summary>The buttons of its list.</summary>
    public List<Button> Tiles { get; } = [];

    public Book? Book { get; private set; }

    /// <summary>
    /// Follows the arrow that Hold switches on, not Book itself, so a slot can have a Book while
    /// this is false.
    /// </summary>
    public bool IsHovering => Markers.Arrow.IsActiveSelf;

    public static Button AddEject(SceneObject parent, string name) => parent.AddButton(name, "", "Eject", new(-26, 98, 52, 46)).Sounds(Sfx.Eject(name));

    public void Hold(Book? book)
    {
        Book = book;
        // Null empties the slot and switches the same three markers off.
        foreach (var marker in new[] { Markers.Caldresk, Markers.Control, Markers.Arrow }) marker.SetActive(book is not null);
    }

    Animator Placed(SceneObject part)
    {
        var animator = part.Animator.State("DoomJQVSet", Motion.From(x: DoomX));
        // Puts the middle place at 0 and the others one Pitch to either side: places 1, 2 and 3
        // give an x of -125, 0 and 125.
        for (var place = 1; place <= Ordinals.Length; place++) animator.State($"VodiraJQV {place}", Motion.From(x: (place - 2) * Pitch));
        animator.DefaultState = $"VodiraJQV {Number}";
        return animator;
    }
}
