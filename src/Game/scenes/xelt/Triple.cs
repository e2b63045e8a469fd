/*
 * Holds the table of medal triples that make a combination, and the test for whether a triple is
 * in a driver. MedalList sings the Special rows before the medals are called and the Ordinary ones
 * after, so the list a row stands in decides when its song comes. Combination says what the medals
 * make, while ScanSong says which song the scan plays for it; the two differ just where a row sets
 * ScanSong. DriverX builds its songs from All by Combination, MedalDriver builds its own by
 * ScanSong.
 */
using static Beltworks.Scenes.Xelt.Combination;
using static Beltworks.Scenes.Xelt.Medal;

namespace Beltworks.Scenes.Xelt;

/// <summary>What three medals make together. Each names a song, a light or a burst.</summary>
public enum Combination
{
    Hoskin, Rondevel, Kesmody, Mentrix, Yollip, Remvast, Wenvald, Ostemun, Tamashii, Mistova, Pulvaro, Dunmoro, Folbiva, Abrelto,
    Pelvo, Super_Hoskin,

    /// <summary>Only a core burst.</summary>
    Rider,

    /// <summary>Only songs of the scan.</summary>
    Remvast_TakaBroken, Remvast_Eternity,

    /// <summary>Only a light.</summary>
    Super,
}

/// <summary>Three medals that make a combination.</summary>
public sealed record Triple(Medal Head, Medal Arm, Medal Leg, Combination Combination)
{
    /// <summary>
    /// Matching goes by exact kind, so a variant does not stand in for its plain medal and each
    /// accepted mixture needs a row. Super_Taka, Super_Tora and Batta make Hoskin here, but with
    /// Super_Batta they are a Special row. A triple put in both lists would be sung twice in one
    /// scan.
    /// </summary>
    public static readonly IReadOnlyList<Triple> Ordinary =
    [
        new(Taka, Tora, Batta, Hoskin),
        new(Kuwakata, Kamakiri, Batta, Rondevel),
        new(Lion, Tora, Cheetah, Kesmody),
        new(Sai, Gorilla, Zou, Mentrix),
        new(Shachi, Denkiunagi, Tako, Yollip),
        new(Taka, Kujaku, Condor, Remvast),
        new(Ptera, Tricera, Tyranno, Wenvald),
        new(Cobra, Kame, Wani, Ostemun),
        new(Same, Kujira, Ookamiuo, Mistova),
        new(Ebi, Kani, Sasori, Pulvaro),
        new(Shika, Gazelle, Ushi, Dunmoro),
        new(Mukade, Hachi, Ari, Folbiva),
        new(Seiuchi, Shirokuma, Penguin, Abrelto),
        new(Pelvo_Mukade, Pelvo_Hachi, Pelvo_Ari, Pelvo),
        new(Taka, Imagine, Shocker, Tamashii),
        new(Taka_Legend, Tora_Legend, Batta_Legend, Hoskin),
        new(Taka_Broken, Tora, Batta, Hoskin),
        new(Taka_Broken, Imagine, Shocker, Tamashii),
        new(Taka_Broken, Super_Tora, Super_Batta, Hoskin),
        new(Taka_Broken, Super_Tora, Batta, Hoskin),
        new(Taka_Broken, Tora, Super_Batta, Hoskin),
        new(Super_Taka, Tora, Batta, Hoskin),
        new(Taka, Super_Tora, Batta, Hoskin),
        new(Taka, Tora, Super_Batta, Hoskin),
        new(Super_Taka, Super_Tora, Batta, Hoskin),
        new(Taka, Super_Tora, Super_Batta, Hoskin),
        new(Super_Taka, Tora, Super_Batta, Hoskin),
        new(Pelvo_Mukade, Hachi, Ari, Folbiva),
        new(Mukade, Pelvo_Hachi, Ari, Folbiva),
        new(Mukade, Hachi, Pelvo_Ari, Folbiva),
        new(Pelvo_Mukade, Pelvo_Hachi, Ari, Folbiva),
        new(Mukade, Pelvo_Hachi, Pelvo_Ari, Folbiva),
        new(Pelvo_Mukade, Hachi, Pelvo_Ari, Folbiva),
        new(Taka_Eternity, Kujaku, Condor, Remvast),
        new(Taka, Kujaku_Eternity, Condor, Remvast),
        new(Taka, Kujaku, Condor_Eternity, Remvast),
        new(Taka_Eternity, Kujaku_Eternity, Condor, Remvast),
        new(Taka, Kujaku_Eternity, Condor_Eternity, Remvast),
        new(Taka_Eternity, Kujaku, Condor_Eternity, Remvast),
        new(Taka_Eternity, Tora, Batta, Hoskin),
        new(Taka_Eternity, Super_Tora, Batta, Hoskin),
        new(Taka_Eternity, Tora, Super_Batta, Hoskin),
        new(Taka_Eternity, Super_Tora, Super_Batta, Hoskin),
    ];

    /// <summary>The scan sings these before it calls their medals.</summary>
    public static readonly IReadOnlyList<Triple> Special =
    [
        new(Super_Taka, Super_Tora, Super_Batta, Super_Hoskin),
        new(Taka_Eternity, Kujaku_Eternity, Condor_Eternity, Remvast) { ScanSong = Remvast_Eternity },
        new(Taka_Broken, Kujaku, Condor, Remvast) { ScanSong = Remvast_TakaBroken },
        new(Taka_Broken, Kujaku_Eternity, Condor, Remvast) { ScanSong = Remvast_TakaBroken },
        new(Taka_Broken, Kujaku, Condor_Eternity, Remvast) { ScanSong = Remvast_TakaBroken },
        new(Taka_Broken, Kujaku_Eternity, Condor_Eternity, Remvast) { ScanSong = Remvast_TakaBroken },
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below both lists;
    /// above them it would spread a null.
    /// </summary>
    public static readonly IReadOnlyList<Triple> All = [.. Ordinary, .. Special];

    /// <summary>
    /// Starts as the row's Combination, and an object initializer may then replace it. A copy made
    /// by a with expression keeps the old song even if it changes Combination.
    /// </summary>
    public Combination ScanSong { get; private init; } = Combination;

    /// <summary>
    /// The test stops at the first marker that is not active. The dictionary must hold the medals
    /// it reads, or the lookup throws.
    /// </summary>
    public bool IsSetIn(IReadOnlyDictionary<Medal, SceneObject> markers) => markers[Head].IsActive && markers[Arm].IsActive && markers[Leg].IsActive;
}
