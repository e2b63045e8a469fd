/*
 * Renders small draw lists to PNG files in a temporary folder, decodes them again and checks the
 * pixels, so drawing is tested from SVG source to finished image. A typical test opens a BakeCache
 * on the folder, fills a DrawList made with it and passes both to Screenshot. Some tests then hold
 * chosen pixels against colours worked out by hand, through AssertColor. Others draw a scene two
 * ways, often with takesShortcuts: false as the reference, and limit how far the two shots may
 * differ, through Differences and MostDifference. A unit in a list is a pixel in the shot, so the
 * checks read pixels at the coordinates they drew to.
 */
using Beltworks.Baker;
using Beltworks.Desktop;
using SkiaSharp;

namespace Beltworks.Tests;

public sealed class ScreenshotTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each row of a theory, so pictures baked by one
    /// case can't serve another, and shots may reuse file names between tests.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void BlendsAndShrinksPictures()
    {
        var veil = new Sprite("veil", new(0, 0, 8, 8), () => """<rect width="8" height="8" fill="red" opacity="0.5"/>""");
        // One unit in four is white. Shrunk from 64 units to 8 pixels, a pixel spans two periods
        // of the dashes, so its average is 255 / 4, about 64, or 0x40 in each channel.
        var stripes = new Sprite("stripes", new(0, 0, 64, 64), () => """<path d="M0 32H64" stroke="#fff" stroke-width="64" stroke-dasharray="1 3"/>""");
        var media = new BakeCache(folder);
        var list = new DrawList(media);
        list.Add(Sprite.Solid, new(0, 0, 200, 100), Pen.Canvas.Tinted(Color.Hex(0x0000ff)));
        list.Add(veil, new(0, 0, 100, 100), Pen.Canvas);
        // The fade halves a picture that is already half opaque, so a quarter of the red arrives:
        // 255 / 4 is about 0x40. Blend.Light adds it and leaves the blue beneath at 0xff, where
        // the plain blend above takes half of the blue away.
        list.Add(veil, new(100, 0, 100, 100), Pen.Canvas.Tinted(Color.White.Fade(0.5f)), Blend.Light);
        list.Add(stripes, new(200, 0, 8, 8), Pen.Canvas);
        var path = Path.Combine(folder, "shot.png");

        Screenshot.Save(list, media, path);

        using var shot = SKBitmap.Decode(path);
        AssertColor(0x80007f, shot.GetPixel(50, 50));
        AssertColor(0x4000ff, shot.GetPixel(150, 50));

        // Stripes too fine to be seen melt into their average.
        AssertColor(0x404040, shot.GetPixel(204, 4));
    }

    [Fact]
    public void AKeptWindowsFirstShotShowsALargePicture()
    {
        // Too large to be decoded in the frame that first shows it, were this the game's window.
        var poster = new Sprite("poster", new(0, 0, 600, 400), () => """<rect width="600" height="400" fill="#00ff00"/>""");
        var media = new BakeCache(folder);
        var list = new DrawList(media);
        list.Add(poster, new(0, 0, 600, 400), Pen.Canvas);
        var path = Path.Combine(folder, "kept.png");

        // The braces of this statement dispose the Snapshots before the shot is decoded. Only one
        // shot is taken, so the picture gets no second frame in which to turn up.
        using (var shots = new Snapshots(media)) shots.Save(list, path);

        using var shot = SKBitmap.Decode(path);
        AssertColor(0x00ff00, shot.GetPixel(300, 200));
    }

    [Fact]
    public void KeepsAClippedPenToItsArea()
    {
        var media = new BakeCache(folder);
        var list = new DrawList(media);
        // The clip leaves x from 50 to 150 and y from 40 to 100 of a much larger white rectangle.
        // The four points checked below lie left of, above, right of and below that area, yet
        // inside the rectangle, so only the clip can keep them black.
        list.Add(Sprite.Solid, new(0, 0, 300, 200), Pen.Canvas with { Clip = new(50, 40, 100, 60) });
        // Drawn without a clip and outside the earlier one, this shows that a clip ends with the
        // pen that carries it.
        list.Add(Sprite.Solid, new(400, 0, 100, 100), Pen.Canvas.Tinted(Color.Hex(0xff0000)));
        var path = Path.Combine(folder, "clipped.png");

        Screenshot.Save(list, media, path);

        using var shot = SKBitmap.Decode(path);
        AssertColor(0xffffff, shot.GetPixel(100, 70));
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(20, 70), (100, 20), (160, 70), (100, 110)]) AssertColor(0x000000, shot.GetPixel(x, y));
        AssertColor(0xff0000, shot.GetPixel(450, 50));
    }

    [Fact]
    public void KeepsSmallPicturesApartThatShareATexture()
    {
        var red = new Sprite("red", new(0, 0, 4, 4), () => """<rect width="4" height="4" fill="#f00"/>""");
        var blue = new Sprite("blue", new(0, 0, 4, 4), () => """<rect width="4" height="4" fill="#00f"/>""");
        var media = new BakeCache(folder);
        var list = new DrawList(media);
        list.Add(blue, new(0, 0, 10, 10), Pen.Canvas);
        // Four units become 400 pixels across and 200 down, so a texel covers 100 by 50 pixels and
        // any blue taken in at an edge would show widely.
        list.Add(red, new(100, 100, 400, 200), Pen.Canvas);
        var path = Path.Combine(folder, "shared.png");

        Screenshot.Save(list, media, path);

        // Stretched far, the edge texels are spread over many pixels, and must not take in a neighbour's.
        using var shot = SKBitmap.Decode(path);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(100, 100), (499, 100), (100, 299), (499, 299), (300, 100), (300, 299)]) AssertColor(0xff0000, shot.GetPixel(x, y));
        // The column just left of the red picture must stay black, so the stretched edge may not
        // spill outwards either.
        AssertColor(0x000000, shot.GetPixel(99, 200));
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(1.5f)]
    public void KeepsFineLinesApartAtTheCanvassSize(float density)
    {
        // Lines a unit wide and a unit apart. Baked at twice the canvas's size and kept at half that, they land on whole pixels; baked at
        // less, a picture must be kept whole, or its lines melt into grey.
        var lines = new Sprite($"lines at {density}", new(0, 0, 64, 64), () => """<path d="M0 32H64" stroke="#fff" stroke-width="64" stroke-dasharray="1 1"/>""")
        {
            Density = density,
        };
        var media = new BakeCache(folder);
        var list = new DrawList(media);
        list.Add(lines, new(0, 0, 64, 64), Pen.Canvas);
        var path = Path.Combine(folder, "lines.png");

        Screenshot.Save(list, media, path);

        using var shot = SKBitmap.Decode(path);
        // Takes 48 pixels from the middle row, columns 8 to 55, and so leaves out the picture's
        // edges.
        var row = Enumerable.Range(8, 48).Select(x => (int)shot.GetPixel(x, 32).Red).ToArray();
        // The smallest step between neighbours decides: clean lines alternate between 0 and 255
        // and give 255, while a single pair melted into the same grey brings it down to 0.
        var least = row.Zip(row.Skip(1), (a, b) => Math.Abs(a - b)).Min();
        Assert.True(least > 150, $"Neighbouring pixels differ by as little as {least}: {string.Join(' ', row)}");
    }

    [Fact]
    public void DrawsEveryGlyphWhole()
    {
        // Sizes at which each of the atlas's copies is drawn, the largest blown up; every typeface, and every character.
        var media = new BakeCache(folder);
        var list = new DrawList(media);
        var (y, sizes) = (0f, new[] { 9f, 14f, 23f, 40f, 96f });
        foreach (var (typeface, size) in new[] { Typeface.Regular, Typeface.Bold, Typeface.Halo }.SelectMany(typeface => sizes.Select(size => (typeface, size))))
        {
            // Cuts the text to what fits about 1200 units, counting 0.7 of the size for each
            // character. At 96 that is 1200 / 67.2, so 17 characters; at 9 it is 190, or the whole
            // set if that is shorter.
            var line = Typeface.Characters.AsSpan(0, (int)Math.Min(Typeface.Characters.Length, 1200 / (0.7f * size)));
            // The step down comes before the line is placed, so the first line stands at 10.8. A
            // typeface takes 1.2 times the sum of the sizes, 218.4, and the last of the fifteen
            // lines stands at 655.2. With more sizes or typefaces, y would start again at the top
            // and lines would be drawn over earlier ones.
            list.AddText(line, typeface, size, new(10, y += size * 1.2f), Pen.Canvas);
            if (y > 620) y = 0;
        }

        var (trimmed, whole) = (Path.Combine(folder, "trimmed.png"), Path.Combine(folder, "whole.png"));
        Screenshot.Save(list, media, trimmed);
        Screenshot.Save(list, media, whole, takesShortcuts: false);

        using var trimmedShot = SKBitmap.Decode(trimmed);
        using var wholeShot = SKBitmap.Decode(whole);
        // Collects the largest difference in any colour channel, and how many pixels the reference
        // shot has inked. Without that count, two blank shots would agree and the test would pass.
        var (most, inked) = (0, 0);
        for (var x = 0; x < wholeShot.Width; x++)
        {
            for (var row = 0; row < wholeShot.Height; row++)
            {
                var (a, b) = (trimmedShot.GetPixel(x, row), wholeShot.GetPixel(x, row));
                most = Math.Max(most, Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));
                if (b.Red > 0) inked++;
            }
        }

        Assert.True(inked > 50_000, $"Only {inked} pixels were drawn.");
        // Software GL filters an upright picture in whole bytes, from where the quad begins: a cut one may round otherwise by a step or two.
        Assert.True(most <= 2, $"A pixel differs by {most}.");
    }

    [Fact]
    public void DrawsAPlainMiddleAsItsPictureWould()
    {
        // Framed as the kit's panels are: a see-through middle, a clear one, an opaque one, and one shaded, which has no plain middle; and one
        // made at its size, as the kit makes large panels.
        Sprite Framed(string name, string fill) =>
            new(name, new(0, 0, 52, 52), () => $"""<rect x="0.75" y="0.75" width="50.5" height="50.5" rx="15" {fill} stroke="#8fa8e0" stroke-width="1.5"/>""") { Border = 18 };
        var shade = """<defs><linearGradient id="shade" x2="0" y2="1"><stop stop-color="#234"/><stop offset="1" stop-color="#678"/></linearGradient></defs>""";
        var media = new BakeCache(folder);
        var list = new DrawList(media);
        list.Add(Sprite.Solid, new(0, 0, 1280, 720), Pen.Canvas.Tinted(Color.Hex(0xc03020)));
        list.Add(Framed("see-through", """fill="#3366cc" fill-opacity=".6" """), new(20, 20, 400, 300), Pen.Canvas);
        list.Add(Framed("clear", """fill="none" """), new(440, 20, 300, 300), Pen.Canvas.Tinted(Color.Hex(0xffe080)));
        list.Add(Framed("opaque", """fill="#1f9d55" """), new(760, 20, 300, 500), Pen.Canvas.Tinted(Color.White.Fade(0.7f)));
        list.Add(Framed("opaque", """fill="#1f9d55" """), new(20, 360, 400, 300), Pen.Canvas);
        list.Add(Framed("see-through", """fill="#3366cc" fill-opacity=".6" """), new(440, 360, 300, 300), Pen.Canvas.Tinted(Color.Hex(0x80ff80)), Blend.Light);
        list.Add(new("shaded", new(0, 0, 52, 52), () => $"""{shade}<rect width="52" height="52" rx="12" fill="url(#shade)"/>""") { Border = 14 }, new(1080, 20, 180, 600), Pen.Canvas);
        // Drawn at 320 by 180, its own size, so nothing is stretched; it has a Rim where the
        // framed ones have a Border.
        var atSize = new Sprite("at size", new(0, 0, 320, 180), () => """<rect x="0.75" y="0.75" width="318.5" height="178.5" rx="15" fill="#3366cc" fill-opacity=".8" stroke="#8fa8e0" stroke-width="1.5"/>""") { Rim = 18 };
        list.Add(atSize, new(740, 530, 320, 180), Pen.Canvas);
        var (quick, exact) = (Path.Combine(folder, "quick.png"), Path.Combine(folder, "exact.png"));

        var plain = Screenshot.Save(list, media, quick, takesShortcuts: true);
        Screenshot.Save(list, media, exact, takesShortcuts: false);

        // Save returns how many pictures had their plain middle drawn the short way: the five
        // framed ones and the one made at its size. The shaded one must not count, nor does the
        // backdrop. Add a picture above and this number may have to change.
        Assert.Equal(6, plain);
        var most = MostDifference(quick, exact);
        Assert.True(most <= 1, $"A pixel differs by {most}.");
        using var quickShot = SKBitmap.Decode(quick);
        // Guards against both shots being wrong alike. The point is the centre of the first panel,
        // 0.6 of 0x3366cc over 0.4 of the backdrop 0xc03020: red is 0.6 * 51 + 0.4 * 192 = 107, or
        // 0x6b.
        AssertColor(0x6b5087, quickShot.GetPixel(220, 170));
    }

    [Fact]
    public void DrawsARingAndABurstOnlyWhereTheyShow()
    {
        // As the kit's are: a soft rim, and rays that fade outwards, blown up and turned over a backdrop.
        var fade = """<defs><radialGradient id="rim"><stop offset=".7" stop-color="#fff" stop-opacity="0"/><stop offset=".93" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient><radialGradient id="out" gradientUnits="userSpaceOnUse" r="250"><stop stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient></defs>""";
        // The gradient is clear up to 0.7 of the radius, 179 of 256 units. Enlarged by 660 / 512,
        // that is a hole about 231 pixels in radius where nothing shows.
        var ring = new Sprite("ring", Rect.Centered(512, 512), () => $"""{fade}<circle r="256" fill="url(#rim)"/>""") { Density = 1 };
        // Four narrow wedges run from the centre, each 250 units long and 40 wide at its end,
        // turned by 10 degrees so that their edges don't follow the pixel rows. Most of the square
        // between them is empty.
        var rays = new Sprite("rays", Rect.Centered(512, 512), () => $"""{fade}<path d="M0 0L250-20V20ZM0 0L-250-20V20ZM0 0L-20 250H20ZM0 0L-20-250H20Z" fill="url(#out)" transform="rotate(10)"/>""") { Density = 1 };
        var media = new BakeCache(folder);
        var list = new DrawList(media);
        list.Add(Sprite.Solid, new(0, 0, 1280, 720), Pen.Canvas.Tinted(Color.Hex(0x203060)));
        list.Add(ring, new(20, 20, 660, 660), Pen.Canvas.Tinted(Color.Hex(0xffd080)), Blend.Light);
        list.Add(rays, new(620, 40, 640, 640), Pen.Canvas.Tinted(Color.Hex(0x80ffc0)), Blend.Light);
        var (quick, exact) = (Path.Combine(folder, "quick.png"), Path.Combine(folder, "exact.png"));

        Screenshot.Save(list, media, quick);
        Screenshot.Save(list, media, exact, takesShortcuts: false);

        // Where two wedges end at different distances, a pixel on the spoke between them may be missed or drawn twice; a wedge left out
        // would be hundreds.
        var differing = Differences(quick, exact).Count(difference => difference > 8);
        Assert.True(differing <= 20, $"{differing} pixels differ.");
    }

    [Fact]
    public void DrawsASoftLightUnfilteredAsFilteredAndASharpDiscFiltered()
    {
        // The light is the kit's kind, which the renderer draws unfiltered; drawn so, the disc's rim would be a staircase.
        var soft = """<defs><radialGradient id="soft"><stop stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient></defs>""";
        // The light fades from full to nothing over 64 units, about 4 levels a unit, so even
        // enlarged nearly five times it hardly changes when drawn unfiltered. The disc below drops
        // from full to nothing at its rim, where leaving out the filter would far exceed the limit
        // of 8.
        var light = new Sprite("soft light", Rect.Centered(128, 128), () => $"""{soft}<circle r="64" fill="url(#soft)"/>""") { Density = 1 };
        var disc = new Sprite("sharp disc", Rect.Centered(128, 128), () => """<circle r="60" fill="#fff"/>""") { Density = 1 };
        var media = new BakeCache(folder);
        var list = new DrawList(media);
        list.Add(Sprite.Solid, Rect.Canvas, Pen.Canvas.Tinted(Color.Hex(0x302050)));
        list.Add(light, new(10, 10, 620, 620), Pen.Canvas.Tinted(Color.Hex(0xffc060)), Blend.Light);
        list.Add(disc, new(650, 60, 560, 560), Pen.Canvas.Tinted(Color.Hex(0x60d0ff)));
        var (quick, exact) = (Path.Combine(folder, "quick.png"), Path.Combine(folder, "exact.png"));

        Screenshot.Save(list, media, quick);
        Screenshot.Save(list, media, exact, takesShortcuts: false);

        var most = MostDifference(quick, exact);
        Assert.True(most <= 8, $"A pixel differs by {most}.");
    }

    [Fact]
    public void MovesAPictureAtItsSizeOntoWholePixelsAndLeavesAScaledOneFiltered()
    {
        // Stripes a pixel wide, across and down: filtered between pixels they would melt into grey, and unfiltered at a scale they would lose one.
        var across = new Sprite("stripes across", new(0, 0, 64, 64), () => """<path d="M0 32H64" stroke="#fff" stroke-width="64" stroke-dasharray="1 1"/>""") { Density = 1 };
        var down = new Sprite("stripes down", new(0, 0, 64, 64), () => """<path d="M32 0V64" stroke="#fff" stroke-width="64" stroke-dasharray="1 1"/>""") { Density = 1 };
        var media = new BakeCache(folder);
        // The width chooses the case: 64 is the pictures' own size, and anything else scales them
        // across while their height stays at 64.
        DrawList Frame(Vector2 at, float width)
        {
            var list = new DrawList(media);
            list.Add(Sprite.Solid, Rect.Canvas, Pen.Canvas.Tinted(Color.Hex(0x204080)));
            list.Add(across, new(at.X, at.Y, width, 64), Pen.Canvas);
            list.Add(down, new(at.X + 200, at.Y, width, 64), Pen.Canvas);
            return list;
        }

        string Shot(string name) => Path.Combine(folder, $"{name}.png");
        var (placed, expected, scaled, scaledExactly) = (Shot("placed"), Shot("expected"), Shot("scaled"), Shot("scaled exactly"));
        // Halves go one way: to even, the two pictures would move apart.
        Screenshot.Save(Frame(new(100.5f, 50.6f), 64), media, placed);
        // The reference stands where the shot above should end up: 100.5 and 50.6 become 101 and
        // 51, and the second picture goes from 300.5 to 301. Already on whole pixels, it needs no
        // moving.
        Screenshot.Save(Frame(new(101, 51), 64), media, expected, takesShortcuts: false);
        // Half a pixel wider than the picture, so it must stay at its fractional place and be
        // filtered, just as in the shot without shortcuts.
        Screenshot.Save(Frame(new(100.4f, 50.6f), 64.5f), media, scaled);
        Screenshot.Save(Frame(new(100.4f, 50.6f), 64.5f), media, scaledExactly, takesShortcuts: false);

        var (most, mostScaled) = (MostDifference(placed, expected), MostDifference(scaled, scaledExactly));
        Assert.True(most <= 1 && mostScaled <= 1, $"Pixels differ by {most} at the picture's size, by {mostScaled} scaled.");
    }

    [Fact]
    public void ClearsWhatAnOpaqueBackdropLeavesUncovered()
    {
        var opaque = new Sprite("opaque", new(0, 0, 64, 64), () => """<rect width="64" height="64" fill="#246"/>""");
        var media = new BakeCache(folder);
        DrawList Frame(Sprite sprite, Rect area)
        {
            var list = new DrawList(media);
            list.Add(sprite, area, Pen.Canvas);
            return list;
        }

        // The white frame goes first in both runs, so whatever the second frame neither covers nor
        // clears would show as white. The half frame ends at x = 640, and the pixel at 1000 must
        // therefore be black.
        var (white, half, whole) = (Frame(Sprite.Solid, Rect.Canvas), Frame(opaque, new(0, 0, 640, 720)), Frame(opaque, Rect.Canvas));
        var (halfPath, wholePath) = (Path.Combine(folder, "half.png"), Path.Combine(folder, "whole.png"));

        Screenshot.SaveLast([white, half], media, halfPath);
        Screenshot.SaveLast([white, whole], media, wholePath);

        using var halfShot = SKBitmap.Decode(halfPath);
        using var wholeShot = SKBitmap.Decode(wholePath);
        AssertColor(0x224466, halfShot.GetPixel(300, 360));
        AssertColor(0x000000, halfShot.GetPixel(1000, 360));
        AssertColor(0x224466, wholeShot.GetPixel(1000, 360));
    }

    [Theory]
    [InlineData("tile", 90, 90)]
    [InlineData("button", 150, 44)]
    [InlineData("panel", 300, 560)]
    [InlineData("pill", 200, 40)]
    [InlineData("outline", 180, 60)]
    [InlineData("halo", 260, 120)]
    public void MakesASkinAtItsSizeAsItWouldStretch(string skin, float width, float height)
    {
        // Attributes take only constants, so the rows name their skin. A name without an arm here
        // falls through to Halo, so a new row needs its own arm or it tests the halo again.
        var stretched = skin switch
        {
            "tile" => Skins.Tile,
            "button" => Skins.Button,
            "panel" => Skins.Panel,
            "pill" => Skins.Pill,
            "outline" => Skins.Outline,
            _ => Skins.Halo,
        };
        var media = new BakeCache(folder);
        var (nine, whole) = (new DrawList(media), new DrawList(media));
        foreach (var list in new[] { nine, whole }) list.Add(Sprite.Solid, Rect.Canvas, Pen.Canvas.Tinted(Color.Hex(0x806040)));
        var area = new Rect(100, 80, width, height);
        nine.Add(stretched, area, Pen.Canvas);
        var sized = Skins.AtSize(stretched, area.Size);
        whole.Add(sized, area, Pen.Canvas);
        var (ninePath, wholePath) = (Path.Combine(folder, "nine.png"), Path.Combine(folder, "whole.png"));

        Screenshot.Save(nine, media, ninePath);
        Screenshot.Save(whole, media, wholePath);

        // With no border the skin is drawn as one piece. Were the nine-piece skin handed back
        // unchanged, the two shots would match and the comparison alone would prove nothing.
        Assert.Equal(0, sized.Border);
        var most = MostDifference(ninePath, wholePath);

        // A gradient stretched in nine pieces bends where they meet; made at its size it runs straight through.
        Assert.True(most <= 8, $"A pixel differs by {most}.");
    }

    /// <summary>The most that any channel of any pixel differs between two shots of the same size.</summary>
    static int MostDifference(string first, string second) => Differences(first, second).Max();

    /// <summary>For each pixel of two shots of the same size, the most that any of its channels differs.</summary>
    static int[] Differences(string first, string second)
    {
        using var a = SKBitmap.Decode(first);
        using var b = SKBitmap.Decode(second);
        // Holds one value for each pixel, row after row, with the size taken from the first shot.
        // Only red, green and blue are compared, so a difference in alpha alone goes unseen.
        var differences = new int[a.Width * a.Height];
        for (var x = 0; x < a.Width; x++)
        {
            for (var y = 0; y < a.Height; y++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                differences[y * a.Width + x] = Math.Max(Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue)));
            }
        }

        return differences;
    }

    static void AssertColor(int expected, SKColor actual)
    {
        var color = Color.Hex(expected);
        // Scales the expected colour to 0 to 255 and measures the distance across the three
        // channels together, ignoring alpha. Being off by 3 in each channel gives 5.2 and passes;
        // 4 in each gives 6.9 and fails.
        Assert.True(Vector3.Distance(255 * new Vector3(color.R, color.G, color.B), new(actual.Red, actual.Green, actual.Blue)) < 6, $"Expected {color}, got {actual}.");
    }
}
