using static Beltworks.Scenes.Vorins.Buckle;

namespace Beltworks.Scenes.Vorins;

/// <summary>Every buckle's clips, made from its look and cut to the waits of the sequencer.</summary>
static class BuckleSounds
{
    const double SecondsPerPhrase = 2.4;

    /// <summary>A finisher starts its three voices together, so each waits behind its buckle's noise for its turn to speak.</summary>
    public const double Turn = 0.95;

    static readonly string[] Verses = ["Armour, lock on", "Stand up tall", "Feel it rise", "Stronger by the second", "Shine for all to see"];

    static Sounds Voice => Voices.Desire;

    public static Clip Announcement(Buckle buckle)
    {
        var look = BuckleLooks.Of[buckle];
        var untilReady = SetTable.Rows.Where(row => row.Buckle == buckle).Min(row => row.ReadyWait);
        if (untilReady is { } seconds) return Song(look, seconds);

        // The other slot's announcement may come a second later; only a long name is let run over.
        var length = look.Label.Contains(' ') ? 1.8 : 1;
        return Voice.Call($"{look.Label}!", within: length).With(look.Signature(length), gain: 0.4);
    }

    public static Clip Call(Side side, Buckle buckle) => (side, buckle) switch
    {
        (Side.L, Jet) => Voice.Call("Jet!", within: PairTable.JetGap),
        (_, Jet) => Song(BuckleLooks.Of[Jet], 4),

        // These are given less time in one row than their usual call takes.
        (_, BoostMK_III) => Song(BuckleLooks.Of[buckle], PairTable.Row(buckle, buckle).Gap),
        (Side.R, Skandi or Ludrak) => Song(BuckleLooks.Of[buckle], PairTable.Row(Ketra, buckle).ReadyWait!.Value),
        _ => Song(BuckleLooks.Of[buckle], PairTable.CallTime(buckle)),
    };

    public static Clip Combination(Buckle partner)
    {
        var look = BuckleLooks.Of[partner];
        return Voice.Song($"{look.Label} and Boost! {look.Motto}! A perfect match!", 7).With(look.Signature(), gain: 0.5);
    }

    public static Clip BareName(Buckle buckle) => Voice.Song($"Lucky {BuckleLooks.Of[buckle].Label}! {BuckleLooks.Of[buckle].Motto}!", 4);

    public static Clip Standby(Buckle buckle) => Voice.Loop(BuckleLooks.Of[buckle].Label);

    public static Clip Victory(Side side, Buckle buckle) => InTurn(side, buckle, Voice);

    public static Clip GrandVictory(Side side, Buckle buckle) =>
        InTurn(side, buckle, Voice with { Announcer = Voice.Announcer with { Pitch = 0.82, Effect = VoiceEffect.Chorus } });

    static Clip InTurn(Side side, Buckle buckle, Sounds voice)
    {
        var look = BuckleLooks.Of[buckle];
        var name = side == Side.L ? voice.Say($"{look.Label}!", within: Turn) : voice.Call($"{look.Label}!");
        return look.Signature(Turn).With(name, at: side == Side.L ? Turn : 2 * Turn, gain: 2);
    }

    static Clip Song(BuckleLook look, double seconds)
    {
        var verses = Verses.Take((int)(seconds / SecondsPerPhrase) - 2);
        return Voice.Song(string.Join("! ", [look.Label, .. verses, look.Motto]) + "!", seconds).With(look.Signature(), gain: 0.5);
    }
}
