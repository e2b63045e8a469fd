namespace Beltworks.Shell;

/// <summary>The pieces that the menu's cards and dialogs share.</summary>
static class MenuParts
{
    public static readonly ArtSheet Art = new("menu/card");

    public static readonly Sounds Voice = new(
        new Announcer(Speaker.Deep, Effect: VoiceEffect.Hall),
        new MusicStyle(Scale.Mixolydian, Root: 60, Tempo: 132, Instrument.Brass, Instrument.SynthBass, Groove.Rock));

    public static readonly Color Alarm = Color.Hex(0xff9a8c);

    extension(SceneObject self)
    {
        public ProgressBar AddBar(string name, Rect area, Color color)
        {
            var track = self.AddPanel(name, Skins.Pill, area.Grown(2), Color.Hex(0x46557f));
            return track.Attach(new ProgressBar(Skins.Pill, Rect.Centered(area.Width, area.Height)) { Color = color });
        }

        /// <summary>Adds a bar with its percentage below. The label is the bar's child, so hiding the bar hides both.</summary>
        public (ProgressBar Bar, Label Percent) AddMeter(string barName, string labelName, Rect area, Color color)
        {
            var bar = self.AddBar(barName, area, color);
            return (bar, bar.Object.AddLabel(labelName, "0.00%", 0, 32, 22));
        }

        /// <summary>Adds a hidden shade over the whole canvas, and returns it with the box in its middle.</summary>
        public (SceneObject Dialog, SceneObject Box) AddDialog(string name, float width, float height, Color rim)
        {
            var dialog = self.AddPanel(name, Sprite.Solid, Rect.Canvas, Ink.Night.Fade(0.8f)).Blocking().Moving(Motions.FadeIn).Hidden();
            var area = Rect.Centered(width, height);
            var box = dialog.Add("Box", 0, -10).Moving(Motions.Pop);
            box.AddPanel("Face", Skins.Panel, area);
            box.AddPanel("Rim", Skins.Halo, area.Grown(16), rim);
            return (dialog, box);
        }

        public Label AddNote(string name, string text, float x, float y, float size, float width, Align align = Align.Center)
        {
            var label = self.AddLabel(name, text, x, y, size, width, align);
            (label.Typeface, label.Color) = (Typeface.Regular, Ink.Soft);
            return label;
        }
    }
}
