/*
 * Checks the geometry that spares drawing a picture's empty parts, and the measure of its steepest
 * change between neighbouring texels. Draw makes square test pictures, Coverage turns them into
 * patches and then a fan of pieces, and Holds tells whether a point lies in a triangle of those.
 * Fan corners run from 0 to 1 across the picture, so texel positions are divided by Side before
 * they are compared.
 */
using Beltworks.Desktop;

namespace Beltworks.Tests;

public sealed class CoverageTests
{
    const int Side = 320;

    [Theory]
    [InlineData("ring")]
    [InlineData("rays")]
    [InlineData("off-centre blob")]
    [InlineData("corners")]
    public void FansHoldAllThatCanBeSeen(string picture)
    {
        var pixels = Draw(picture);
        var fan = Coverage.Fan(pixels, Side, Side, Coverage.Patches(pixels, Side, Side));

        Assert.NotNull(fan);
        // A piece is a four-cornered strip, cut along B to C into two triangles.
        var triangles = fan.SelectMany(piece => new[] { (piece.A, piece.B, piece.C), (piece.C, piece.B, piece.D) }).ToArray();
        Assert.All(triangles, triangle => Assert.All(new[] { triangle.Item1, triangle.Item2, triangle.Item3 }, corner => Assert.Equal(corner, Vector2.Clamp(corner, Vector2.Zero, Vector2.One))));

        // A linear filter reaches a texel beyond the ink, and a halved copy one more; nothing is drawn beyond the picture.
        for (var at = 0; at < pixels.Length; at++)
        {
            // Alpha is the top byte; a texel with less than 2 of 255 counts as empty.
            if (pixels[at] >> 24 < 2) continue;
            // The middle of the texel: index 321 is column 1 of row 1, so (1.5, 1.5).
            var middle = new Vector2(at % Side + 0.5f, at / Side + 0.5f);
            foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(0, 0), (-2, -2), (2, -2), (-2, 2), (2, 2)])
            {
                var point = Vector2.Clamp((middle + new Vector2(dx, dy)) / Side, Vector2.Zero, Vector2.One);
                Assert.True(triangles.Any(triangle => Holds(triangle, point)), $"The {picture} is not drawn at {point * Side}.");
            }
        }
    }

    [Fact]
    public void LeavesAFanOutWhereItWouldSaveNothing()
    {
        var pixels = Draw("square");
        // The square is inked from edge to edge, so no fan could leave anything out.
        Assert.Null(Coverage.Fan(pixels, Side, Side, Coverage.Patches(pixels, Side, Side)));
    }

    [Fact]
    public void LeavesOutARingsHole()
    {
        var pixels = Draw("ring");
        var fan = Coverage.Fan(pixels, Side, Side, Coverage.Patches(pixels, Side, Side))!;
        var middle = new Vector2(0.5f, 0.5f);
        // The ring's ink begins at 0.7 of the way from middle to edge, so a piece over the middle
        // would mean that the hole is drawn.
        Assert.DoesNotContain(fan, piece => Holds((piece.A, piece.B, piece.C), middle) || Holds((piece.C, piece.B, piece.D), middle));
    }

    // Thirteen texels across, so that the last few of each row lie past the last whole vector.
    [Theory]
    [InlineData("flat", 0)]
    [InlineData("ramp across", 3)]
    [InlineData("ramp down", 5)]
    [InlineData("one channel", 9)]
    [InlineData("edge past the vectors", 255)]
    [InlineData("spot in the last row", 200)]
    public void FindsTheSteepestStep(string picture, int steepest)
    {
        const int width = 13, height = 9;
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                pixels[y * width + x] = picture switch
                {
                    "flat" => 0x80604020u,
                    "ramp across" => Grey(3 * x),
                    "ramp down" => Grey(5 * y),
                    "one channel" => 0xff000000u | (uint)(9 * ((x + y) % 2)) << 8,
                    "edge past the vectors" => Grey(x >= 12 ? 255 : 0),
                    "spot in the last row" => Grey(y == height - 1 && x == 6 ? 200 : 0),
                    _ => throw new ArgumentException(picture),
                };
            }
        }

        // Above the given most only the fact of exceeding it counts, not the size: for the steps
        // of 200 and 255 any answer over 16 will do.
        var found = Coverage.Steepest(pixels, width, height, most: 16);
        if (steepest <= 16) Assert.Equal(steepest, found);
        else Assert.True(found > 16, $"The {picture} is found {found} steep.");

        // Puts the value into all four bytes: 36, the end of the ramp across, gives 0x24242424. It
        // must not exceed 255, or it would spill into the next byte.
        static uint Grey(int value) => (uint)value * 0x01010101u;
    }

    static uint[] Draw(string picture)
    {
        var pixels = new uint[Side * Side];
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - new Vector2(Side / 2f);
                // Distance is 1 at the middle of each side and about 1.41 in the corners; the
                // angle is in degrees, from -180 to 180.
                var (distance, angle) = (offset.Length() / (Side / 2f), MathF.Atan2(offset.Y, offset.X) * 180 / MathF.PI);
                // Folds the angle into one of 16 equal sectors. The remainder keeps its sign in
                // C#, hence the second step: -10 becomes 12.5. A ray is 2.5 degrees to either side
                // of a sector's border.
                var turn = ((angle % 22.5f) + 22.5f) % 22.5f;
                var inked = picture switch
                {
                    "ring" => distance is >= 0.7f and <= 0.95f,
                    "rays" => distance <= 0.98f && Math.Min(turn, 22.5f - turn) <= 2.5f,
                    "off-centre blob" => Vector2.Distance(new(x, y), new(220, 120)) < 60,
                    "square" => true,
                    "corners" => Math.Abs(offset.X) > 120 && Math.Abs(offset.Y) > 120,
                    _ => throw new ArgumentException(picture),
                };
                if (inked) pixels[y * Side + x] = 0xffffffff;
            }
        }

        return pixels;
    }

    /// <summary>
    /// The point is inside if it lies on the same side of all three edges. Either sign will do, so
    /// the corners may run either way round, and a point on an edge counts as inside.
    /// </summary>
    static bool Holds((Vector2 A, Vector2 B, Vector2 C) triangle, Vector2 point)
    {
        var (a, b, c) = (Cross(triangle.B - triangle.A, point - triangle.A), Cross(triangle.C - triangle.B, point - triangle.B), Cross(triangle.A - triangle.C, point - triangle.C));
        return (a >= 0 && b >= 0 && c >= 0) || (a <= 0 && b <= 0 && c <= 0);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
