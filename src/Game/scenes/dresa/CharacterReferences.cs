/*
 * Holds the bundles of scene objects, sprites and sounds that DresaChangeCharacter reads when a
 * character is picked. An Outfit or a WhistleSprites is a look, and a pick copies its sprites into
 * the shared Image members, so several characters can wear one belt and the last pick decides what
 * it looks like. The members are required and init-only, so a bundle is complete once built and
 * keeps the same references.
 */
namespace Beltworks.Scenes.Dresa;

/// <param name="Fly">The entrance sound.</param>
public sealed record Character(SceneObject Figure, SceneObject Tutorial, AudioSource Fly);

/// <summary>
/// The order counts: DresaChangeCharacter deconstructs this by position into the left and right
/// whistle images. Both are sprites, so swapping them would still compile.
/// </summary>
public sealed record WhistleSprites(Sprite Left, Sprite Right);

/// <summary>How one character wears the main belt.</summary>
public sealed record Outfit(Sprite BeltSprite, WhistleSprites Whistles, SceneObject WhistleList);

public sealed class MainBeltReferences
{
    public required SceneObject DresaMainBelt { get; init; }
    public required SceneObject DresaWhistle { get; init; }
    public required SceneObject DresaLeftButton { get; init; }
    public required SceneObject DresaRightButton { get; init; }
    public required Image DresaBelt { get; init; }
    public required Image DresaWhistleL { get; init; }
    public required Image DresaWhistleR { get; init; }
    public required Outfit Dresa { get; init; }
    /// <summary>
    /// Its BeltSprite also dresses Arc and Ray, so a new sprite here changes three characters.
    /// </summary>
    public required Outfit DarkDresa { get; init; }
}

public sealed class OmrelReferences
{
    public required OmrelController OmrelManager { get; init; }
    public required SceneObject OmrelBelt { get; init; }
    public required SceneObject OmrelKnuckle { get; init; }
    public required SceneObject OmrelWhistleOnBelt { get; init; }
    public required SceneObject OmrelLeftButton { get; init; }
    public required SceneObject OmrelRightButton { get; init; }
    public required SceneObject OmrelWhistleList { get; init; }
    public required SceneObject OmrelTutorial { get; init; }
    public required Image OmrelWhistleL { get; init; }
    public required Image OmrelWhistleR { get; init; }
    public required WhistleSprites Omrel1986 { get; init; }
    public required WhistleSprites Omrel2008 { get; init; }
    public required AudioSource OmrelOn { get; init; }
}
