namespace Beltworks.Kit;

/// <summary>Makes controls: out of a device's own parts, or as labelled buttons.</summary>
public static class Buttons
{
    public const float Height = 52;

    const float LabelSize = 19;
    const float IconRoom = 30;

    /// <summary>What a label leaves free beside it, on both sides together: at least this, and the air more where a button is sized to it.</summary>
    const float Margins = 22, Air = 16;

    /// <summary>The width of a labelled button that shows its label at full size.</summary>
    public static float WidthFor(World world, string label, string? icon) =>
        world.TextWidths.Measure(label, Typeface.Bold, LabelSize) + (icon is null ? 0 : IconRoom) + Margins + Air;

    extension(SceneObject self)
    {
        /// <summary>Makes the object a button, over its hit area or else its picture. The actions run in order.</summary>
        public Button Pressable(params ReadOnlySpan<Action> actions) => self.Wire(new Button()).OnClick(actions);

        /// <summary>Adds an unseen button over an area of this object.</summary>
        public Button AddHotspot(string name, Rect area, params ReadOnlySpan<Action> actions)
        {
            var spot = self.Add(name, area.Center.X, area.Center.Y);
            spot.HitArea = Rect.Centered(area.Width, area.Height);
            return spot.Pressable(actions);
        }

        /// <summary>Adds a button with a label, an icon or both. It fades while it is not interactable.</summary>
        public Button AddButton(string name, string label, string? icon, Rect area, bool bright = false)
        {
            var face = self.AddPanel(name, bright ? Skins.BrightButton : Skins.Button, area);
            var ink = bright ? Ink.OnBright : Ink.Text;
            var iconRoom = icon is null ? 0 : IconRoom;
            if (icon is not null) face.AddIcon(icon, label == "" ? 0 : 26 - area.Width / 2, 0, 24, ink);
            if (label != "")
            {
                var words = face.AddLabel("Label", label, iconRoom / 2, 0, LabelSize, area.Width - iconRoom - Margins);
                words.Color = ink;

                // Light words keep a quiet ground of their own, so that no speck of a busy backdrop joins a letter where the plate is faint.
                if (!bright) words.Halo = Ink.Night;
            }
            return face.Wire(new Button { Dims = true });
        }

        /// <summary>Adds a handle that is dragged between two points of this object.</summary>
        public Slider AddSlider(string name, Sprite handle, Vector2 from, Vector2 to)
        {
            var track = self.Add(name);
            var grip = handle.Bounds.AtLeast(Layout.Fingertip);
            var (corner, travel) = (Vector2.Min(from, to), Vector2.Abs(to - from));
            track.HitArea = new(corner.X + grip.X, corner.Y + grip.Y, travel.X + grip.Width, travel.Y + grip.Height);
            return track.Attach(new Slider { Handle = track.AddImage($"{name}_Handle", handle), From = from, To = to });
        }

        Button Wire(Button button)
        {
            self.HitArea ??= self.Image.Bounds.AtLeast(Layout.Fingertip);
            button.Touched.Add(() => self.World.Find(TopBar.TapSound)?.Get<AudioSource>()?.Play());
            return self.Attach(button);
        }
    }

    extension(Button self)
    {
        /// <summary>Moves a part at each real press: the button's own object unless another is given.</summary>
        public Button Moves(Motion motion, SceneObject? part = null)
        {
            var animator = (part ?? self.Object).Animator;
            self.Touched.Add(() => animator.Play(motion));
            return self;
        }

        /// <summary>Gives the press a mechanical sound, which plays out even if the press hides the button.</summary>
        public Button Sounds(Clip clip)
        {
            var root = self.Object;
            while (root.Parent is not null) root = root.Parent;
            self.Touched.Add(root.AddSound($"Kit{self.Object.Name}Sound", clip).Play);
            return self;
        }

        /// <summary>Keeps the button interactable exactly while a condition holds.</summary>
        public Button EnableWhile(Func<bool> condition)
        {
            self.Object.Always(() => self.Interactable = condition());
            return self;
        }

        public Button ShowWhile(Func<bool> condition)
        {
            self.Object.ShowWhile(condition);
            return self;
        }

        /// <summary>Outlines the button while it is the chosen one of its kind.</summary>
        public Button MarkWhile(Func<bool> condition)
        {
            var outline = self.Object.AddPanel("KitChosen", Skins.Outline, self.Object.HitArea!.Value, Ink.Chosen);
            self.Object.Always(() => outline.Opacity = condition() ? 1 : 0);
            return self;
        }
    }
}
