namespace Beltworks.Kit;

/// <summary>
/// Effects as objects, for components to show and hide. Apart from plain particles each starts hidden,
/// plays by itself whenever it is shown, and fills the stage unless it is scaled.
/// </summary>
public static class Effects
{
    extension(SceneObject self)
    {
        /// <summary>Adds particles that start whenever they are shown.</summary>
        public SceneObject AddParticles(string name, Emission emission) => self.Add(name).Attach(new ParticleSystem(emission) { PlaysWhenShown = true }).Object;

        /// <summary>Adds a steady soft light, shown: a lamp, or the raw stuff of a flare.</summary>
        public SceneObject AddLight(string name, Color color, float size, float x = 0, float y = 0) =>
            self.AddImage(name, Motes.Glow, x, y).Fitted(size, size).Tinted(color).Glowing();

        /// <summary>A light that breathes.</summary>
        public SceneObject AddGlow(string name, Color color, float size, float x = 0, float y = 0) =>
            self.AddLight(name, color, size, x, y).Moving(Motions.Pulsing()).Hidden();

        /// <summary>Rings that keep spreading.</summary>
        public SceneObject AddWaves(string name, Color color) => self.AddParticles(
            name, new(Motes.Ring) { Burst = 1, Rate = 2.4f, Life = 1.5f, Speed = 0, Size = 110, Growth = 7, Colors = [color] }).Hidden();

        /// <summary>Rays of light that turn.</summary>
        public SceneObject AddRays(string name, Color color)
        {
            var rays = self.Add(name).Moving(Motions.Pop).Hidden();
            rays.AddImage("Rays", Motes.Rays).Fitted(640, 640).Tinted(color).Glowing().Moving(Motions.Turning(14));
            return rays;
        }

        /// <summary>A wall of fire that rises from the floor.</summary>
        public SceneObject AddFlames(string name, Color color) => self.AddParticles(name, new(Motes.Flame)
        {
            Burst = 10,
            Rate = 46,
            Life = (0.7f, 1.3f),
            Area = new(760, 40),
            Direction = (262, 278),
            Speed = (120, 300),
            Gravity = new(0, -160),
            Size = (70, 130),
            Growth = 0.25f,
            Colors = [color.Fade(0.75f), color.Fade(0.5f), color.Lighter(0.5f).Fade(0.5f)],
        }).At(0, 150).Hidden();

        /// <summary>Motes that fall from above.</summary>
        public SceneObject AddShower(string name, Color color, Sprite mote) => self.AddParticles(name, new(mote)
        {
            Burst = 16,
            Rate = 44,
            Life = (1.6f, 2.6f),
            Area = new(980, 120),
            Direction = (65, 100),
            Speed = (130, 240),
            Size = (18, 38),
            Growth = 0.8f,
            Spin = (-200, 200),
            Blend = Blend.Normal,
            Colors = [color, color.Lighter(0.5f)],
        }).At(0, -240).Hidden();

        /// <summary>Motes that circle the middle and are drawn into it.</summary>
        public SceneObject AddWhirl(string name, Color color, Sprite mote) => self.AddParticles(name, new(mote)
        {
            Burst = 18,
            Rate = 46,
            Life = (0.8f, 1.3f),
            Radius = (240, 420),
            Speed = (-240, -140),
            Swirl = 200,
            Size = (26, 60),
            Spin = (-260, 260),
            Colors = [color, color.Lighter(0.6f)],
        }).Hidden();

        public LightningBolt AddBolt(string name, Color glow, Vector2 from, Vector2 to) =>
            self.Add(name).Attach(new LightningBolt(Motes.Beam) { From = from, To = to, Glow = glow });

        /// <summary>Lightning that strikes the middle from the sky.</summary>
        public SceneObject AddStorm(string name, Color color)
        {
            var storm = self.Add(name).Moving(Motions.FadeIn).Hidden();
            foreach (var x in (float[])[-430, -190, 60, 250, 440]) storm.AddBolt("Bolt", color, new(x, -280), new(x / 4, 30));
            return storm;
        }

        /// <summary>One explosion: light, a shock ring, streaks and motes. Nothing of it is left after two seconds.</summary>
        public SceneObject AddBurst(string name, Color color, Sprite? mote = null)
        {
            Color[] colors = [color, color.Lighter(0.6f)];
            var burst = self.Add(name).Hidden();
            burst.AddLight("Light", color, 640).Moving(Motion.From(scale: 0.3f).Then(0.15, scale: 1).Then(0.7, opacity: 0));
            burst.AddImage("Ring", Motes.Ring).Fitted(980, 980).Tinted(colors[1]).Glowing().Moving(Motion.From(scale: 0.1f).Then(0.8, scale: 1, opacity: 0));
            burst.AddParticles("Streaks", new(Motes.Streak) { Burst = 44, Life = (0.35f, 0.8f), Speed = (500, 1200), Drag = 0.85f, Size = (70, 170), FacesMotion = true, Colors = colors });
            burst.AddParticles("Motes", new(mote ?? Motes.Spark)
            {
                Burst = 60,
                Life = (1, 1.9f),
                Speed = (160, 900),
                Drag = 0.85f,
                Gravity = new(0, 150),
                Size = (20, 52),
                Spin = (-260, 260),
                Colors = colors,
            });
            return burst;
        }

        /// <summary>
        /// A veil of light over the whole canvas that fades at once. It takes no input. Short, as a flash is: software GL fills every pixel
        /// under it once more for as long as it lasts.
        /// </summary>
        public SceneObject AddFlash(string name, Color color) => self
            .AddPanel(name, Sprite.Solid, Rect.Centered(2 * Rect.Canvas.Width, 2 * Rect.Canvas.Height), color)
            .Moving(Motion.From(opacity: 0.7f).Then(0.3, opacity: 0)).Hidden();
    }

    /// <summary>Plays an effect from its beginning, shown or not.</summary>
    public static void Replay(this SceneObject effect)
    {
        effect.Hide();
        effect.Show();
    }
}
