using Beltworks.Baker;
using Beltworks.Desktop;

namespace Beltworks.Tests;

public sealed class TextureCacheTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void KeepsWhatIsDrawnNowAndThenAndWhatIsWantedSoonAndFreesWhatRests()
    {
        // Each has a texture of its own, and the three are more than the budget. The one wanted soon rests undrawn.
        static Sprite Large(string name, string color) => new(name, new(0, 0, 600, 600), () => $"""<rect width="600" height="600" fill="{color}"/>""") { Density = 1 };
        var (steady, blinking, soon) = (Large("steady", "#f00"), Large("blinking", "#00f"), Large("soon", "#0aa"));
        var media = new CountingMedia(new BakeCache(folder));
        lock (Screenshot.OneAtATime)
        {
            using var window = Window.OpenOffscreen(media);
            var textures = window.Renderer.Textures;
            textures.BudgetBytes = 2 << 20;

            // Each frame waits for what it draws, so that what is counted is what the budget freed.
            textures.IsExact = true;
            textures.Want(soon);

            void Frames(int count, int blinkEvery)
            {
                for (var frame = 0; frame < count; frame++)
                {
                    Assert.NotNull(textures.Get(steady));
                    if (blinkEvery > 0 && frame % blinkEvery == 0) Assert.NotNull(textures.Get(blinking));
                    textures.EndFrame();
                }
            }

            Frames(3 * TextureCache.RestingFrames, blinkEvery: 10);
            Assert.Equal((1, 1), (media.Reads(steady), media.Reads(blinking)));

            // Once it has rested, it makes way, and is read again when next drawn.
            Frames(TextureCache.RestingFrames + 1, blinkEvery: 0);
            Frames(1, blinkEvery: 1);
            Assert.Equal((1, 2), (media.Reads(steady), media.Reads(blinking)));

            // Never shown, it was never freed.
            Assert.NotNull(textures.Get(soon));
            Assert.Equal(1, media.Reads(soon));
        }
    }

    [Fact]
    public void AFrameOfPlayWaitsForNoLargePicture()
    {
        static Sprite Square(string name, int side) => new(name, new(0, 0, side, side), () => $"""<circle cx="{side / 2}" cy="{side / 2}" r="{side / 3}" fill="#fa0"/>""") { Density = 1 };
        var (large, small) = (Square("large", 700), Square("small", 60));
        var media = new BakeCache(folder);
        lock (Screenshot.OneAtATime)
        {
            using var window = Window.OpenOffscreen(media);
            var textures = window.Renderer.Textures;

            // Not yet decoded: the large one is left for a later frame, the small one decoded at once onto a texture of its own.
            Assert.Null(textures.Get(large));
            Assert.Equal(1, textures.Late);
            Assert.Null(textures.Get(small)!.Pages);

            Assert.NotNull(Arrived(textures, large));
            Assert.Equal(1, textures.Late);
        }
    }

    [Fact]
    public void LoadsTheNextScenesPicturesAheadWhateverTheLastOneLeft()
    {
        // The last scene's large pictures, which the next one shows too, fill more than three quarters of the budget.
        static Sprite Square(string name, int side) => new(name, new(0, 0, side, side), () => $"""<rect width="{side}" height="{side}" fill="#0a0"/>""") { Density = 1 };
        var kept = Enumerable.Range(0, 5).Select(each => Square($"kept{each}", 2000 + each)).ToList();
        var added = Enumerable.Range(0, 3).Select(each => Square($"added{each}", 100 + each)).ToList();
        lock (Screenshot.OneAtATime)
        {
            using var window = Window.OpenOffscreen(new BakeCache(folder));
            var textures = window.Renderer.Textures;
            textures.BudgetBytes = 100 << 20;
            textures.Expect(kept, shown: kept.Count);
            foreach (var picture in kept) Assert.NotNull(textures.Get(picture));
            textures.EndFrame();

            textures.Expect([.. kept, .. added]);
            var unready = textures.Unready;
            for (var frame = 0; textures.IsLoadingAhead && frame < 2000; frame++)
            {
                textures.EndFrame();
                Thread.Sleep(5);
            }

            foreach (var picture in added) Assert.NotNull(textures.Get(picture));
            Assert.Equal(unready, textures.Unready);
        }
    }

    [Fact]
    public void OpensWithWhatIsShownAndLoadsWhatIsWantedSoonWhateverItsSize()
    {
        // The one on the screen, a large one and a small one wanted soon, and a large one that only might show.
        static Sprite Square(string name, int side) => new(name, new(0, 0, side, side), () => $"""<rect width="{side}" height="{side}" fill="#a0a"/>""") { Density = 1 };
        var (shown, soonLarge, soonSmall, later) = (Square("shown", 300), Square("soonLarge", 1200), Square("soonSmall", 200), Square("later", 1100));
        lock (Screenshot.OneAtATime)
        {
            using var window = Window.OpenOffscreen(new BakeCache(folder));
            var textures = window.Renderer.Textures;
            textures.Expect([shown, soonLarge, soonSmall, later], shown: 1, urgent: 3);
            var unready = textures.Unready;
            Assert.NotNull(textures.Get(shown));
            for (var frame = 0; textures.IsLoadingAhead && frame < 2000; frame++)
            {
                textures.EndFrame();
                Thread.Sleep(5);
            }

            Assert.NotNull(textures.Get(soonLarge));
            Assert.NotNull(textures.Get(soonSmall));
            Assert.Equal(unready, textures.Unready);

            // During play, a large picture that no list names is decoded beside the frames, and drawn from the first after it arrives.
            var late = textures.Late;
            Assert.Null(textures.Get(later));
            Assert.Equal((unready, late + 1), (textures.Unready, textures.Late));
            Assert.NotNull(Arrived(textures, later));
            Assert.Equal((unready, late + 1), (textures.Unready, textures.Late));
        }
    }

    [Fact]
    public void FillsTheRoomLeftOnItsPagesThoughTheBudgetIsSpent()
    {
        // The large one on the screen and the page that the small ones share are more than the budget, but the page has room.
        static Sprite Square(string name, int side) => new(name, new(0, 0, side, side), () => $"""<rect width="{side}" height="{side}" fill="#08f"/>""") { Density = 1 };
        var (large, shown, later) = (Square("large", 1200), Square("shown", 100), Square("later", 200));
        lock (Screenshot.OneAtATime)
        {
            using var window = Window.OpenOffscreen(new BakeCache(folder));
            var textures = window.Renderer.Textures;
            textures.BudgetBytes = 20 << 20;
            textures.Expect([shown, large, later], shown: 2);
            var unready = textures.Unready;
            Assert.NotNull(textures.Get(large));
            Assert.NotNull(textures.Get(shown));

            // The large one stays on the screen, so the budget frees nothing.
            for (var frame = 0; textures.IsLoadingAhead && frame < 2000; frame++)
            {
                Assert.NotNull(textures.Get(large));
                textures.EndFrame();
                Thread.Sleep(5);
            }

            Assert.NotNull(textures.Get(later)!.Pages);
            Assert.Equal(unready, textures.Unready);
        }
    }

    [Fact]
    public void WhatFitsTheRoomLeftOnThePagesGoesAheadOfWhatWaitsForTheBudget()
    {
        // The page that the small ones share leaves no budget for the large one wanted soon, which must not hold up the small one behind it.
        static Sprite Square(string name, int side) => new(name, new(0, 0, side, side), () => $"""<rect width="{side}" height="{side}" fill="#4a0"/>""") { Density = 1 };
        var (shown, large, small) = (Square("shown", 100), Square("large", 1300), Square("small", 200));
        lock (Screenshot.OneAtATime)
        {
            using var window = Window.OpenOffscreen(new BakeCache(folder));
            var textures = window.Renderer.Textures;
            textures.BudgetBytes = 20 << 20;
            textures.Expect([shown, large, small], shown: 1, urgent: 3);
            Assert.NotNull(textures.Get(shown));
            var unready = textures.Unready;
            for (var frame = 0; frame < 2000 && !textures.Holds(small); frame++)
            {
                Assert.NotNull(textures.Get(shown));
                textures.EndFrame();
                Thread.Sleep(5);
            }

            Assert.NotNull(textures.Get(small)!.Pages);
            Assert.Equal(unready, textures.Unready);

            // The large one still waits its turn, and comes once the budget has room for it.
            Assert.True(textures.IsLoadingAhead);
            textures.BudgetBytes = 40 << 20;
            Assert.NotNull(Arrived(textures, large));
            Assert.Equal(unready, textures.Unready);
        }
    }

    [Fact]
    public void ASmallPictureGoesBesideTheBudgetUntilItShows()
    {
        // Eight pictures with their smaller copies fill the one page exactly, which leaves next to nothing of the budget.
        static Sprite Square(string name, int side, int shade = 0) =>
            new(name, new(0, 0, side, side), () => $"""<rect width="{side}" height="{side}" fill="#c0{shade}"/>""") { Density = 1 };
        var filling = Enumerable.Range(0, 8).Select(each => Square($"filling{each}", 510, each)).ToList();
        var (waiting, small) = (Square("waiting", 300), Square("small", 100));
        Assert.False(TextureCache.IsQuick(waiting));
        lock (Screenshot.OneAtATime)
        {
            var media = new CountingMedia(new BakeCache(folder));
            using var window = Window.OpenOffscreen(media);
            var textures = window.Renderer.Textures;
            textures.BudgetBytes = 17 << 20;
            textures.Expect([.. filling, waiting, small], shown: filling.Count);
            textures.IsExact = true;
            foreach (var picture in filling) Assert.NotNull(textures.Get(picture)!.Pages);
            textures.IsExact = false;
            var unready = textures.Unready;
            for (var frame = 0; frame < 2000 && !textures.Holds(small); frame++)
            {
                foreach (var picture in filling) textures.Get(picture);
                textures.EndFrame();
                Thread.Sleep(5);
            }

            Assert.NotNull(textures.Get(small));
            Assert.Equal(unready, textures.Unready);
            Assert.True(textures.IsLoadingAhead);

            // Shown, it counts against the budget like any other, and makes way once it rests.
            textures.BudgetBytes = 16 << 20;
            for (var frame = 0; frame < TextureCache.RestingFrames + 2; frame++) textures.EndFrame();
            var reads = media.Reads(small);
            textures.Get(small);
            Assert.Equal(reads + 1, media.Reads(small));
        }
    }

    [Theory]
    [InlineData(1f, 2f, 600)]
    [InlineData(0.5f, 2f, 600)]
    [InlineData(1.1f, 2f, 750)]
    [InlineData(1.5f, 2f, 900)]
    [InlineData(2f, 2f, 1200)]
    [InlineData(3f, 2f, 1200)]
    [InlineData(1f, 3f, 600)]
    [InlineData(1f, 1.5f, 1200)]
    [InlineData(1.5f, 1.5f, 1200)]
    public void KeepsAPictureAtATexelToAPixelButNeverUnderHalfItsBakedSize(float zoom, float density, int side)
    {
        var box = 1200 / density;
        var square = new Sprite($"square at {density}", new(0, 0, box, box), () => $"""<rect width="{box}" height="{box}" fill="#c40"/>""") { Density = density };
        lock (Screenshot.OneAtATime)
        {
            using var window = Window.OpenOffscreen(new BakeCache(folder));
            var textures = window.Renderer.Textures;
            textures.IsExact = true;
            textures.FitTo(zoom);

            // A picture with a texture of its own counts its texels.
            Assert.Equal(4L * side * side, textures.Get(square)!.Bytes);
            Assert.Equal(4L * side * side, TextureCache.EstimatedBytes(square, TextureCache.Fitting(zoom)));
        }
    }

    [Fact]
    public void KeepsATypefacesHaloAtHalfItsSizeAndTheRestWhole()
    {
        lock (Screenshot.OneAtATime)
        {
            using var window = Window.OpenOffscreen(new BakeCache(folder));
            var textures = window.Renderer.Textures;
            textures.IsExact = true;
            textures.FitTo(1.5f);
            var whole = 4L * Typeface.Columns * Typeface.Cell * Typeface.Rows * Typeface.Cell;
            foreach (var (typeface, bytes) in new[] { (Typeface.Bold, whole), (Typeface.Regular, whole), (Typeface.Halo, whole / 4) })
            {
                Assert.Equal(bytes, textures.Get(typeface)!.Bytes);
                Assert.Equal(bytes, TextureCache.EstimatedBytes(typeface, 1.5f));
            }
        }
    }

    /// <summary>The picture's texture once frames have gone by until all that was asked for is handed over.</summary>
    static Texture? Arrived(TextureCache textures, Recipe picture)
    {
        for (var frame = 0; frame < 2000 && textures.IsLoadingAhead; frame++)
        {
            textures.EndFrame();
            Thread.Sleep(5);
        }

        return textures.Get(picture);
    }

    sealed class CountingMedia(IMediaSource inner) : IMediaSource
    {
        readonly Dictionary<string, int> reads = [];

        public int Reads(Recipe recipe)
        {
            lock (reads) return reads.GetValueOrDefault(recipe.Key);
        }

        public byte[]? Read(Recipe recipe)
        {
            lock (reads) reads[recipe.Key] = reads.GetValueOrDefault(recipe.Key) + 1;
            return inner.Read(recipe);
        }
    }
}
