namespace Beltworks.Kit;

/// <summary>The colours of text and of the frame.</summary>
public static class Ink
{
    public static readonly Color Text = Color.Hex(0xf0f4ff);
    public static readonly Color Soft = Color.Hex(0xc3cde4);
    public static readonly Color OnBright = Color.Hex(0x061a33);
    public static readonly Color Night = Color.Hex(0x05080f);

    /// <summary>What is chosen.</summary>
    public static readonly Color Chosen = Color.Hex(0x4fe6ff);

    /// <summary>What to press next.</summary>
    public static readonly Color Next = Color.Hex(0xffd65a);
}
