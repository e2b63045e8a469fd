using static Beltworks.Engine.Percussion;

namespace Beltworks.Kit;

/// <summary>
/// One bar of a groove, a letter to a step. X is a hard stroke, x a soft one, a dash holds a note and
/// a dot rests. The bass plays the chord's root (R), fifth (F), third (T) or octave (O).
/// </summary>
sealed record Rhythm(int Beats, string Bass, string Chords, string[] Tunes, params (Percussion Drum, string Strokes)[] Drums)
{
    static readonly string[] Driving =
        ["X-.X-.X-X-X-X---", "X-X-X--X-.X-X-X-", "X--X--X-X---X-X-", "X-XXX-X-X--X--X-", "X---X-XXX-X-X---", "X-X-.XX-X-.XX---", "XXX-X-X-X--XX---"];
    static readonly string[] Stately = ["X--XX-X-X---X---", "X---X--XX-X-X---", "X-XXX-X-X--XX---", "X-----X-X-X-X---", "X--XX--XX-X-X---"];
    static readonly string[] Swung = ["X-XX-XX--X--", "X--X-X..XX--", "X-X--XX-XX--", "X-XX--X-X---"];
    static readonly string[] InThree = ["X---X-X-X---", "X-----X-X-X-", "X-X-X---X---", "X---X---X-X-"];

    static readonly Rhythm[] Grooves =
    [
        /* Rock */ new(4, "R-R-R-R-R-R-F-R-", "X-----X-----X---", Driving,
            (Kick, "X.....x.X.x....."), (Snare, "....X.......X..."), (Hat, "X.x.X.x.X.x.X.x.")),
        /* Techno */ new(4, "..RR..RO..RR..OR", "X-.X-.X-..X-.X-.", Driving,
            (Kick, "X...X...X...X..."), (Clap, "....X.......X..."), (OpenHat, "..X...X...X...X."), (Hat, "xx.xxx.xxx.xxx.x")),
        /* March */ new(4, "R-..F-..R-..F-T-", "..X-..X-..X-..X-", Stately,
            (Kick, "X...x...X...x..."), (Snare, "X.xxX.x.X.xxXxxx")),
        /* Taiko */ new(4, "R-----R-F---R---", "X---------------", Stately,
            (Taiko, "X..xX...X.x.X..."), (Tom, "..x...xx.....xxx"), (Rim, "x.X.x.X.x.X.x.X.")),
        /* Funk */ new(4, "R-.O..R-.RO.F-TO", "..X..X....X-.X..", Driving,
            (Kick, "X..x..X...X....."), (Snare, "....X..x.x..X..x"), (Hat, "XxxxXxxxXxxxXx.."), (OpenHat, "..............X.")),
        /* Swing */ new(4, "R--T--F--T--", "X-...X-.....", Swung,
            (Kick, "x.....x....."), (Snare, "...x.....x.x"), (Ride, "X..X.xX..X.x")),
        /* Waltz */ new(3, "R-------..F-", "....X-..X-..", InThree,
            (Kick, "X..........."), (Rim, "....x...x..."), (Shaker, "x.x.X.x.X.x.")),
        /* Breakbeat */ new(4, "R-----R-..R--OF-", "X-----X---------", Driving,
            (Kick, "X.x.......XX...."), (Snare, "....X..x.x..X..x"), (Hat, "X.x.X.x.X.xxX.x.")),
        /* Latin */ new(4, "R--F--O-R--F--R-", "X-.X-.X-..X-X-..", Driving,
            (Kick, "X..xX..xX..xX..x"), (Rim, "X..X..X...X.X..."), (Conga, "..x...XX..x...XX"), (Shaker, "XxxxXxxxXxxxXxxx")),
    ];

    public int Steps => Bass.Length;

    public static Rhythm Of(Groove groove) => Grooves[(int)groove];

    /// <summary>Each stroke or note of a pattern, with the number of steps that it is held for.</summary>
    public static IEnumerable<(int Step, int Held, char Letter)> Read(string pattern)
    {
        for (var step = 0; step < pattern.Length; step++)
        {
            if (pattern[step] is '.' or '-') continue;
            var held = 1;
            while (step + held < pattern.Length && pattern[step + held] == '-') held++;
            yield return (step, held, pattern[step]);
        }
    }
}
