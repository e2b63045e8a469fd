namespace Beltworks.Kit;

/// <summary>Where things sit on the 1280×720 canvas, the same in every scene.</summary>
public static class Layout
{
    public const float TopBarHeight = 60;
}
