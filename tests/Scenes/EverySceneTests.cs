using Beltworks.Baker;
using Beltworks.Scenes;

namespace Beltworks.Tests;

/// <summary>What must hold for every series. Each series' test class derives from this, so that they run side by side.</summary>
public abstract class EverySceneTests(string key) : IDisposable
{
    const int Presses = 2000;

    /// <summary>A longer or another run is a matter of the environment: TINKER_STEPS=100000 TINKER_SEED=2 ./test --filter RandomOperations.</summary>
    static readonly int TinkerSteps = Setting("TINKER_STEPS", 1500), TinkerSeed = Setting("TINKER_SEED", 1);

    /// <summary>
    /// From its bundles as <c>./bake</c> wrote them, as the player has it: laid out with the typefaces' real widths, and each picture or clip
    /// that it draws or plays and the bundles lack is an error.
    /// </summary>
    protected Rehearsal Game { get; } = Rehearsal.OpenBaked(key);

    [Fact]
    public void ItsBundlesHoldAllThatItDeclares()
    {
        foreach (var recipe in Recipes.Of(Game.Root).Concat(Recipes.Of(Game.World.Persistent))) Game.World.Platform.Media.Read(recipe);
        Game.AssertNoErrors();
    }

    [Fact]
    public void RandomPressesLeaveItSound()
    {
        var declared = Recipes.Of(Game.Root).Concat(Recipes.Of(Game.World.Persistent)).Select(recipe => recipe.Key).ToHashSet();
        var faults = new SortedSet<string>();
        Game.World.SoundStarted += (source, clip) =>
        {
            if (!declared.Contains(clip.Key)) faults.Add($"{source.Object.Path} played a clip that the stage does not declare");
        };

        var monkey = new Monkey(Game);
        var list = new DrawList(Game.World.Platform.Media);
        for (var press = 0; press < Presses; press++)
        {
            monkey.Press();
            Game.AssertNoErrors();
            Game.Afresh().World.Draw(list);
            foreach (var quad in list.Quads)
            {
                if (quad.Texture is Sprite sprite && !declared.Contains(sprite.Key)) faults.Add($"{sprite.Name} is drawn but not declared");
            }

            if (press % 5 == 0) faults.UnionWith(FaultsOnScreen(list));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>What the window loads ahead fits its budget, and a transformation or finisher brings on nothing else of any size.</summary>
    [Fact]
    public void WhatASpectacleFirstShowsWasWantedAhead()
    {
        // As a child plays it: mostly what glows, never two presses in the same instant, and a transformation watched to its end.
        var (monkey, random, guide) = (new Monkey(Game) { Obedience = 0.8 }, new Random(3), Game.World.Find<Guide>()!);
        using var ahead = new WantedAhead(Game);
        for (var press = 0; press < Presses / 4; press++)
        {
            ahead.Press = press;
            monkey.Touch();
            Game.Wait(random.Next(10) == 0 ? 4 : 0.2 + random.NextDouble());
            for (var watched = 0; watched < 50 && guide.IsUpstaged; watched++) Game.Wait(0.1);
        }

        Game.AssertNoErrors();
        Assert.True(ahead.Faults.Count == 0, string.Join('\n', ahead.Faults));
    }

    /// <summary>The kit's own sounds are feedback: what is said is the components' to say.</summary>
    [Fact]
    public void TheKitsOwnSoundsSpeakNoWords() => Assert.Empty(Game.Root.Subtree()
        .Where(each => each.Name.StartsWith("Kit", StringComparison.Ordinal) && each.Get<AudioSource>()?.Clip is { Words: not null })
        .Select(each => $"{each.Path}: {each.Get<AudioSource>()!.Clip!.Words}"));

    /// <summary>Other wiring might call the operations and show the objects in any order. The looks must follow whatever comes.</summary>
    [Fact]
    public void RandomOperationsShowsAndHidesLogNoError()
    {
        var tinkerer = new Tinkerer(Game, TinkerSeed);
        var list = new DrawList(Game.World.Platform.Media);
        for (var step = 0; step < TinkerSteps; step++)
        {
            var fault = Attempt(() =>
            {
                tinkerer.Step();
                if (step % 10 == 0) Game.World.Draw(list);
            });

            if ((fault ?? Game.Names("error").FirstOrDefault()) is { } error)
            {
                Assert.Fail($"At step {step}: {error}\nafter\n{string.Join('\n', tinkerer.LastSteps)}");
            }

            Game.Afresh();
        }
    }

    [Fact]
    public void ItsFinishersMeetTheMonstersOfItsOwnWorld()
    {
        var foes = AllSeries.List.Single(series => series.Key == key).Foes.Select(foe => $"kit/monsters#{foe}".ToLowerInvariant());
        var declared = Recipes.Of(Game.Root).OfType<Sprite>().Select(sprite => sprite.Name).Where(name => name.StartsWith("kit/monsters#", StringComparison.Ordinal));
        Assert.Equal(foes.Order(), declared.Distinct().Order());
    }

    /// <summary>What is shown at the high point of play.</summary>
    protected virtual string Climax => "KitDuel";

    [Fact]
    public void FollowingTheGlowReachesTheClimax()
    {
        var child = new Monkey(Game) { Obedience = 1 };
        for (var press = 0; press < 150 && !Game.Names("show").Contains(Climax); press++)
        {
            child.Touch();
            Game.Wait(1);
        }

        Assert.Contains(Climax, Game.Names("show"));
    }

    [Fact]
    public void AtTheLargestZoomTheDevicesStayLeftOfTheTrayAndClearOfTheHint()
    {
        var room = new Rect(0, Layout.TopBarHeight, Layout.Tray.X, Layout.HintY - Layout.HintClearance / 2 - Layout.TopBarHeight);
        var slider = Game.Find("ZoomSlider").Get<Slider>()!;
        Game.Slide(slider, slider.Max);
        var child = new Monkey(Game) { Obedience = 1 };
        var faults = new SortedSet<string>();
        for (var press = 0; press < 40; press++)
        {
            child.Touch();
            Game.Wait(1);
            foreach (var part in Game.Controls.Where(control => control.Path.Contains("/Table/", StringComparison.Ordinal) && IsAtRest(control)))
            {
                if (part.HitBounds is { } area && !(area.X >= room.X && area.Y >= room.Y && area.Right <= room.Right && area.Bottom <= room.Bottom)) faults.Add($"{part.Path} at {area}");
            }
        }

        Assert.True(slider.Value == slider.Max && faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        var monkey = new Monkey(Game, seed: 2);
        var list = new DrawList(Game.World.Platform.Media);
        for (var round = 0; round < 6; round++)
        {
            for (var press = 0; press < 20; press++) monkey.Press();
            Game.Wait(45);

            // The quietest of several spells, since a blinking lamp or a new banner is not idling.
            Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => BytesOfFrames(list)));
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    static int Setting(string name, int fallback) => int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : fallback;

    static string? Attempt(Action action)
    {
        try
        {
            action();
            return null;
        }
        catch (Exception error)
        {
            return error.ToString();
        }
    }

    long BytesOfFrames(DrawList list)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 20; frame++)
        {
            Game.World.Step(1.0 / Rehearsal.StepsPerSecond);
            Game.World.Draw(list);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    IEnumerable<string> FaultsOnScreen(DrawList list)
    {
        var controls = Game.Controls.Where(control => control.Path.StartsWith("Stage", StringComparison.Ordinal)).ToList();
        if (controls.Count > 0 && Game.World.Find("Hint") is { } hint && OpacityOf(hint.Parent!) > 0)
        {
            // While the stage shows, whatever plays, a line says what to do or what is going on.
            if (hint.Get<Label>() is { Text: "" } || OpacityOf(hint) == 0) yield return $"no hint shows beside {controls[0].Path}";
        }

        if (HandOverHint(list) is { } words) yield return $"the pointing hand covers the hint \"{words}\"";
        if (HandOverControl(controls) is { } covered) yield return $"the pointing hand covers {covered}";

        foreach (var control in controls)
        {
            if (RestingSize(control) is var size && Math.Min(size.X, size.Y) < Layout.Fingertip - 0.5f) yield return $"{control.Path} is too small";
            if (!control.Path.Contains("/Table/") && control.HitBounds!.Value.Overlaps(Layout.BannerStrip)) yield return $"{control.Path} is in the banner strip";
        }
    }

    /// <summary>A control beside the one that glows, when the hand that points at it lies over that control. A part that the glowing one lies on is not beside it.</summary>
    string? HandOverControl(List<SceneObject> controls)
    {
        if (Game.World.Find("KitNextHand") is not { IsActive: true, Opacity: > 0 } hand || Game.World.Find<Guide>()?.Target is not { } target) return null;
        var area = hand.Get<Image>()!.Bounds.Transformed(hand.ToCanvas);
        var middle = target.HitBounds?.Center ?? target.WorldPosition;
        return controls.Find(control => control != target && control.Parent == target.Parent && control.HitBounds!.Value is var other && other.Overlaps(area) && !other.Contains(middle))?.Path;
    }

    /// <summary>The hint's words, when the hand that points at the next control lies over them.</summary>
    string? HandOverHint(DrawList list)
    {
        if (Game.World.Find("Hint") is not { } hint || hint.Get<Label>() is not { Text.Length: > 0 } label) return null;
        if (Game.World.Find("KitNextHand") is not { IsActive: true, Opacity: > 0 } hand) return null;

        var width = list.Measure(label.Text, label.Typeface, label.Size);
        var words = new Rect(hint.WorldPosition.X - width / 2, hint.WorldPosition.Y - label.Size / 2, width, label.Size);
        return hand.Get<Image>()!.Bounds.Transformed(hand.ToCanvas).Overlaps(words) ? label.Text : null;
    }

    /// <summary>Whether neither the part nor anything above it is moved by an animation.</summary>
    static bool IsAtRest(SceneObject part)
    {
        for (var each = part; each is not null; each = each.Parent)
        {
            if (each.Pose is not { Offset: { X: 0, Y: 0 }, Rotation: 0, Scale: { X: 1, Y: 1 } }) return false;
        }

        return true;
    }

    static float OpacityOf(SceneObject shown)
    {
        var opacity = 1f;
        for (var each = shown; each is not null; each = each.Parent) opacity *= each.Opacity;
        return opacity;
    }

    /// <summary>Without its animation and the player's zoom.</summary>
    static Vector2 RestingSize(SceneObject control)
    {
        var size = control.HitArea!.Value.Size;
        for (var each = control; each is not null; each = each.Parent) size *= each.Name is "Table" or "KitFit" ? Vector2.One : Vector2.Abs(each.Scale);
        return size;
    }
}
