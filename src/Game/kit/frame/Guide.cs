namespace Beltworks.Kit;

/// <summary>Says what to do next, and makes that control glow. The first hint whose condition holds is the one shown.</summary>
public sealed class Guide : Component
{
    const float HaloMargin = 16;
    const float HintSize = 21;
    const float TapDepth = 10;

    static readonly Vector2 HandPlace = new(0.3f, 0.3f);

    /// <summary>The ways the hand may point, the first that covers no neighbouring control being taken: from below right, below left, above right, above left.</summary>
    static readonly Vector2[] Sides = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];
    static readonly Motion Tapping = Motion.From(x: 7, y: TapDepth).Then(0.45, Ease.InOut, x: 0, y: 0).Then(0.45, Ease.InOut, x: 7, y: TapDepth).Loop();

    /// <summary>The lowest that the hand may point, so that all of it stays above the hint's words.</summary>
    static readonly float LowestPoint = Layout.HintY - HintSize / 2 - Skins.Hand.Bounds.Bottom - TapDepth;

    readonly List<(string Text, Func<bool> When, SceneObject? Target)> hints = [];
    readonly Label line;
    readonly SceneObject halo;
    readonly SceneObject hand, handPlace;
    readonly Spectacle spectacle;

    public Guide(SceneObject parent, Spectacle spectacle)
    {
        this.spectacle = spectacle;
        line = parent.AddLabel("Hint", "", Layout.Center.X, Layout.HintY, HintSize, 900);
        line.Halo = Ink.Night;
        halo = parent.AddPanel("KitNextGlow", Skins.Halo, default, Ink.Next).Moving(Motions.Pulsing());
        handPlace = parent.Add("KitHandPlace");
        hand = handPlace.AddImage("KitNextHand", Skins.Hand).Moving(Tapping);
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

        // It must not hide the keys around the one it points at, which may be the next to press; where every side would, the glow is enough.
        hand.Opacity = 0;
        foreach (var side in Sides)
        {
            handPlace.Scale = side;
            handPlace.Position = bounds.Center + bounds.Size * HandPlace * side;

            // Over a control just above the hint it would cover the words.
            if (side.Y > 0 && bounds.Center.Y < Layout.HintY) handPlace.Position = handPlace.Position with { Y = MathF.Min(handPlace.Position.Y, LowestPoint) };
            if (CoversNeighbour(target!, Skins.Hand.Bounds.Transformed(Matrix3x2.CreateScale(side) * Matrix3x2.CreateTranslation(handPlace.Position)).Grown(TapDepth))) continue;
            hand.Opacity = 1;
            break;
        }

        // In a tray it would cover an item and seem to prefer it.
        if (Layout.Tray.Contains(bounds.Center)) hand.Opacity = 0;
    }

    /// <summary>Whether an area lies over a control beside the target, under the same parent. A part that the target lies on is not beside it.</summary>
    static bool CoversNeighbour(SceneObject target, Rect area)
    {
        if (target.Parent is not { } parent || target.HitBounds is not { } own) return false;
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var other = parent.Children[i];
            if (other == target || !other.IsActive || other.HitBounds is not { } bounds || !bounds.Overlaps(area) || bounds.Contains(own.Center)) continue;
            for (var j = 0; j < other.Components.Count; j++)
            {
                if (other.Components[j] is { Enabled: true } and IPointerHandler) return true;
            }
        }

        return false;
    }
}
