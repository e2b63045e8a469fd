/*
 * Holds the tables that describe each ordinary memory: its flag name, picture, voice, light and
 * transformation sounds. The managers find an entry by Name, raise that name as a flag in a slot's
 * set, and later filter the tables by those sets to learn which sounds to play. The order of the
 * entries therefore matters, since it sets the order of the announcements. Pictures and sounds are
 * keys into the managers' dictionaries, so a new entry needs matching references there.
 */
namespace Beltworks.Scenes.Osmira;

/// <summary>An ordinary memory. Its picture and sounds are given by the names of their references.</summary>
/// <param name="Sound">Its transformation sound.</param>
/// <param name="LostSound">Its transformation sound off the two-slot belt, where that differs.</param>
/// <param name="MaximumAs">The memory that it counts as in the maximum slot, where that is another.</param>
public sealed record Memory(string Name, string Picture, string Voice, int Light, string? Sound, string? LostSound = null, string? MaximumAs = null)
{
    /// <summary>
    /// Fang and Extreme are swiped by these names but stand in no table, because the driver keeps a
    /// separate flag for each. X and Z must match the names in Letters: X raises the Extreme flag
    /// when swiped into the belt, and Z gets its own sounds in the maximum slot.
    /// </summary>
    public const string Fang = "Fang", Extreme = "Extreme", X = "X T2", Z = "Z T2";

    /// <summary>
    /// HarnoskManager treats the first six entries as a group of which one loop plays, so inserting
    /// or moving an entry there changes which loops are heard together. The names are also the keys
    /// of the driver's MaxLoops.
    /// </summary>
    public static readonly Memory[] T1 =
    [
        new("Cyclone", "Cyclone_MemT1", "Cyclone_Sound", 0x96ff00, "Cyclone_T1_Sound"),
        new("Heat", "Heat_MemT1", "Heat_Sound", 0xff0011, "Heat_T1_Sound"),
        new("Luna", "Luna_MemT1", "Luna_Sound", 0xffac00, "Luna_T1_Sound"),
        new("Joker", "Joker_MemT1", "Joker_Sound", 0xbd00ff, "Joker_T1_Sound"),
        new("Metal", "Metal_MemT1", "Metal_Sound", 0xffffff, "Metal_T1_Sound"),
        new("Trigger", "Trigger_MemT1", "Trigger_Sound", 0x009cff, "Trigger_T1_Sound"),
        new("Prism", "Prism_Mem", "Prism_Sound", 0x92ff00, "Prism_Sound", LostSound: "Prism_Lost_Sound"),
        new("Eternal", "Eternal_T1_Mem", "Eternal_Sound", 0xffc80d, "Eternal_T1_Sound", LostSound: "Eternal_T1_Lost_Sound"),
        new("Skull", "Skull_T1_Mem", "Skull_Sound", 0xbd00ff, "Skull_T1_Sound"),
        new("Accel", "Accel_T1_Mem", "Accel_Sound", 0xff0d14, "Accel_T1_Sound"),
        new("Trial", "Trial_Mem", "Trial_Sound", 0x005fff, "Trial_Sound", LostSound: "Trial_Lost_Sound"),
        new("Engine", "Engine_Mem", "Engine_Sound", 0xffffff, "Engine_Sound", LostSound: "Engine_Lost_Sound"),
    ];

    /// <summary>
    /// RemoveAfterSeconds calls the letters out in this order. Eight of them have a MaximumAs and
    /// enter the maximum slot under a T1 name: A T2 becomes Accel, so Accel's loop plays and no
    /// letter is spoken. S T2 has none and stays S T2. The null Sound of X T2 is skipped when the
    /// driver collects sounds.
    /// </summary>
    public static readonly Memory[] Letters =
    [
        new("A T2", "Accel_T2_Mem", "Accel_Sound", 0xff0d14, "Accel_T2_Sound", MaximumAs: "Accel"),
        new("B T2", "B_T2_Mem", "B_T2_Sound", 0xff0011, "B_T2_Sound"),
        new("C T2", "Cyclone_MemT2", "Cyclone_Sound", 0x96ff00, "Cyclone_T2_Sound", MaximumAs: "Cyclone"),
        new("D T2", "D_T2_Mem", "D_T2_Sound", 0xff5900, "D_T2_Sound"),
        new("E T2", "Eternal_T2_Mem", "Eternal_Sound", 0xffc80d, "Eternal_T2_Sound", MaximumAs: "Eternal"),
        new("F T2", "Fang_MemT2", "Fang_Sound", 0x00fdff, "Fang_T2_Sound"),
        new("G T2", "G_T2_Mem", "G_T2_Sound", 0xd8ff00, "G_T2_Sound"),
        new("H T2", "Heat_MemT2", "Heat_Sound", 0xff0011, "Heat_T2_Sound", MaximumAs: "Heat"),
        new("I T2", "I_T2_Mem", "I_T2_Sound", 0x00c5ff, "I_T2_Sound"),
        new("J T2", "Joker_MemT2", "Joker_Sound", 0xbd00ff, "Joker_T2_Sound", MaximumAs: "Joker"),
        new("K T2", "K_T2_Mem", "K_T2_Sound", 0x004fff, "K_T2_Sound"),
        new("L T2", "Luna_MemT2", "Luna_Sound", 0xffac00, "Luna_T2_Sound", MaximumAs: "Luna"),
        new("M T2", "Metal_MemT2", "Metal_Sound", 0xffffff, "Metal_T2_Sound", MaximumAs: "Metal"),
        new("N T2", "N_T2_Mem", "N_T2_Sound", 0xffb200, "N_T2_Sound"),
        new("O T2", "O_T2_Mem", "O_T2_Sound", 0x00c1ff, "O_T2_Sound"),
        new("P T2", "P_T2_Mem", "P_T2_Sound", 0xff008c, "P_T2_Sound"),
        new("Q T2", "Q_T2_Mem", "Q_T2_Sound", 0xff00cd, "Q_T2_Sound"),
        new("R T2", "R_T2_Mem", "R_T2_Sound", 0x00ff72, "R_T2_Sound"),
        new("S T2", "Skull_T2_Mem", "Skull_Sound", 0xbd00ff, "Skull_T2_Sound"),
        new("T T2", "Trigger_MemT2", "Trigger_Sound", 0x009cff, "Trigger_T2_Sound", MaximumAs: "Trigger"),
        new("U T2", "U_T2_Mem", "U_T2_Sound", 0x00ffab, "U_T2_Sound"),
        new("V T2", "V_T2_Mem", "V_T2_Sound", 0xff007b, "V_T2_Sound"),
        new("W T2", "W_T2_Mem", "W_T2_Sound", 0xffffff, "W_T2_Sound"),
        new("X T2", "Extreme_MemT2", "Extreme_Shot_Sound", 0xff0d14, null),
        new("Y T2", "Y_T2_Mem", "Y_T2_Sound", 0xff6400, "Y_T2_Sound"),
        new("Z T2", "Z_T2_Mem", "Z_T2_Sound", 0xffffff, "Z_T2_Sound"),
    ];

    /// <summary>
    /// Must stay below T1 and Letters: static fields are initialised in textual order, and
    /// spreading an array that is still null would throw. The result has 12 + 26 = 38 entries, T1
    /// first.
    /// </summary>
    public static readonly Memory[] All = [.. T1, .. Letters];

    /// <summary>The side memories of the maximum slot. The Prism and the Skull borrow their pictures.</summary>
    public static readonly (string Name, string Picture)[] Sides =
    [
        ("Cyclone", "Cyclone_Side"), ("Heat", "Heat_Side"), ("Luna", "Luna_Side"),
        ("Joker", "Joker_Side"), ("Metal", "Metal_Side"), ("Trigger", "Trigger_Side"),
        ("Prism", "Cyclone_Side"), ("Eternal", "Eternal_Side"), ("Skull", "Joker_Side"),
    ];
}
