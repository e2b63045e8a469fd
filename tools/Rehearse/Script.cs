/*
 * Reads a script line by line, splits each line into words, and matches them against the known
 * commands, which act on one open game at a time. A command that needs a game throws until "open"
 * has succeeded, and a later "open" replaces the game. The game's cues go through Print to the
 * output while a command still runs. An error cue is only printed; an exception ends the run, with
 * its line number on the error writer.
 */
using System.Text.RegularExpressions;

namespace Beltworks.Rehearse;

/// <summary>Carries out a rehearsal script, and prints one line for each event.</summary>
public sealed partial class Script(TextWriter output, TextWriter errors) : IDisposable
{
    Rehearsal? game;
    Desktop.Snapshots? snapshots;

    Rehearsal Game => game ?? throw new RehearsalException("No scene is open.");

    /// <summary>Returns the exit code: 1 after the first line that cannot be carried out.</summary>
    public int Run(TextReader input)
    {
        for (var number = 1; input.ReadLine() is { } line; number++)
        {
            try
            {
                // A blank line gives no words and does nothing, yet still counts towards the line
                // number.
                if (!line.TrimStart().StartsWith('#')) Perform([.. Word.Matches(line).Select(match => match.Value)]);
            }
            catch (Exception error)
            {
                errors.WriteLine($"line {number}: {error.Message}");
                return 1;
            }
        }

        return 0;
    }

    public void Dispose()
    {
        snapshots?.Dispose();
        game?.Dispose();
    }

    /// <summary>
    /// Quotes stay on the word, as Reach tells a label from an object's name by them: tap "Play
    /// now" gives two words.
    /// </summary>
    [GeneratedRegex("""
        "[^"]*"|\S+
        """)]
    private static partial Regex Word { get; }

    /// <summary>
    /// Infinity would parse, and then a wait would never end.
    /// </summary>
    static double Number(string word) =>
        double.TryParse(word, out var number) && double.IsFinite(number) ? number : throw new RehearsalException($"{word} is not a number.");

    static string Describe(Component component) => component switch
    {
        AudioSource { Clip: { } clip } source =>
            $"AudioSource({clip.Length:F2} s{(source.Loop ? ", loop" : "")}{(clip.Words is null ? "" : $", \"{clip.Words}\"")})",
        _ => component.GetType().Name,
    };

    void Perform(string[] words)
    {
        switch (words)
        {
            case []: break;
            case ["open", var name]: Open(name); break;
            case ["tap", var name]: Game.Tap(name); break;
            case ["hold", var name, var seconds]: Game.Hold(name, Number(seconds)); break;
            case ["slide", var name, var value]: Game.Slide(name, (float)Number(value)); break;
            case ["show", var name]: Game.Show(name); break;
            case ["hide", var name]: Game.Hide(name); break;
            case ["call", var operation]: Game.Call(operation); break;
            // Stands before the numeric form, which would take quoted text too and fail on it.
            case ["call", var operation, ['"', .. var text, '"']]: Game.Call(operation, text); break;
            case ["call", var operation, var number]: Game.Call(operation, Number(number)); break;
            case ["wait", var seconds]: Game.Wait(Number(seconds)); break;
            case ["controls"]: ListControls(); break;
            case ["tree"]: ListTree(); break;
            case ["shot", var path]: Shoot(path.Trim('"')); break;
            default: throw new RehearsalException($"Not understood: {string.Join(' ', words)}");
        }
    }

    void Open(string name)
    {
        // Cleared before the next game is built: if that throws, Dispose would otherwise delete
        // the old game's data folder a second time, which fails.
        game?.Dispose();
        game = null;
        game = BakedBundles.Exist ? Rehearsal.OpenBaked(name, listener: Print) : Rehearsal.Open(name, Baker.BakedWidths.Mount, Print);
        // Root throws when the scene did not open, so the failure falls on this line and not on a
        // later one.
        _ = game.Root;
    }

    void Print(Cue cue) => output.WriteLine(cue);

    void ListControls()
    {
        foreach (var control in Game.Controls)
        {
            var area = control.HitBounds!.Value;
            var label = Rehearsal.LabelOf(control) is { } text ? $" \"{text.ReplaceLineEndings(" ")}\"" : "";
            output.WriteLine($"{control.Path} {area.X:F0} {area.Y:F0} {area.Width:F0} {area.Height:F0}{label}");
        }
    }

    void ListTree()
    {
        // The two roots are left out. "on" is the object's own switch, so it may still be hidden
        // by a parent that is "off".
        foreach (var each in Game.Root.Subtree().Skip(1).Concat(Game.World.Persistent.Subtree().Skip(1)))
        {
            output.WriteLine(string.Join(' ', [each.Path, each.IsActiveSelf ? "on" : "off", .. each.Components.Select(Describe)]));
        }
    }

    /// <summary>Draws from the mounted bundles alone, as the window does; each picture that they lack is an error line, and stays undrawn.</summary>
    void Shoot(string path)
    {
        if (!BakedBundles.Exist) throw new RehearsalException("Nothing is baked, so there is nothing to draw. Run ./bake first.");
        var media = Game.World.Platform.Media;
        // Snapshots are kept from shot to shot, and made anew only when another game brings other
        // media.
        if (snapshots?.Media != media)
        {
            snapshots?.Dispose();
            snapshots = new(media);
        }

        var list = new DrawList(media);
        Game.World.Draw(list);
        snapshots.Save(list, path);
    }
}
