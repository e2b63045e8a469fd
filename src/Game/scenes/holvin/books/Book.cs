/*
 * Defines the keys by which the belt finds its scene objects and voices. Book selects a book,
 * Element groups books for the trio and element checks, and the two voice enums separate the
 * spoken name or transformation from the book itself, so several books can share one.
 */
namespace Beltworks.Scenes.Holvin;

/// <summary>
/// The order of the members matters: the belt sorts its slot voices by these values, so moving a
/// normal book changes when it speaks.
/// </summary>
public enum Book
{
    // The normal books.
    Brave_Dragon, Tenkuu_No_Pegasus, Tri_Cerberus, EternalPhoenix, SoltranShinWa, AmazingSiren, JaakuDragon, UltimateBahamut,
    Storm_Eagle, Lion_Senki, Needle_Heaghog, KonchuuDaihyakka, Ocean_History,
    Pimbaro_Jouney, Peter_Fantasista, Lamp_Do_Ostreva, MirsolToTelvarin, DembrikNinjaden, Kobuta3Kyoudai, KingOfArthur, MoxtrelToGretel,
    BremenNoRockBand, WonderStoryRider, StoryRider, TaroRider, KinNoBukiGinNoBuki,

    // The special books.
    Dragonic_Knight, Super_Hero_Senki, Gaikotsu_Ninjaden, Emotional_Dragon, Brask_Dragon, Tassel_Dark, Omni_Force, Grimoire, XSwordman,
    Primitive_Dragon, Quenmir_Night, Element_Dragon, Almighty, King_Lion_Daisenki, Dedazori, ShakeHand,

    // Books that only the scan panel has.
    BastrelVelmoEngi, KirinNoOngaeshi, Quentabel, Felmodane, Rastomir, BakusouUsagiToKame, Krimb, SarukaniWar, IssunBushi, TsukiNoHimePoveth,
}

/// <summary>
/// Thunder is a special case for Many_Element_Impact: as the only element present it counts as 0,
/// not 1.
/// </summary>
public enum Element { Fire, Water, Thunder, Other }

/// <summary>The voices that name a book. Those without "_Name" stand for several books.</summary>
public enum NameVoice
{
    BraveDragon_Name, TenkuuNoPegasus_Name, TriCerberus_Name, SoltranShinWa_Name, JaakuDragon_Name, BraskDragon_Name, EternalPheonix_Name,
    FormerDivineBeast, LegendaryDivineBeast, StormEagle_Name, LionSenki_Name, NeedleHeaghog_Name, KonchuuDaihyakka_Name, OceanHistory_Name,
    AwakenedAnimal, PimbaroJouney_Name, PeterFantasista_Name, LampDoOstreva_Name, MirsolToTelvarin_Name, DembrikNinjaden_Name,
    Kobuta3Kyoudai_Name, KingOfArthur_Name, MoxtrelToGretel_Name, BremenNoRockBand_Name, ACertainStory, EpicStory,
}

/// <summary>The one-book transformation voices of Bruvis.</summary>
public enum BruvisVoice { EternalPheonix, EternalPowerBeast, EternalPowerAnimal, EternalPowerStory, EternalWonder, EternalWonderNovel }
