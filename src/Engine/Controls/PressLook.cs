namespace Beltworks.Engine;

/// <summary>How a control shows that it is hovered, pressed or off. It never changes the hit area.</summary>
internal readonly record struct PressLook(float Scale, float Shine, float Opacity)
{
    public static readonly PressLook None = new(1, 0, 1);
    public static readonly PressLook Hovered = new(1.02f, 0.14f, 1);
    public static readonly PressLook Pressed = new(0.95f, 0.28f, 1);
    public static readonly PressLook Dimmed = new(1, 0, 0.38f);

    public PressLook Toward(PressLook other, float share) => Math.Abs(Shine - other.Shine) + Math.Abs(Opacity - other.Opacity) < 0.005f
        ? other
        : new(float.Lerp(Scale, other.Scale, share), float.Lerp(Shine, other.Shine, share), float.Lerp(Opacity, other.Opacity, share));
}
