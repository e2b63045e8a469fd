namespace Beltworks.Kit;

sealed partial class Composer
{
    /// <summary>A bar of melody: its rhythm, and for each step how far the tune moves there.</summary>
    sealed record Motif(string Pattern, int[] Moves);

    /// <summary>Bars at the style's own tempo, made to be repeated. The seed varies the drums a little.</summary>
    public void Vamp(int bars)
    {
        var beat = 60.0 / style.Tempo;
        Bars(0, bars * rhythm.Beats * beat, beat, drums: [.. rhythm.Drums.Select(line => (line.Drum, Varied(line.Strokes)))]);
    }

    /// <summary>An opening, the groove, and a final hit at <paramref name="finale"/> that rings until the end.</summary>
    public void Piece(double finale, double end)
    {
        // The tempo gives a little, so that the last hit falls on a beat.
        var beats = Math.Max(1, (int)Math.Round(finale * style.Tempo / 60));
        var beat = finale / beats;
        var opening = beats >= 16 ? rhythm.Beats * beat : beats >= 6 ? 2 * beat : 0;
        if (opening > 0)
        {
            Hit(0, 0.8 * opening, 0.8);
            Flourish(0, opening / 2, 0.4 * opening);
            Roll(opening - beat, beat);
        }

        Bars(opening, finale, beat, cymbals: true);
        Roll(finale - beat, beat);
        Close(finale, end, beat);
    }

    /// <summary>The final hit and a figure after it, both of the seed's own, so that the items of one table each end their own way.</summary>
    void Close(double at, double end, double beat)
    {
        // The home chord, or a bright one beside it, with its own top note.
        var ring = 0.55 * (end - at);
        var root = dice.Pick(0, 0, 3, 5);
        var chord = harmony.Chord(root);
        Drum(rhythm.Drums[0].Drum, at, 1.2);
        if (dice.Below(3) > 0) Drum(dice.Pick(Percussion.Crash, Percussion.Crash, Percussion.Ride), at, 1.2);
        Bass(root, at, ring, 1.2, lift: dice.Pick(0, 12));
        var colour = dice.Pick(Instrument.Bell, Instrument.Marimba, Instrument.Pluck, Instrument.Piano, Instrument.Flute, Instrument.Organ, Instrument.Brass, Instrument.Choir, Instrument.Guitar);
        Chord(root, at, ring, 1.3 * dice.Between(0.7, 1.2), dice.Pick(Backing, colour));
        var top = dice.Pick<int>(chord) + dice.Pick(0, 1) * harmony.Octave;
        if (dice.Below(2) == 0) Lead(top, at, ring, 1);
        else Note(colour, tonic + harmony.Pitch(top), at, ring, 0.75);

        // The colour plays the chord's notes in an order and a rhythm of the seed's.
        var step = beat * dice.Pick(0.25, 1 / 3.0, 0.5, 0.75);
        var notes = dice.Pick(3, 4, 5);
        var from = at + dice.Pick(1, 2, 3) * step;
        for (var i = 0; i < notes && from + i * step < end - 0.1; i++)
        {
            var degree = dice.Pick<int>(chord) + dice.Below(2) * harmony.Octave;
            Note(colour, tonic + 12 + harmony.Pitch(degree), from + i * step, i == notes - 1 ? end - from - i * step : 0.9 * step, 0.9);
        }

        if (dice.Below(2) == 1) Drum(dice.Pick(Percussion.Tom, Percussion.Clap, Percussion.Rim, Percussion.Taiko), from + notes * step, 0.7);
    }

    /// <summary>A groove's strokes with a few turned round: a rest struck softly, or a stroke left out. The downbeat stays.</summary>
    string Varied(string strokes)
    {
        var letters = strokes.ToCharArray();
        for (var turns = 0; turns < 3; turns++)
        {
            var step = 1 + dice.Below(letters.Length - 1);
            letters[step] = letters[step] == '.' ? 'x' : '.';
        }

        return new(letters);
    }

    void Bars(double from, double until, double beat, bool cymbals = false, (Percussion Drum, string Strokes)[]? drums = null)
    {
        Motif theme = NewMotif(), answer = NewMotif(), bridge = NewMotif();
        var step = beat * rhythm.Beats / rhythm.Steps;
        for (var bar = 0; from + bar * rhythm.Steps * step < until - step / 2; bar++)
        {
            var start = from + bar * rhythm.Steps * step;
            IEnumerable<(int Step, double At, double Seconds, char Letter)> Timed(string pattern) =>
                from note in Rhythm.Read(pattern)
                let at = start + note.Step * step
                where at < until - step / 2
                select (note.Step, at, Math.Min((note.Held - 0.15) * step, until - at), note.Letter);

            // Every third group of four bars turns the chords round under a new tune.
            var inBridge = bar / 4 % 3 == 2;
            var chord = harmony.Chord(progression[(bar + (inBridge ? 2 : 0)) % 4]);
            if (cymbals && bar % 4 == 0) Drum(Percussion.Crash, start, 0.7);
            if (bar % 4 == 3 && start + rhythm.Beats * beat < until - beat) Roll(start + (rhythm.Beats - 1) * beat, beat);

            foreach (var (drum, strokes) in drums ?? rhythm.Drums)
                foreach (var stroke in Timed(strokes)) Drum(drum, stroke.At, stroke.Letter == 'X' ? 1 : 0.5);
            foreach (var note in Timed(rhythm.Bass))
                Bass(chord[Math.Max(0, "RTF".IndexOf(note.Letter))], note.At, note.Seconds, 1, note.Letter == 'O' ? 12 : 0);
            foreach (var stab in Timed(rhythm.Chords)) Chord(chord[0], stab.At, stab.Seconds, 0.85);

            var motif = bar % 2 == 1 && bar % 4 != 1 ? answer : inBridge ? bridge : theme;
            var degree = chord[0];
            foreach (var note in Timed(motif.Pattern))
            {
                // On the beat the tune keeps to the chord; between beats it passes freely.
                var onBeat = note.Step % (rhythm.Steps / rhythm.Beats) == 0;
                degree += motif.Moves[note.Step];
                if (degree < -1) degree += 3;
                if (degree > harmony.Octave + 2) degree -= 3;
                if (onBeat || note.Seconds > 2 * step) degree = NearestOf(chord, degree, Math.Sign(motif.Moves[note.Step]));
                Lead(degree, note.At, note.Seconds, onBeat ? 1 : 0.85);
            }
        }
    }

    Motif NewMotif()
    {
        var moves = new int[rhythm.Steps];
        for (var i = 0; i < moves.Length; i++) moves[i] = dice.Pick(-2, -1, -1, 0, 1, 1, 2, 3);
        return new(dice.Pick<string>(rhythm.Tunes), moves);
    }

    int NearestOf(int[] chord, int degree, int direction)
    {
        bool Fits(int candidate) => Array.Exists(chord, note => (candidate - note) % harmony.Octave == 0);
        if (direction == 0) direction = 1;
        for (var away = 0; ; away++)
        {
            if (Fits(degree + direction * away)) return degree + direction * away;
            if (Fits(degree - direction * away)) return degree - direction * away;
        }
    }
}
