using static Beltworks.Scenes.Holvin.Book;
using static Beltworks.Scenes.Holvin.BruvisVoice;
using static Beltworks.Scenes.Holvin.NameVoice;

namespace Beltworks.Scenes.Holvin;

/// <param name="Group">The slot group, 1 to 3; 0 for none.</param>
/// <param name="BruvisWait">Before the voice of Bruvis; 0 is at once.</param>
public sealed record NormalBook(Book Book, int Group, Element Element, NameVoice Name, BruvisVoice? Bruvis, double BruvisWait = 0)
{
    /// <summary>In the order of every roll-call.</summary>
    public static readonly NormalBook[] All =
    [
        new(Brave_Dragon, 1, Element.Fire, BraveDragon_Name, EternalPowerBeast, 2.5),
        new(Tenkuu_No_Pegasus, 1, Element.Water, TenkuuNoPegasus_Name, EternalPowerBeast, 2.5),
        new(Tri_Cerberus, 1, Element.Thunder, TriCerberus_Name, EternalPowerBeast, 2.5),
        new(EternalPhoenix, 1, Element.Other, FormerDivineBeast, EternalPheonix, 5),
        new(SoltranShinWa, 1, Element.Other, SoltranShinWa_Name, EternalPowerBeast, 2.5),
        new(AmazingSiren, 1, Element.Other, FormerDivineBeast, EternalWonder, 2.5),
        new(JaakuDragon, 1, Element.Other, JaakuDragon_Name, EternalPowerBeast, 2.5),
        new(UltimateBahamut, 1, Element.Other, FormerDivineBeast, EternalPowerBeast),
        new(Storm_Eagle, 2, Element.Fire, StormEagle_Name, EternalPowerAnimal),
        new(Lion_Senki, 2, Element.Water, LionSenki_Name, EternalPowerAnimal),
        new(Needle_Heaghog, 2, Element.Thunder, NeedleHeaghog_Name, EternalPowerAnimal),
        new(KonchuuDaihyakka, 2, Element.Other, KonchuuDaihyakka_Name, EternalPowerAnimal),
        new(Ocean_History, 2, Element.Other, OceanHistory_Name, EternalPowerAnimal),
        new(Pimbaro_Jouney, 3, Element.Fire, PimbaroJouney_Name, EternalPowerStory),
        new(Peter_Fantasista, 3, Element.Water, PeterFantasista_Name, EternalPowerStory),
        new(Lamp_Do_Ostreva, 3, Element.Thunder, LampDoOstreva_Name, EternalPowerStory),
        new(MirsolToTelvarin, 3, Element.Other, MirsolToTelvarin_Name, EternalPowerStory),
        new(DembrikNinjaden, 3, Element.Other, DembrikNinjaden_Name, EternalPowerStory),
        new(Kobuta3Kyoudai, 3, Element.Other, Kobuta3Kyoudai_Name, EternalPowerStory),
        new(KingOfArthur, 3, Element.Other, KingOfArthur_Name, EternalPowerStory),
        new(MoxtrelToGretel, 3, Element.Other, MoxtrelToGretel_Name, EternalPowerStory),
        new(BremenNoRockBand, 3, Element.Other, BremenNoRockBand_Name, EternalPowerStory),
        new(WonderStoryRider, 0, Element.Other, ACertainStory, EternalWonderNovel),
        new(StoryRider, 0, Element.Other, ACertainStory, EternalWonderNovel),
        new(TaroRider, 0, Element.Other, ACertainStory, EternalWonderNovel),
        new(KinNoBukiGinNoBuki, 3, Element.Other, EpicStory, Bruvis: null),
    ];

    /// <summary>The books that the scan panel and the Primitive book's hand both begin with.</summary>
    public static readonly NormalBook[] Classics = [.. All.TakeWhile(row => row.Group > 0)];

    /// <summary>Whether it transforms with its slot's common voice, so that a roll-call has to name it.</summary>
    public bool SharesVoice => Element == Element.Other && Book < WonderStoryRider;
}
