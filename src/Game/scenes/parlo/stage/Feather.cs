using Beltworks.Shell;

namespace Beltworks.Scenes.Parlo;

/// <summary>One place in the peacock's fan, and the card that belongs in it.</summary>
sealed class Feather
{
    const int OuterCount = 14;
    const float HalfSpread = 78 * MathF.PI / 180;
    const double RippleStep = 0.03;

    static readonly Color Unlit = Color.Hex(0xb0a8c8);
    static readonly Vector2 Hub = new(0, 108);
    static readonly Vector2 OuterReach = new(385, 238);
    static readonly Vector2 InnerReach = new(268, 156);
    static readonly Motion Bowing = Motion.To(0.15, Ease.Back, y: -16, scale: 1.2f).Hold(1.2).ThenRest(0.3);
    static readonly Motion Shining = Motion.From().Hold(1.3).Then(0.4, opacity: 0);

    readonly SceneObject vane, flare;
    readonly HideAndShowUI slot;
    readonly Motion rippling, glinting;

    public Feather(SceneObject fan, ArtSheet art, Performer performer, int index)
    {
        Performer = performer;
        var isOuter = index < OuterCount;
        var reach = isOuter ? Along(OuterReach, index, OuterCount) : Along(InnerReach, index - OuterCount, Troupe.All.Length - OuterCount);
        var lean = float.RadiansToDegrees(MathF.Atan2(reach.X, -reach.Y));

        // The quill turns about the hub, so that the fan can unfold; the vane slides along it.
        var quill = fan.Add("Quill", Hub.X, Hub.Y).Rotated(lean).Moving(Motion.From(rotation: -lean, scale: 0.6f).Hold(0.25).ThenRest(0.7, Ease.Back));
        vane = quill.Add("Vane", 0, -reach.Length());
        var plume = vane.AddImage("Feather", art[isOuter ? "feather-outer" : "feather-inner"]);
        flare = vane.AddImage("KitFlare", art["feather-light"]).Tinted(Ink.Next).Glowing().Moving(Motion.From(opacity: 0));

        // Its light is under the card, so that whatever hides the card puts it out too.
        Card = vane.Add($"{performer.Name}_Card").Moving(Motions.SlideIn(0, -60)).Hidden();
        Card.AddLight("Light", performer.Palette.Glow, 130);
        Card.HitArea = Card.AddImage("Picture", performer.CardBack).Image.Bounds;
        slot = Card.Attach(new HideAndShowUI());
        Card.Pressable(slot.HideUI);
        vane.Always(() => plume.Tint = Card.IsActive ? Color.White : Unlit);

        rippling = Motion.To(index * RippleStep + 0.01).Then(0.12, y: -14).ThenRest(0.5, Ease.Spring);
        glinting = Motion.From(opacity: 0).Hold(index * RippleStep).Then(0.08, opacity: 1).Then(0.5, opacity: 0);
    }

    public Performer Performer { get; }

    public SceneObject Card { get; }

    public void Toggle()
    {
        if (Card.IsActive) slot.HideUI();
        else slot.ShowUI();
    }

    /// <summary>Its share of a wave of light that runs through the fan in the order of the calls.</summary>
    public void Ripple()
    {
        vane.Animate(rippling);
        flare.Animate(glinting);
    }

    /// <summary>Stands out for as long as its card is called.</summary>
    public void Shine()
    {
        vane.Animate(Bowing);
        flare.Animate(Shining);
    }

    /// <summary>A place on a half ellipse, from left to right.</summary>
    static Vector2 Along(Vector2 reach, int place, int count)
    {
        var angle = HalfSpread * (2f * place / (count - 1) - 1);

        // Equal angles would crowd the feathers at the two ends.
        angle -= 0.1f * MathF.Sin(2 * angle);
        return reach * new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
    }
}
