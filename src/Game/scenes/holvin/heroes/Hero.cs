/*
 * Names the heroes and holds the scene references, clips and sprites that a change of hero
 * switches. ChangeCharacter looks most of them up by Hero, and the Dress methods of the two belt
 * classes copy a sprite set onto the belt's images. Dress only changes pictures; showing and
 * hiding the belt is up to the caller.
 */
namespace Beltworks.Scenes.Holvin;

/// <summary>
/// The order matters: ChangeCharacter.OnStart matches the members to its change methods by
/// position, so a new hero needs his method at the same place.
/// </summary>
public enum Hero { Holvin, Blades, Kornath, GekkoKornath, Ombrel, Bruvis, Drovane, Lenthar, GarvishAndVerkas, Buster, Nuvarek, Slash, Quistra, Welfric }

/// <summary>What the hero menu switches for one hero. Each family has only some of it.</summary>
public sealed record HeroReferences(Button Button, AudioSource? Voice, SceneObject? Emblem, SceneObject? Controller, SceneObject? Sword);

/// <summary>The clips of one name voice in the three sets. The group names have no NameOn clip.</summary>
public sealed record NameShots(NameVoice Voice, Clip Normal, Clip Eternal, Clip? NameOn);

public sealed record SwordBeltSprites(Sprite Sword, Sprite Raer, Sprite Front, Sprite LeftBelt, Sprite RightBelt, Sprite Button);

/// <summary>
/// Dress unpacks this record by position. All four are sprites, so swapping two would still compile
/// but put them on the wrong images.
/// </summary>
public sealed record DoomBeltSprites(Sprite Buckle, Sprite Button, Sprite LeftBelt, Sprite RightBelt);

public sealed class SwordBeltReferences
{
    public required IReadOnlyList<SceneObject> VodiraBelt_Main { get; init; }
    public required SceneObject Vodirasword { get; init; }
    public required IReadOnlyList<Image> VodiraSword { get; init; }
    public required Image VodiraSwordBase { get; init; }
    public required Image VodiraSwordRaer { get; init; }
    public required Image Left_Belt { get; init; }
    public required Image RightBelt { get; init; }
    public required Image VodiraBlade { get; init; }
    public required Image VodiraSwordButtonFinisher { get; init; }
    public required SceneObject Bruvis_DriverFront_Part { get; init; }
    /// <summary>
    /// Shared by the five sword heroes, who differ only in the blade and sword sprites of
    /// HeroSprites; Bruvis has a belt set of his own.
    /// </summary>
    public required SwordBeltSprites Vodira { get; init; }
    public required SwordBeltSprites Bruvis { get; init; }
    public required IReadOnlyDictionary<Hero, (Sprite Blade, Sprite Sword)> HeroSprites { get; init; }

    /// <summary>
    /// Leaves VodiraBlade alone, since that picture depends on the hero and is set by TakeSword.
    /// </summary>
    public void Dress(SwordBeltSprites sprites)
    {
        foreach (var image in VodiraSword) image.Sprite = sprites.Sword;
        (VodiraSwordRaer.Sprite, VodiraSwordBase.Sprite) = (sprites.Raer, sprites.Front);
        (Left_Belt.Sprite, RightBelt.Sprite, VodiraSwordButtonFinisher.Sprite) = (sprites.LeftBelt, sprites.RightBelt, sprites.Button);
    }
}

public sealed class DoomBeltReferences
{
    public required IReadOnlyList<SceneObject> DoomBelt_Main { get; init; }
    public required Image DoomBuckle { get; init; }
    public required Image DoomButton { get; init; }
    public required Button DoomButton_Button { get; init; }
    public required Image DoomLeftBelt { get; init; }
    public required Image DoomRightBelt { get; init; }
    public required IReadOnlyDictionary<Hero, DoomBeltSprites> HeroSprites { get; init; }
    public required SceneObject KurayamiSword { get; init; }
    public required SceneObject DrovaneSword { get; init; }
    public required SceneObject DrovaneScanerUI { get; init; }
    public required SceneObject DrovaneAssetBelt_L { get; init; }
    public required SceneObject DrovaneAssetBelt_R { get; init; }

    public void Dress(Hero hero) => (DoomBuckle.Sprite, DoomButton.Sprite, DoomLeftBelt.Sprite, DoomRightBelt.Sprite) = HeroSprites[hero];
}
