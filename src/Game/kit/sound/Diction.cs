namespace Beltworks.Kit;

/// <summary>What can be told about speech from its spelling, before anything is baked.</summary>
public static class Diction
{
    const double PerLine = 0.23, PerLetter = 0.068, PerSpeltLetter = 0.26, PerDigit = 0.5, PerPause = 0.16;

    /// <summary>The deep voice is slower than the other two.</summary>
    const double Drawl = 1.1;

    /// <summary>About how many seconds an announcer takes over some words when not hurried.</summary>
    public static double Seconds(string words, Announcer announcer)
    {
        var seconds = PerLine;
        var text = words.AsSpan().TrimEnd(" .,!?;:");
        foreach (var range in text.SplitAny(" -"))
        {
            var word = text[range];
            var perLetter = word.ContainsAny("aeiouyAEIOUY") ? PerLetter : PerSpeltLetter;
            foreach (var letter in word) seconds += char.IsDigit(letter) ? PerDigit : char.IsLetter(letter) ? perLetter : 0;
            if (word.Length > 0 && EndsPhrase(word[^1])) seconds += PerPause;
        }

        return seconds * (announcer.Speaker == Speaker.Deep ? Drawl : 1) / announcer.Pace;
    }

    /// <summary>Splits words where a speaker would pause.</summary>
    internal static List<string> Phrases(string words)
    {
        List<string> phrases = [];
        var start = 0;
        for (var i = 0; i < words.Length; i++)
        {
            if (i < words.Length - 1 && !(EndsPhrase(words[i]) && words[i + 1] == ' ')) continue;
            var phrase = words[start..(i + 1)].Trim();
            if (phrase.Any(char.IsLetterOrDigit)) phrases.Add(phrase);
            start = i + 1;
        }

        return phrases;
    }

    static bool EndsPhrase(char letter) => letter is '.' or ',' or '!' or '?' or ';' or ':';
}
