/*
 * Simulates short-lived sprites in the object's local space, so those in the air move along with
 * it. Play makes room and throws the burst; OnUpdate then advances the live particles, drops the
 * dead and emits at the steady rate until emitsUntil. Live particles fill the first count slots of
 * one array, which Draw walks without changing anything.
 */
namespace Beltworks.Engine;

/// <summary>Throws particles about its object. Hiding the object clears them.</summary>
public sealed class ParticleSystem(Emission emission) : Component, IDrawable
{
    const int Most = 600;

    /// <summary>
    /// Only the first count slots are live; what lies beyond is stale and gets overwritten by Emit.
    /// </summary>
    Particle[] particles = [];
    int count;
    double emitsUntil;
    /// <summary>
    /// The fraction of a particle carried between frames: at a Rate of 30 and 60 frames a second it
    /// grows by 0.5, so every second frame emits one.
    /// </summary>
    double owed;

    public Emission Emission { get; set; } = emission;

    public IEnumerable<Sprite> Pictures => [Emission.Sprite];

    /// <summary>Whether it plays by itself whenever it is shown.</summary>
    public bool PlaysWhenShown { get; init; }

    public bool IsPlaying => count > 0 || IsEmitting;

    bool IsEmitting => Emission.Rate > 0 && World.Time < emitsUntil;

    /// <summary>
    /// Playing again adds to the particles in the air and restarts the duration. The array only
    /// grows here: a Burst of 20, a Rate of 30 and a longest Life of 1 need 20 + 30 + 8 = 58 slots
    /// when none are live.
    /// </summary>
    public void Play()
    {
        if (!Wake()) return;

        // Room for the steady state is made now, so that no later frame allocates.
        var room = Math.Min(Most, count + Emission.Burst + (int)(Emission.Rate * Emission.Life.Max) + 8);
        if (particles.Length < room) Array.Resize(ref particles, room);

        emitsUntil = World.Time + Emission.Duration;
        for (var i = 0; i < Emission.Burst; i++) Emit();
    }

    /// <summary>Throws no more; those in the air live out their time.</summary>
    public void Stop() => emitsUntil = 0;

    public void Draw(DrawList list, in Pen pen)
    {
        var aspect = Emission.Sprite.Box.Height / Emission.Sprite.Box.Width;
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            var age = particle.Age / particle.Life;
            var size = particle.Size * float.Lerp(1, Emission.Growth, age);
            var angle = Emission.FacesMotion ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : particle.Angle;
            var placement = Matrix3x2.CreateRotation(angle) with { Translation = particle.Position };
            // Starts at 0.3, is full from about 9% of the life, and fades from 60% on, where (1 -
            // 0.6) * 2.5 = 1.
            var opacity = Math.Min(1, Math.Min(0.3f + age * 8, (1 - age) * 2.5f));
            var particlePen = new Pen(placement * pen.Transform, pen.Tint * particle.Color.Fade(opacity)) { Clip = pen.Clip };
            list.Add(Emission.Sprite, Rect.Centered(size, size * aspect), particlePen, Emission.Blend);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown) Play();
    }

    /// <summary>
    /// The array is kept for the next Play; a zero count is enough to clear it.
    /// </summary>
    protected override void OnDisable() => (count, emitsUntil) = (0, 0);

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;
        var seconds = (float)World.DeltaTime;
        var swirl = Matrix3x2.CreateRotation(float.DegreesToRadians(Emission.Swirl) * seconds);
        // A power of the frame time makes the loss independent of the frame rate: a Drag of 0.5
        // halves the speed over a second, however many frames that takes. Drag must not exceed 1,
        // or the power is not a number.
        var kept = MathF.Pow(1 - Emission.Drag, seconds);
        // Runs backward because a dead particle's slot takes the last live one, which has then
        // already moved this frame. Going forward, it would miss its step.
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = Vector2.Transform(particle.Velocity, swirl) * kept + Emission.Gravity * seconds;
            particle.Position = Vector2.Transform(particle.Position, swirl) + particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age >= particle.Life) particle = particles[--count];
        }

        if (!IsEmitting) return;
        // Emitting comes after the loop, so new particles are first drawn at age zero, where they
        // start.
        for (owed += Emission.Rate * seconds; owed >= 1; owed--) Emit();
    }

    void Emit()
    {
        // With the array full the particle is dropped, not postponed, as the caller counts it as
        // thrown either way.
        if (count == particles.Length) return;
        var random = World.Jitter;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Emission.Direction.Draw(random)));
        var direction = new Vector2(cos, sin);
        var scatter = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
        // Scatter runs from -0.5 to 0.5, so an Area 100 wide spreads starts up to 50 to each side.
        // Without Spin the sprite keeps angle zero; otherwise it starts at a random one.
        particles[count++] = new()
        {
            Position = direction * Emission.Radius.Draw(random) + scatter * Emission.Area,
            Velocity = direction * Emission.Speed.Draw(random),
            Life = Emission.Life.Draw(random),
            Size = Emission.Size.Draw(random),
            Angle = Emission.Spin == default ? 0 : random.NextSingle() * MathF.Tau,
            Spin = float.DegreesToRadians(Emission.Spin.Draw(random)),
            Color = Emission.Colors[random.Next(Emission.Colors.Count)],
        };
    }

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Angle, Spin;
        public Color Color;
    }
}
