using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Beltworks.Kit;

/// <summary>An embedded SVG file, from which single elements can be cut out with all that they refer to.</summary>
internal sealed partial class SvgFile
{
    const string Materials = "kit/materials";

    static readonly ConcurrentDictionary<string, SvgFile> Loaded = new();

    readonly Dictionary<string, XElement> elements = [];
    readonly string name;

    SvgFile(string name)
    {
        this.name = name;
        var resource = $"/{name.Insert(name.LastIndexOf('/'), "/art")}";
        var assembly = typeof(SvgFile).Assembly;
        var match = assembly.GetManifestResourceNames().FirstOrDefault(each => $"/{each}".EndsWith(resource, StringComparison.Ordinal));
        using var stream = assembly.GetManifestResourceStream(match ?? throw new FileNotFoundException($"There is no art sheet {name}."))!;
        foreach (var element in XElement.Load(stream).Descendants())
        {
            element.Name = element.Name.LocalName;
            if (element.Attribute("id")?.Value is { } id && !elements.TryAdd(id, element)) throw new FormatException($"The art sheet {name} has #{id} twice.");
        }
    }

    [GeneratedRegex("""(?:url\(|href=")#([\w-]+)""")]
    private static partial Regex Reference { get; }

    public static SvgFile Named(string name) => Loaded.GetOrAdd(name, static name => new(name));

    /// <summary>The numbers in an attribute of an element; none when it lacks the attribute.</summary>
    public float[] Numbers(string id, string attribute) =>
        [.. (Element(id).Attribute(attribute)?.Value ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(float.Parse)];

    /// <summary>The data of a path; null when the file has no such path.</summary>
    public string? Outline(string id) => elements.GetValueOrDefault(id)?.Attribute("d")?.Value;

    /// <summary>Markup that draws these elements. It holds nothing else, so editing one part rebakes only that part.</summary>
    public string Cut(IReadOnlyList<string> ids)
    {
        var needed = ids.Select(Element).Distinct().ToList();
        for (var i = 0; i < needed.Count; i++)
        {
            var referred = Reference.Matches(needed[i].ToString()).Select(match => Element(match.Groups[1].Value));
            needed.AddRange(referred.Except(needed).ToList());
        }

        var outermost = needed.Where(element => !element.Ancestors().Any(needed.Contains));
        var definitions = string.Concat(outermost.Select(element => element.ToString(SaveOptions.DisableFormatting)));
        return $"<defs>{definitions}</defs>{string.Concat(ids.Select(id => $"<use href=\"#{id}\"/>"))}";
    }

    /// <summary>
    /// Like <see cref="Cut"/> for one rectangle, or a group of them, made wider and taller by some units. Their rounded corners keep their size,
    /// as a border does.
    /// </summary>
    public string CutStretched(string id, Vector2 by)
    {
        var element = Element(id);
        var stretched = new XElement(element);
        var rects = stretched.Name == "rect" ? [stretched] : stretched.Descendants("rect").ToList();
        if (rects.Count == 0) throw new FormatException($"{name}#{id} has no rectangle, and cannot be stretched.");
        foreach (var rect in rects)
        {
            rect.SetAttributeValue("width", float.Parse(rect.Attribute("width")!.Value) + by.X);
            rect.SetAttributeValue("height", float.Parse(rect.Attribute("height")!.Value) + by.Y);
        }

        return Cut([id]).Replace(element.ToString(SaveOptions.DisableFormatting), stretched.ToString(SaveOptions.DisableFormatting), StringComparison.Ordinal);
    }

    XElement Element(string id) =>
        elements.GetValueOrDefault(id) ?? Named(Materials).elements.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"The art sheet {name} has no #{id}.");
}
