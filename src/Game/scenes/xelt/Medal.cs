/*
 * Names the medals in an order that is itself data: Catalogue sorts by it and derives each
 * position from it.
 */
namespace Beltworks.Scenes.Xelt;

/// <summary>The kinds of medal, grouped by position.</summary>
public enum Medal
{
    Taka, Kuwakata, Lion, Sai, Shachi, Ptera, Cobra, Sasori_Black, Same, Ebi, Shika, Mukade, Seiuchi,
    Pelvo_Mukade, Taka_Legend, Taka_Eternity, Super_Taka, X, Taka_Broken,

    /// <summary>
    /// Kujaku must stay the first arm and Condor the first leg, as Position compares against them.
    /// Catalogue.Kinds moves Imagine behind Kangaroo1.
    /// </summary>
    Kujaku, Kamakiri, Tora, Gorilla, Denkiunagi, Tricera, Kame, Kani_Black, Kujira, Kani, Gazelle, Hachi, Shirokuma,
    Pelvo_Hachi, Tora_Legend, Kujaku_Eternity, Super_Tora, Amazon, Imagine, Panda, Yadokari, Kangaroo1,

    Condor, Batta, Cheetah, Zou, Tako, Tyranno, Wani, Ebi_Black, Ookamiuo, Sasori, Ushi, Ari, Penguin,
    Pelvo_Ari, Batta_Legend, Condor_Eternity, Super_Batta, Stronger, Shocker,

    Kangaroo2,

    /// <summary>Fits only the spinner.</summary>
    Gin,
}

public enum Position { Head, Arm, Leg }
