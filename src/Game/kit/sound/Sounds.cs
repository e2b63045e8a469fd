namespace Beltworks.Kit;

/// <summary>
/// The voice and music of a series. The words or the seed pick the motif, so different items sound different.
/// A clip is never longer than <c>within</c>, the gap to whatever follows it.
/// </summary>
public sealed record Sounds(Announcer Announcer, MusicStyle Music)
{
    const double Room = 0.3;

    /// <summary>Left free after the last word, for the clip to fade in.</summary>
    const double Breath = 0.02;

    /// <summary>The same voice and music with another lead instrument, and another groove if one is given.</summary>
    public Sounds PlayedBy(Instrument lead, Groove? groove = null) =>
        this with { Music = Music with { Lead = lead, Groove = groove ?? Music.Groove } };

    /// <summary>Words over a short stinger.</summary>
    public Clip Call(string words, double? within = null)
    {
        var (length, start, end) = Fit(words, within, before: 0.14, after: 0.45);
        return Compose(length, words, words, band =>
        {
            // The band frames the words and keeps to the bass beneath them, or they would be hard to catch.
            band.Hit(0, 0.07, 0.4 + 3 * start, cymbal: false);
            band.Pedal(0, end, 0.5);
            var tail = length - end;
            if (tail > 0.15) band.Flourish(end - 0.04, 0.5 * tail, 0.3 * tail, 0.7);
            band.Layers.Add(Speech(words, start, end));
        });
    }

    /// <summary>The voice alone.</summary>
    public Clip Say(string words, double? within = null)
    {
        var rings = (Announcer.Effect & (VoiceEffect.Echo | VoiceEffect.Hall)) != 0;
        var (length, _, end) = Fit(words, within, before: 0, after: rings ? 0.35 : 0.05);
        return new() { Length = length, Words = words, Score = () => [Speech(words, 0, end)] };
    }

    /// <summary>A riser, shouted words and an impact.</summary>
    public Clip Finisher(string words, double? within = null)
    {
        var (length, start, end) = Fit(words, within, before: 0.65, after: 1.1, least: 0.15);
        return Compose(length, words, words, band =>
        {
            // A breath on either side of the words keeps them clear, and makes the blow land harder.
            var riser = Math.Max(start - 0.08, 0.08);
            var blow = end + 0.13 * (length - end);
            band.Add(Sfx.Charge(words, riser), 0, 0.8);
            band.Flourish(0, 0.7 * riser, 0.1 * riser, 0.7);
            band.Pedal(start, end - start, 0.8);
            band.Layers.Add(Speech(words, start, end) with { Shouted = true, Gain = 1.5 });
            band.Hit(blow, 0.4 * (length - blow), 0.8);
            band.Add(Sfx.Blast(words, length - blow), blow, 0.8);
        });
    }

    /// <summary>Music with an intro, the words spread over it phrase by phrase, and a final hit. Good from 3 to 40 seconds.</summary>
    public Clip Song(string words, double seconds) => Compose(seconds, words, words, band =>
    {
        var spare = Math.Max(0, seconds - Diction.Seconds(words, Announcer));
        var finale = seconds - Math.Min(Ending(seconds), 0.25 + spare / 2);
        band.Piece(finale, seconds);
        band.Layers.AddRange(Spread(words, Math.Min(0.3 * spare, 2), finale));
    });

    /// <summary>Drums, bass and a motif that repeat. Bars are added if the words need them. The seed moves the tempo and key a little.</summary>
    public Clip Loop(string seed, string? words = null, int bars = 2)
    {
        var dice = new SoundDice($"loop {seed}");
        var music = Music with { Tempo = Music.Tempo + dice.Pick(-8, -4, 0, 4, 8), Root = Music.Root + dice.Pick(0, 0, 2, -2, 3, -3, 5) };
        var bar = Rhythm.Of(music.Groove).Beats * 60.0 / music.Tempo;
        if (words is not null) bars = Math.Max(bars, (int)Math.Ceiling(Diction.Seconds(words, Announcer) / bar));
        return Compose(bars * bar, seed, words, loops: true, music: music, write: band =>
        {
            band.Vamp(bars);
            if (words is not null) band.Layers.Add(Speech(words, 0, bars * bar - Breath));
        });
    }

    /// <summary>Music without words that comes to an end.</summary>
    public Clip Tune(string seed, double seconds) => Compose(seconds, seed, null, band => band.Piece(seconds - Ending(seconds), seconds));

    /// <summary>A short flourish.</summary>
    public Clip Jingle(string seed, double seconds = 0.8) => Compose(seconds, seed, null, band =>
    {
        band.Flourish(0, 0.45 * seconds, 0.3 * seconds);
        band.Hit(0.45 * seconds, 0.3 * seconds, 0.6, cymbal: seconds > 1);
    });

    static double Ending(double seconds) => Math.Min(1.4, 0.25 * seconds);

    /// <summary>Places words between a lead-in and a tail. When time is short those give way first, the tail down to <paramref name="least"/>.</summary>
    (double Length, double Start, double End) Fit(string words, double? within, double before, double after, double least = Breath)
    {
        var speech = Diction.Seconds(words, Announcer);
        var length = Math.Min(before + speech + after, within ?? double.MaxValue);
        var share = Math.Clamp((length - speech) / (before + after), 0, 1);

        // The words borrow from the tail, so that a line a little longer than its estimate is not hurried.
        var tail = after * share - Math.Min(0.15 * speech, 0.35 * after * share);
        return (length, before * share, length - Math.Max(tail, Math.Min(least, 0.15 * length)));
    }

    /// <summary>Shares the time out among the phrases, so that the last of several leads into the final hit.</summary>
    IEnumerable<SoundLayer> Spread(string words, double from, double until)
    {
        var phrases = Diction.Phrases(words);
        var needed = phrases.Sum(phrase => Diction.Seconds(phrase, Announcer));
        if (phrases.Count < 2 || needed > until - from)
        {
            yield return Speech(words, from, until);
            yield break;
        }

        var rest = (until - from - needed) / (phrases.Count - 1);
        foreach (var phrase in phrases)
        {
            var next = from + Diction.Seconds(phrase, Announcer) + rest;
            yield return Speech(phrase, from, Math.Min(next - 0.04, until)) with { Shouted = next > until };
            from = next;
        }
    }

    SpeechLayer Speech(string words, double start, double end) => new(words, Announcer) { At = start, Seconds = end - start };

    Clip Compose(double length, string seed, string? words, Action<Composer> write, bool loops = false, MusicStyle? music = null) => new()
    {
        Length = length,
        Words = words,
        Loops = loops,
        Room = Room,
        Score = () =>
        {
            var band = new Composer(music ?? Music, seed);
            write(band);
            return band.Layers;
        },
    };
}
