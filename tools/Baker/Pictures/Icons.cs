using System.Globalization;
using System.Xml.Linq;
using Material.Icons;
using SkiaSharp;

namespace Beltworks.Baker;

/// <summary>Our one extension of SVG: <c>&lt;icon name="Rocket" x="0" y="0" size="48"/&gt;</c>, centred on x and y.</summary>
public static class Icons
{
    const float NativeSize = 24;
    const int Suggestions = 8;

    static readonly string[] OwnAttributes = ["name", "outline", "x", "y", "size"];
    static readonly Dictionary<string, MaterialIconKind> Kinds = Enum.GetNames<MaterialIconKind>().ToDictionary(name => name, Enum.Parse<MaterialIconKind>);

    // The package fills its table at first use, and is not safe across threads while it does.
    static readonly Lock Table = new();

    /// <summary>The names that contain a word, shortest first.</summary>
    public static IEnumerable<string> Search(string word) =>
        Kinds.Keys.Where(name => name.Contains(word, StringComparison.OrdinalIgnoreCase)).OrderBy(name => name.Length).ThenBy(name => name, StringComparer.Ordinal);

    /// <summary>The outline itself is moved and scaled, so that strokes and gradients keep the picture's units.</summary>
    internal static XElement ToPath(XElement icon)
    {
        var size = Number(icon, "size", NativeSize);
        using var outline = SKPath.ParseSvgPathData((string?)icon.Attribute("outline") ?? PathData((string?)icon.Attribute("name") ?? ""));
        outline.Transform(SKMatrix.CreateScaleTranslation(size / NativeSize, size / NativeSize, Number(icon, "x", 0) - size / 2, Number(icon, "y", 0) - size / 2));
        return new(icon.Name.Namespace + "path",
            new XAttribute("d", outline.ToSvgPathData()),
            icon.Attributes().Where(attribute => !OwnAttributes.Contains(attribute.Name.LocalName)));
    }

    static string PathData(string name)
    {
        if (!Kinds.TryGetValue(name, out var kind)) throw new FormatException($"There is no icon '{name}'. Near it: {string.Join(", ", Near(name))}.");
        lock (Table) return MaterialIconDataProvider.GetData(kind);
    }

    static float Number(XElement icon, string attribute, float absent) =>
        icon.Attribute(attribute) is { } given ? float.Parse(given.Value, CultureInfo.InvariantCulture) : absent;

    /// <summary>The names that share the most letter pairs with a wrong one.</summary>
    static IEnumerable<string> Near(string wrong)
    {
        var wanted = Pairs(wrong);
        return Kinds.Keys.OrderByDescending(name => Likeness(wanted, Pairs(name))).Take(Suggestions);

        static HashSet<(char, char)> Pairs(string name) => [.. $" {name}".ToLowerInvariant().Zip($"{name} ".ToLowerInvariant())];
        static float Likeness(HashSet<(char, char)> a, HashSet<(char, char)> b) => (float)a.Count(b.Contains) / (a.Count + b.Count);
    }
}
