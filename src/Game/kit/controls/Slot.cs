namespace Beltworks.Kit;

/// <summary>A place on a device that holds one item, and keeps that item's markers shown.</summary>
public sealed class Slot
{
    readonly SceneObject picture;
    readonly AudioSource snap;
    readonly AudioSource eject;
    readonly Rect area;
    SceneObject[] markers = [];

    /// <param name="area">The item is fitted into this area of the parent.</param>
    /// <param name="label">Shown while the slot is empty.</param>
    public Slot(SceneObject parent, string name, Rect area, string label = "")
    {
        this.area = area;
        Object = parent.Add(name, area.Center.X, area.Center.Y);
        Object.HitArea = Rect.Centered(area.Width, area.Height);
        var prompt = Object.AddLabel("KitSlotLabel", label, 0, 0, 19, area.Width - 12, lines: 2);
        prompt.Color = Ink.Next;
        picture = Object.AddImage("KitSlotItem", null);
        picture.Attach(new Animator());
        snap = Object.AddSound("KitSnap", Sfx.Snap(name));
        eject = Object.AddSound("KitEject", Sfx.Eject(name));

        // An item that left is only faded out, and showing the device again would bring it back.
        Object.OnHidden(() => picture.Image.Sprite = Item?.Picture).Always(() => prompt.Enabled = IsEmpty);
    }

    /// <summary>Make it <c>Pressable</c> to let the player work the item.</summary>
    public SceneObject Object { get; }

    /// <summary>The offset that items come from and leave to.</summary>
    public Vector2 Entry { get; init; } = new(0, -150);

    public Item? Item { get; private set; }

    public bool IsEmpty => Item is null;

    /// <summary>Slides an item in, hides the markers of the one before, and shows its own.</summary>
    public void Put(Item item, params IEnumerable<SceneObject> itemMarkers)
    {
        markers.Hide();
        (Item, markers) = (item, [.. itemMarkers]);
        markers.Show();

        picture.Image.Sprite = item.Picture;
        picture.Fitted(area.Width, area.Height).Animate(Motions.SlideIn(Entry.X, Entry.Y));
        if (Object.IsActive) snap.Play();
    }

    /// <summary>Slides the item out and hides its markers. An empty slot does nothing.</summary>
    public void Clear()
    {
        if (IsEmpty) return;
        markers.Hide();
        (Item, markers) = (null, []);

        picture.Animate(Motion.To(0.22, Ease.In, x: Entry.X, y: Entry.Y, opacity: 0));
        if (Object.IsActive) eject.Play();
        else picture.Image.Sprite = null;
    }

    /// <summary>Moves the item in its place.</summary>
    public void Animate(Motion motion)
    {
        if (!IsEmpty) picture.Animate(motion);
    }
}
