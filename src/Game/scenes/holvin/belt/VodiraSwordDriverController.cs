namespace Beltworks.Scenes.Holvin;

/// <summary>The three-slot book belt and its sword. A book is set while its object is active.</summary>
public sealed partial class VodiraSwordDriverController : Component
{
    /// <summary>The statuses of the books that a weapon's own trigger cannot open.</summary>
    public const BeltStatus Sealed =
        BeltStatus.Element_Status | BeltStatus.Almighty_Status | BeltStatus.KingLionDaisenki_Status | BeltStatus.DedazoriHenshin_Status;

    /// <summary>A trio or pair was called, so the count calls are left out.</summary>
    public bool isDisabled { get; private set; }

    /// <summary>A special draw voice was heard, so the plain ones are left out.</summary>
    public bool isMashimashi { get; private set; }

    public bool isAlmighty { get; private set; }

    public BeltStatus Status { get; set; }

    public required IReadOnlyDictionary<Book, SceneObject> Books { get; init; }
    public required IReadOnlyDictionary<Book, NormalVoices> Normal { get; init; }
    public required IReadOnlyDictionary<Book, SpecialVoices> Special { get; init; }
    public required IReadOnlyDictionary<string, SceneObject> Plates { get; init; }
    public required IReadOnlyDictionary<NameVoice, AudioSource> Names { get; init; }
    public required IReadOnlyList<SwordVoices> Swords { get; init; }
    public required BruvisVoices Bruvis { get; init; }
    public required IReadOnlyDictionary<Hero, WeaponVoices> Weapons { get; init; }
    public required AudioSource Mashimashi_Draw { get; init; }
    public required AudioSource JQV_Set { get; init; }
    public required SceneObject Loop_Header { get; init; }
    public required SceneObject Extra_Loop_Header { get; init; }
    public required SceneObject Book1 { get; init; }
    public required SceneObject Book2 { get; init; }
    public required SceneObject Book3 { get; init; }

    // These four refer back to the belt, so they are assigned once they exist.
    public ChangeCharacter changecharacter { get; set; } = null!;
    public WelfricManager welfricmanager { get; set; } = null!;
    public QuistraManager quistramanager { get; set; } = null!;
    public BusterNuvarekSlashManager busternuvarekslashmanager { get; set; } = null!;

    /// <summary>The sword of the present hero, if that is a sword hero.</summary>
    SwordVoices? HeroSword => Swords.FirstOrDefault(sword => changecharacter.Is(sword.Hero));

    IEnumerable<SwordVoices> ShownSwords => Swords.Where(sword => sword.Emblem.IsActive);

    IEnumerable<NormalBook> SetBooks => NormalBook.All.Where(row => IsSet(row.Book));

    public bool IsSet(Book book) => Books[book].IsActive;

    /// <summary>Whether any of these flags is raised.</summary>
    public bool Has(BeltStatus flags) => (Status & flags) != 0;

    public void ResetDisable() => isDisabled = isMashimashi = isAlmighty = false;

    public void ResetBool() => Status = BeltStatus.None;

    /// <summary>Plays a special draw voice, which from now on keeps the plain ones away.</summary>
    void DrawSpecially(AudioSource voice)
    {
        isMashimashi = true;
        voice.Play();
    }
}
