/*
 * Wraps a sprite's markup in an svg root, swaps each icon element for what Icons makes of it, and
 * checks that references have a target before the text goes to the renderer. The check comes after
 * the swap, so it sees the final document.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Beltworks.Baker;

/// <summary>Turns a sprite's markup into a whole, plain SVG document.</summary>
static partial class SvgMarkup
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// Captures the bare id from url(#glow) and from url('#glow') alike.
    /// </summary>
    [GeneratedRegex("""url\(\s*['"]?#([^'")\s]+)""")]
    private static partial Regex UrlReference { get; }

    public static string Document(Sprite sprite, int width, int height)
    {
        var box = sprite.Box;
        var root = XElement.Parse(
            $"""<svg xmlns="{Svg}" xmlns:xlink="http://www.w3.org/1999/xlink" width="{width}" height="{height}" """ +
            $"""viewBox="{box.X} {box.Y} {box.Width} {box.Height}" preserveAspectRatio="none" font-family="{Fonts.Family}">{sprite.Markup}</svg>""",
            LoadOptions.PreserveWhitespace);

        // The list is taken first because replacing elements would disturb a running walk of the
        // tree.
        foreach (var icon in root.Descendants(Svg + "icon").ToList()) icon.ReplaceWith(Icons.ToPath(icon));
        CheckReferences(root);
        return root.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>A renderer silently paints a dangling reference black, or not at all.</summary>
    static void CheckReferences(XElement root)
    {
        var attributes = root.Descendants().Attributes().ToList();
        var ids = attributes.Where(attribute => attribute.Name == "id").Select(attribute => attribute.Value);
        // Except also drops repeats, so an id missing in three places is named once.
        var missing = attributes.SelectMany(ReferencedIds).Except(ids).ToList();
        if (missing.Count > 0) throw new FormatException($"Nothing has the id '{string.Join("', '", missing)}'.");
    }

    /// <summary>
    /// Comparing the local name catches both href and xlink:href.
    /// </summary>
    static IEnumerable<string> ReferencedIds(XAttribute attribute) =>
        attribute.Name.LocalName == "href" ? [attribute.Value.TrimStart('#')] : UrlReference.Matches(attribute.Value).Select(match => match.Groups[1].Value);
}
