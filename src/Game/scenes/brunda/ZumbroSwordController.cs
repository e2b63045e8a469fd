/*
 * Switches the sword between its robo and sword modes and changes its skin and LED colour. Move
 * flips IsRoboMode, then sets the joints' animators, the sound and the red ring's picture from the
 * new value. Swipe and SetImageColor don't depend on the mode and change nothing but images.
 */
namespace Beltworks.Scenes.Brunda;

/// <summary>The ring sword's shapes, skin and light.</summary>
public sealed partial class ZumbroSwordController : Component
{
    /// <summary>
    /// Swipe compares names with this exact text, so a caller must use the constant or the same
    /// spelling.
    /// </summary>
    public const string SilverSkin = "Zumbro Sword Siver";

    /// <summary>The moving parts, with the state that each plays on the way to either mode.</summary>
    public static IReadOnlyList<(string Name, string ToRobo, string ToSword)> Joints { get; } =
    [
        ("ZumbroSwordMain", "Zumbro Sword Robo Mode", "Zumbro Sword Sword Mode"),
        ("ZumbroThumbClose", "Zumbro Sword Thumb Open 1", "Zumbro Sword Thumb Close 2"),
        ("ZumbroThumbOpen", "Zumbro Sword Thumb Open 2", "Zumbro Sword Thumb Close 1"),
        ("ZumbroLittleClose", "Zumbro Sword Little Open 1", "Zumbro Sword Little Close 2"),
        ("ZumbroLittleOpen", "Zumbro Sword Little Open 2", "Zumbro Sword Little Close 1"),
        ("ZumbroIndexAndRing", "Zumbro Sword Index And Ring To Open", "Zumbro Sword Index And Ring To Close"),
        ("ZumbroMiddle", "Zumbro Sword Middle Open", "Zumbro Sword Middle Close"),
        ("ZumbroLeftWing", "Zumbro Sword L Wing Open", "Zumbro Sword L Wing Close"),
        ("ZumbroRightWing", "Zumbro Sword R Wing Open", "Zumbro Sword R Wing Close"),
    ];

    public bool IsRoboMode { get; private set; }

    /// <summary>By the names of <see cref="Joints"/>.</summary>
    public required IReadOnlyDictionary<string, Animator> Anim { get; init; }

    public required IReadOnlyList<(Image Img, Sprite SliverImg)> HandParts { get; init; }
    public required Sprite ZumbroSwordRedOpenSprite { get; init; }
    public Image? ZumbroSwordLEDImg { get; init; }
    public required AudioSource AwakeKing { get; init; }
    public required AudioSource AwakeKingReverse { get; init; }

    public void Move()
    {
        IsRoboMode = !IsRoboMode;
        // The flag has already flipped, so the first call, from false to true, plays the ToRobo
        // states. Anim needs an entry for every joint: a missing name throws with the mode already
        // changed.
        foreach (var (name, toRobo, toSword) in Joints) Anim[name].Play(IsRoboMode ? toRobo : toSword);
        (IsRoboMode ? AwakeKing : AwakeKingReverse).Play();
        // The red ring has a second picture for the open sword, so going back must restore its
        // usual sprite.
        if (IsZumbroSwordRed) RingSetInSwordImg.Sprite = IsRoboMode ? ZumbroSwordRedOpenSprite : Sprites[Ring.Red];
    }

    public void Swipe(string name)
    {
        if (name != SilverSkin) return;
        foreach (var (image, silver) in HandParts) image.Sprite = silver;
    }

    /// <summary>
    /// Scales channels from 0 to 255 down to 0 to 1, so 51 becomes 0.2; the f suffix keeps the
    /// fraction. Without an LED image it does nothing.
    /// </summary>
    public void SetImageColor(int r, int g, int b) => ZumbroSwordLEDImg?.Color = new(r / 255f, g / 255f, b / 255f);
}
