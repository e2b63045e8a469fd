namespace Beltworks.Kit;

/// <summary>Says what to do next, and makes that control glow. The first hint whose condition holds is the one shown.</summary>
public sealed class Guide : Component
{
    const float HaloMargin = 16;
    const float HintSize = 21;
    const float TapDepth = 10;

    static readonly Vector2 HandPlace = new(0.3f, 0.3f);
    static readonly Motion Tapping = Motion.From(x: 7, y: TapDepth).Then(0.45, Ease.InOut, x: 0, y: 0).Then(0.45, Ease.InOut, x: 7, y: TapDepth).Loop();

    /// <summary>The lowest that the hand may point, so that all of it stays above the hint's words.</summary>
    static readonly float LowestPoint = Layout.HintY - HintSize / 2 - Skins.Hand.Bounds.Bottom - TapDepth;

    readonly List<(string Text, Func<bool> When, SceneObject? Target)> hints = [];
    readonly Label line;
    readonly SceneObject halo;
    readonly SceneObject hand;
    readonly Spectacle spectacle;

    public Guide(SceneObject parent, Spectacle spectacle)
    {
        this.spectacle = spectacle;
        line = parent.AddLabel("Hint", "", Layout.Center.X, Layout.HintY, HintSize, 900);
        line.Halo = Ink.Night;
        halo = parent.AddPanel("KitNextGlow", Skins.Halo, default, Ink.Next).Moving(Motions.Pulsing());
        hand = parent.AddImage("KitNextHand", Skins.Hand).Moving(Tapping);
    }

    /// <summary>What glows now.</summary>
    public SceneObject? Target { get; private set; }

    /// <summary>Nothing glows while a transformation or finisher fills the stage.</summary>
    public bool IsUpstaged => spectacle.FillsStage;

    public void Add(string text, Func<bool> when, SceneObject? target) => hints.Add((text, when, target));

    protected override void OnRefresh()
    {
        // The words stay while a spectacle fills the stage, so that the player always knows what comes next.
        foreach (var (text, when, target) in hints)
        {
            if (!when()) continue;
            Point(text, IsUpstaged ? null : target);
            return;
        }

        Point("", null);
    }

    void Point(string text, SceneObject? target)
    {
        (line.Text, Target) = (text, target);
        var area = target is { IsActive: true } ? (target.HitArea ?? target.Get<Image>()?.Bounds)?.Transformed(target.ToCanvas) : null;
        halo.Opacity = hand.Opacity = area is null ? 0 : 1;
        if (area is not { } bounds) return;

        halo.Image.Area = bounds.Grown(HaloMargin);
        hand.Position = bounds.Center + bounds.Size * HandPlace;

        // Over a control just above the hint it would cover the words.
        if (bounds.Center.Y < Layout.HintY) hand.Position = hand.Position with { Y = MathF.Min(hand.Position.Y, LowestPoint) };

        // In a tray it would cover an item and seem to prefer it.
        if (Layout.Tray.Contains(bounds.Center)) hand.Opacity = 0;
    }
}
