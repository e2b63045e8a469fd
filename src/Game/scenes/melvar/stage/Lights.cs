namespace Beltworks.Scenes.Melvar;

/// <summary>The lamps, waves and lightning that the clockwork insects share.</summary>
internal static class Lights
{
    public static readonly Motion Unseen = Motion.From(opacity: 0);
    public static readonly Motion Spreading = Motion.From(scale: 0.1f).Then(1.1, scale: 1, opacity: 0);
    public static readonly Motion Gathering = Motion.From(opacity: 0).Then(0.35, scale: 0.6f, opacity: 1).Then(0.5, Ease.In, scale: 0.05f, opacity: 0);

    static readonly Motion Blinking = Motion.From(opacity: 0.2f).Then(0.15, opacity: 1, scale: 1.4f).Then(0.45, opacity: 0.2f, scale: 1).Loop();
    static readonly ArtSheet Art = new("melvar/jungle");

    extension(SceneObject self)
    {
        /// <summary>A lamp that is off by default, steady when active, and blinks in the given states.</summary>
        public Animator AddLamp(string name, Color color, float size, float x, float y, params string[] blinking)
        {
            var lamp = self.AddLight(name, color.Lighter(0.3f), size, x, y).Moving(Unseen).Animator
                .State("Default", Motion.To(0.2, opacity: 0)).State(Steps.SteadyLight, Motions.Pulsing(2, 0.7f));
            foreach (var state in blinking) lamp.State(state, Blinking);
            return lamp;
        }

        /// <summary>A cogged ring of light, unseen until its state plays.</summary>
        public Animator AddWave(string name, Color color, string state, Motion? motion = null, float size = 1000)
        {
            var wave = self.AddPanel(name, Art["wave"], Rect.Centered(size, size), color).Glowing().Moving(Unseen);
            return wave.Animator.State(state, motion ?? Spreading);
        }

        /// <summary>A hidden fan of bolts from the object's origin, which throws sparks.</summary>
        public SceneObject AddArcs(string name, Color color, params Vector2[] ends)
        {
            var arcs = self.Add(name).Hidden();
            arcs.AddLight("Core", color.Fade(0.4f), 150);
            foreach (var end in ends) arcs.AddBolt("Bolt", color, default, end).Width = 3.5f;
            arcs.AddParticles("Sparks", new(Motes.Spark) { Rate = 40, Speed = (120, 420), Gravity = new(0, 500), Colors = [color, Color.White] });
            return arcs;
        }
    }

    /// <summary>The ends of bolts that stand evenly round an oval.</summary>
    public static Vector2[] Around(int count, float width, float height) =>
        [.. Enumerable.Range(0, count).Select(i => MathF.SinCos((i + 0.5f) * MathF.Tau / count))
            .Select(at => new Vector2(at.Cos * width, at.Sin * height))];

    /// <summary>Lightning that grows as it travels by an offset.</summary>
    public static Motion Crawling(float x, float y, double seconds) => Motion.From(scale: 0.3f).Then(seconds, x: x, y: y, scale: 1.1f);

    /// <summary>Swings to and fro for ever, as a wing or a leg.</summary>
    public static Motion Beating(float degrees, double period) =>
        Motion.From(rotation: -degrees).Then(period / 2, Ease.InOut, rotation: degrees).Then(period / 2, Ease.InOut, rotation: -degrees).Loop();

    public static Motion Swing(float degrees) => Motion.To(0.4, Ease.Back, rotation: degrees);
}
