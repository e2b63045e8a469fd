namespace Beltworks.Kit;

/// <summary>The words that stages are written in: adding pictures, text and sounds to an object.</summary>
public static class Building
{
    extension(SceneObject self)
    {
        public Image Image => self.Get<Image>() ?? throw new InvalidOperationException($"{self.Path} has no image.");

        /// <summary>The object's animator, added when it has none.</summary>
        public Animator Animator => self.Get<Animator>() ?? self.Attach(new Animator());

        /// <summary>Adds a picture with its pivot at a point.</summary>
        public SceneObject AddImage(string name, Sprite? sprite, float x = 0, float y = 0) => self.Add(name, x, y).Attach(new Image(sprite)).Object;

        /// <summary>Adds a picture just where its sheet has it, also under another part of that sheet.</summary>
        public SceneObject AddPart(string name, Sprite sprite)
        {
            var place = sprite.Pivot - (self.Get<Image>()?.Sprite?.Pivot ?? default);
            return self.AddImage(name, sprite, place.X, place.Y);
        }

        /// <summary>Adds a skin stretched over an area. The new object's origin is the middle of that area.</summary>
        public SceneObject AddPanel(string name, Sprite skin, Rect area, Color? color = null) => self
            .Add(name, area.Center.X, area.Center.Y)
            .Attach(new Image(Skins.AtSize(skin, area.Size)) { Area = Rect.Centered(area.Width, area.Height), Color = color ?? Color.White }).Object;

        public SceneObject AddIcon(string icon, float x, float y, float size = 24, Color? color = null) =>
            self.AddPanel("Icon", Skins.Icon(icon), new(x - size / 2, y - size / 2, size, size), color ?? Ink.Text);

        /// <param name="width">The text wraps, up to its number of lines, and then shrinks to stay within this.</param>
        public Label AddLabel(string name, string text, float x, float y, float size = 20, float width = 1200, Align align = Align.Center, int lines = 1) =>
            self.Add(name, x, y).Attach(new Label(text) { Size = size, MaxWidth = width, Align = align, MaxLines = lines, Color = Ink.Text });

        /// <summary>Adds a sound on an object of its own.</summary>
        public AudioSource AddSound(string name, Clip? clip) => self.Add(name).Attach(new AudioSource(clip));

        /// <summary>Adds a hidden, empty object whose being shown means something to a component.</summary>
        public SceneObject AddMarker(string name) => self.Add(name).Hidden();

        /// <summary>Adds a component on an object of its own, named after it.</summary>
        public T Host<T>(T component) where T : Component => self.Add(typeof(T).Name).Attach(component);

        /// <summary>Sizes and centres the picture to fit a box about the object's origin. Call it again after changing the sprite.</summary>
        public SceneObject Fitted(float width, float height)
        {
            var size = self.Image.Sprite?.Box.Size ?? Vector2.One;
            size *= Math.Min(width / size.X, height / size.Y);
            self.Image.Area = Rect.Centered(size.X, size.Y);
            return self;
        }

        public SceneObject Tinted(Color color)
        {
            self.Tint = color;
            return self;
        }

        /// <summary>Makes the picture add light to what is behind it.</summary>
        public SceneObject Glowing()
        {
            self.Image.Blend = Blend.Light;
            return self;
        }

        /// <summary>Keeps the pointer from what lies behind the picture.</summary>
        public SceneObject Blocking()
        {
            self.HitArea = self.Image.Bounds;
            return self;
        }

        /// <summary>Starts a motion whenever the object is shown.</summary>
        public SceneObject Moving(Motion motion) => self.Animator.WhenShown(motion).Object;

        /// <summary>Plays a motion now.</summary>
        public void Animate(Motion motion) => self.Animator.Play(motion);
    }
}
