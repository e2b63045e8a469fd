namespace Beltworks.Kit;

/// <summary>The big moments of a stage, ready to be set off in any colour.</summary>
public sealed class Spectacle
{
    /// <summary>From <see cref="Finisher"/> to the hit.</summary>
    public const double FinisherWindUp = 0.9;

    const double TransformationTime = 2.6;
    const float Dimness = 0.6f;

    /// <summary>A charge at least this long shows how far it has come, so that a long wait has something to watch grow.</summary>
    const double LongCharge = 2.5;

    static readonly Vector2 MeterSize = new(300, 10);

    /// <summary>Keeps large flashes well under three a second.</summary>
    const double FlashGap = 0.5;

    static readonly Motion HeroEntrance = Motion.From(scale: 0.2f, opacity: 0).ThenRest(0.4, Ease.Back).Then(1.7, Ease.Linear, scale: 1.08f)
        .Then(0.5, Ease.InOut, x: -400, y: -150, scale: 0.28f);

    static readonly Motion Dimming = Motion.From(opacity: 0).ThenRest(0.25).Hold(1.7).Then(0.5, opacity: 0);
    static readonly Motion Rippling = Motion.From(scale: 0.55f, opacity: 0.8f).Then(0.9, scale: 1.25f, opacity: 0);

    readonly SceneObject shaker, ripple, charge, rays, shade, hero, burst, flash, sparks, slash, bolt;
    readonly Duel duel;
    readonly LookAhead ahead;
    readonly ProgressBar meter;
    double lastFlash = double.NegativeInfinity;
    (double Start, double End) charging;

    internal Spectacle(Stage stage, SceneObject scenery, SceneObject shaker, Series series)
    {
        this.shaker = shaker;
        var glow = series.Palette.Glow;
        ripple = stage.Behind.AddImage("KitRipple", Motes.Ring).Fitted(560, 560).Tinted(glow).Glowing().Moving(Motion.From(opacity: 0));

        // Over the scene's own effects, which are added later.
        var front = stage.Front.Add("KitSpectacle");
        front.Order = 1;

        // The big moments fill the stage at once, so their pictures are loaded right after those on the screen.
        ahead = front.Attach(new LookAhead());
        ripple.Attach(new LookAhead());
        charge = front.AddWhirl("KitCharge", Color.White, series.Mote);
        shade = front.AddMarker("KitShade").Moving(Dimming).Fleeting(TransformationTime);

        // A tint costs nothing, where a dark veil would fill every pixel once more.
        front.Always(() => scenery.Tint = stage.Behind.Tint = shaker.Tint = Color.White.Darker(shade.IsActive ? Dimness * shade.Pose.Opacity : 0));
        rays = front.AddRays("KitRays", Color.White).Moving(Dimming).Fleeting(TransformationTime);
        burst = front.AddBurst("KitBurst", Color.White, series.Mote).Fleeting(2);
        hero = front.AddImage("KitHero", null).Moving(HeroEntrance).Hidden();
        duel = new(front, series.Foes, Explode);
        slash = front.AddImage("KitSlash", Motes.Arc).Fitted(820, 820).Glowing()
            .Moving(Motion.From(rotation: -70, scale: 0.7f).Then(0.2, rotation: 15, scale: 1).Then(0.3, rotation: 30, opacity: 0)).Hidden();
        bolt = front.Add("KitShot").Hidden();
        bolt.AddImage("Shot", Motes.Streak).Fitted(340, 120).Glowing().Moving(Motion.From(x: 90, scaleY: 2).Then(0.3, Ease.Linear, x: 1100, opacity: 0));
        bolt.AddLight("Muzzle", Color.White, 280).Moving(Motion.From().Then(0.25, opacity: 0));
        sparks = front.Add("KitSparks");
        sparks.Attach(new ParticleSystem(new(Motes.Spark) { Burst = 22, Life = (0.3f, 0.7f), Speed = (120, 460), Drag = 0.9f, Size = (18, 42), Spin = (-300, 300) }));
        flash = front.AddFlash("KitFlash", Color.White);
        meter = AddMeter(front);
    }

    /// <summary>Whether a hero has appeared, and has not been sent away since.</summary>
    public bool IsTransformed => hero.IsActiveSelf;

    /// <summary>Whether a transformation or a finisher is being shown over the device.</summary>
    public bool FillsStage => shade.IsActive;

    /// <summary>
    /// Heroes and items that <see cref="Transform"/> and <see cref="Finisher"/> may bring on, so that their pictures are ready before they burst
    /// forth. Cast while the stage is built, they load with the scene; later, at once, so cast them a moment ahead.
    /// </summary>
    public void Cast(params IEnumerable<Item> heroes) => ahead.Add(heroes.Select(each => each.Picture));

    /// <summary>
    /// Keeps ready the hero that a transformation would bring on now, such as the one for the item in a slot: where a stage has too many to
    /// cast them all, each is cast as soon as the choice is made, a press or more before it bursts forth, and let go when the choice changes.
    /// </summary>
    public void Foresee(Func<Item?> hero)
    {
        Sprite? foreseen = null;
        ahead.Object.Always(() =>
        {
            var next = hero()?.Picture;
            if (next?.Key == foreseen?.Key) return;
            if (foreseen is not null) ahead.Forget(foreseen);
            if (next is not null && ahead.Wants(next)) next = null;
            ahead.Add([foreseen = next]);
        });
    }

    /// <summary>The hero bursts forth, and then stays in the corner until <see cref="Revert"/>. A hero not <see cref="Cast"/> may keep the first frame waiting.</summary>
    public void Transform(Item who)
    {
        hero.Image.Sprite = who.Picture;
        hero.Fitted(380, 340).Replay();
        shade.Replay();
        rays.Tinted(who.Palette.Glow).Replay();
        Explode(who.Palette.Glow);
    }

    /// <summary>Sends the hero away. Hiding a device does this too.</summary>
    public void Revert() => SceneObjects.HideAll(hero, charge);

    /// <summary>A monster looms, and the item strikes it down after <see cref="FinisherWindUp"/>.</summary>
    public void Finisher(Item with)
    {
        shade.Replay();
        Charge(with.Palette.Glow, FinisherWindUp);
        duel.Begin(with);
    }

    /// <summary>Energy gathers for some seconds: the build-up to a transformation. A long one fills a meter as it goes.</summary>
    public void Charge(Color color, double seconds)
    {
        // A charge that carries on one still gathering keeps its start, so that the meter goes on filling.
        var now = charge.World.Time;
        charging = (charge.IsActiveSelf ? charging.Start : now, now + seconds);
        charge.Tinted(color).Replay();
        charge.After(seconds, charge.Hide);
        meter.Color = color.Lighter(0.3f);
    }

    /// <summary>A bar under the hint that fills as a long charge gathers, and goes with the charge.</summary>
    ProgressBar AddMeter(SceneObject front)
    {
        var below = Layout.HintY + 24 - Layout.Center.Y;
        var holder = front.AddPanel("KitChargeMeter", Skins.Pill, new(-MeterSize.X / 2 - 3, below - MeterSize.Y / 2 - 3, MeterSize.X + 6, MeterSize.Y + 6), Ink.Night.Fade(0.8f));
        var bar = holder.Attach(new ProgressBar(Skins.Pill, Rect.Centered(MeterSize.X, MeterSize.Y)));
        holder.ShowWhile(() => charge.IsActiveSelf && charging.End - charging.Start >= LongCharge);
        holder.Always(() => bar.Size = (float)((charge.World.Time - charging.Start) / (charging.End - charging.Start)));
        return bar;
    }

    public void Explode(Color color)
    {
        charge.Hide();
        burst.Tinted(color).Replay();
        Flash(color.Lighter(0.7f));
        Shake();
    }

    /// <summary>A handful of sparks at a part, as when an item snaps in.</summary>
    public void Sparks(SceneObject at, Color color)
    {
        sparks.Tinted(color.Lighter(0.3f)).WorldPosition = at.WorldPosition;
        sparks.Get<ParticleSystem>()!.Play();
    }

    /// <summary>A shot of light from a muzzle, to the right.</summary>
    public void Shot(SceneObject muzzle, Color color)
    {
        bolt.WorldPosition = muzzle.WorldPosition;
        bolt.Tinted(color.Lighter(0.3f)).Replay();
    }

    /// <summary>A blade's arc across the stage.</summary>
    public void Slash(Color color) => slash.Scaled(-slash.Scale.X, 1).Tinted(color.Lighter(0.3f)).Replay();

    public void Shake() => shaker.Animate(Motions.Shake);

    public void Flash(Color color)
    {
        if (flash.World.Time - lastFlash < FlashGap) return;
        lastFlash = flash.World.Time;
        flash.Tinted(color).Replay();
    }

    /// <summary>A ring behind the device. Every spoken call sends one.</summary>
    public void Ripple() => ripple.Animate(Rippling);
}
