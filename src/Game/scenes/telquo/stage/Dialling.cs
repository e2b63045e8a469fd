namespace Beltworks.Scenes.Telquo;

/// <summary>What both keypads need to show typed digits and to lead the player through a code.</summary>
internal static class Dialling
{
    public const int Astray = -1;
    const int Shown = 8;

    /// <summary>How many digits of a code have been typed, or <see cref="Astray"/>.</summary>
    public static int Progress(IReadOnlyList<int> typed, string code)
    {
        for (var i = 0; i < typed.Count; i++)
        {
            if (i == code.Length || typed[i] != code[i] - '0') return Astray;
        }

        return typed.Count;
    }

    public static void AddReadout(SceneObject parent, float y, float size, IReadOnlyList<int> typed)
    {
        var (label, count) = (parent.AddLabel("Readout", "", 0, y, size), -1);
        label.Color = Ink.Chosen;
        label.Object.Always(() =>
        {
            if (count == typed.Count) return;
            count = typed.Count;
            label.Text = count == 0 ? "- - -" : string.Join(' ', typed.TakeLast(Shown).Select(key => key < 0 ? "#" : $"{key}"));
        });
    }

    /// <summary>Adds a hint for each key of a code, and one for Enter.</summary>
    public static void AddHints(Device page, string purpose, string code, IReadOnlyList<int> typed, Func<int, Button> key, Button enter, Func<bool> when)
    {
        foreach (var (place, digit) in code.Index())
            page.Hint($"Dial {string.Join(' ', code.ToCharArray())} {purpose}.", key(digit - '0').Object, () => when() && Progress(typed, code) == place);
        page.Hint("Now press Enter!", enter.Object, () => when() && Progress(typed, code) == code.Length)
            .Hint("That is another number. Press Enter to try it.", enter.Object, when);
    }
}
