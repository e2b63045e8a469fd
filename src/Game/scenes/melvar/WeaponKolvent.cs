namespace Beltworks.Scenes.Melvar;

/// <summary>What one kolvent lends to the perfect kolvent.</summary>
public sealed class WeaponKolvent
{
    public required string Name { get; init; }
    public required AudioSource PowerSound { get; init; }
    public required AudioSource SwordModeFinisher { get; init; }
    public required AudioSource GunModeFinisher { get; init; }
    public required Clip Hit { get; init; }
    public required Clip Shot { get; init; }

    public bool IsPower { get; set; }
}

/// <summary>A kolvent that flies to the weapon and docks on it.</summary>
public sealed class WeaponDock
{
    public required WeaponKolvent Kolvent { get; init; }
    public required Animator KolventAnim { get; init; }
    public required Animator Wave { get; init; }
    public required Animator Bomb { get; init; }
    public required SceneObject KolventSet { get; init; }
    public required Image KolventSetImg { get; init; }
    public required Sprite KolventSetSprite { get; init; }
    public required Sprite KolventRemoveSprite { get; init; }

    /// <summary>Docked, from the start of its flight.</summary>
    public bool IsKolvent { get; set; }

    /// <summary>The state of its dock button.</summary>
    public bool IsKolventSet { get; set; }
}
