/*
 * Compares the main colours of the items in a table pair by pair and lists the names of those that
 * come too close. The tables are reached by reflection, so a renamed type, field or property shows
 * only when the tests run.
 */
using System.Collections;
using System.Reflection;

namespace Beltworks.Tests;

/// <summary>Items that sit side by side in a tray must tell apart at a glance, not only by their small emblems.</summary>
public sealed class LookAlikeTests
{
    /// <summary>A weighted distance between two colours, out of about 765; below it two large areas read as one colour.</summary>
    const double Glance = 150;

    [Fact]
    public void ParlosCardsOfNearColoursWearOtherHats()
    {
        var cards = TableOf("Beltworks.Scenes.Parlo.Troupe", "All").Select(card => (
            Name: (string)Property(card, "Name"), Color: ((Palette)Property(card, "Palette")).Main, Hat: Property(card, "Hat"))).ToList();

        // A pair is reported only if the colours are near and the hats are equal; either
        // difference is enough.
        var alike = Pairs(cards).Where(pair => Distance(pair.A.Color, pair.B.Color) < Glance && Equals(pair.A.Hat, pair.B.Hat));
        // The fixed count guards the check below, which an empty table would pass.
        Assert.Equal(24, cards.Count);
        Assert.Empty(alike.Select(pair => $"{pair.A.Name} and {pair.B.Name}"));
    }

    [Fact]
    public void OsmirasRoundValvesHaveColoursOfTheirOwn()
    {
        var valves = (IDictionary)typeof(Series).Assembly.GetType("Beltworks.Scenes.Osmira.Valve")!.GetField("Named")!.GetValue(null)!;
        // Each name in T1 must be a key of Named, or the lookup yields no valve to read.
        var round = Beltworks.Scenes.Osmira.Memory.T1.Select(memory => (Name: memory.Name, Color: ((Item)Property(valves[memory.Name]!, "Item")).Palette.Main)).ToList();

        Assert.Empty(Pairs(round).Where(pair => Distance(pair.A.Color, pair.B.Color) < Glance).Select(pair => $"{pair.A.Name} and {pair.B.Name}"));
    }

    static IEnumerable<object> TableOf(string type, string field) =>
        ((IEnumerable)typeof(Series).Assembly.GetType(type)!.GetField(field, BindingFlags.Public | BindingFlags.Static)!.GetValue(null)!).Cast<object>();

    static object Property(object row, string name) => row.GetType().GetProperty(name)!.GetValue(row)!;

    /// <summary>
    /// Each pair comes once and no item meets itself: a, b, c give ab, ac and bc.
    /// </summary>
    static IEnumerable<(T A, T B)> Pairs<T>(List<T> items) => items.SelectMany((a, i) => items.Skip(i + 1).Select(b => (a, b)));

    static double Distance(Color a, Color b)
    {
        var (red, green, blue) = (255 * (a.R - b.R), 255 * (a.G - b.G), 255 * (a.B - b.B));
        var meanRed = 255 * (a.R + b.R) / 2;
        // Red weighs more between reddish colours and blue more between the others. Black against
        // white has a mean red of 127.5 and gives 255 * sqrt(2.498 + 4 + 2.498), about 765.
        return Math.Sqrt((2 + meanRed / 256) * red * red + 4 * green * green + (2 + (255 - meanRed) / 256) * blue * blue);
    }
}
