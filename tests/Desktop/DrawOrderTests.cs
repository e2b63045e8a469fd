using Beltworks.Desktop;

namespace Beltworks.Tests;

public sealed class DrawOrderTests
{
    [Theory]
    // A row of buttons and their words: two runs, the buttons under the words.
    [InlineData("skin@0 text@0 skin@1 text@1 skin@2 text@2", "skin@0 skin@1 skin@2 | text@0 text@1 text@2")]
    // What lies on something drawn since must stay above it.
    [InlineData("skin@0 text@0 skin@0", "skin@0 | text@0 | skin@0")]
    // A quad joins the last run of its kind, past runs that it does not meet.
    [InlineData("skin@0 glow@5 text@0 skin@1", "skin@0 skin@1 | glow@5 | text@0")]
    // A joined quad widens its run: what overlaps the newcomer may no longer pass it.
    [InlineData("glow@1 skin@0 text@0 skin@1 glow@1", "glow@1 | skin@0 skin@1 | text@0 | glow@1")]
    public void JoinsRunsWithoutChangingWhatCoversWhat(string drawn, string expected)
    {
        var order = new DrawOrder<string, Quad>();
        foreach (var quad in drawn.Split(' '))
        {
            var (kind, slot) = (quad.Split('@')[0], int.Parse(quad.Split('@')[1]));
            var box = new Rect(100 * slot, 0, 90, 40);
            order.Add(kind, box, new(Sprite.Solid, new(0, 0, 1, 1), new(slot, 0), Vector2.UnitX, Vector2.UnitY, Color.White, Blend.Normal));
        }

        order.Finish();

        var runs = Enumerable.Range(0, order.RunCount)
            .Select(run => string.Join(' ', order.QuadsOf(run).ToArray().Select(quad => $"{order.StateOf(run)}@{quad.Corner.X}")));
        Assert.Equal(expected, string.Join(" | ", runs));
    }

    [Fact]
    public void StartsAfreshEachFrame()
    {
        var order = new DrawOrder<string, Quad>();
        var quad = new Quad(Sprite.Solid, new(0, 0, 1, 1), Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Color.White, Blend.Normal);
        for (var i = 0; i < 3000; i++) order.Add(i % 2 == 0 ? "a" : "b", new(0, 0, 10, 10), quad);
        order.Finish();
        Assert.Equal(3000, order.RunCount);

        order.Clear();
        order.Add("a", new(0, 0, 10, 10), quad);
        order.Finish();
        Assert.Equal(1, order.RunCount);
        Assert.Equal(1, order.QuadsOf(0).Length);
    }
}
