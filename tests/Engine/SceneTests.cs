/*
 * Checks the life of components, the loading of scenes, and the order, clipping and text layout of
 * what is drawn. Life-cycle tests read the steps that a Probe records, while drawing tests let the
 * world fill a DrawList and look at its quads. Loads and removals are requested first and take
 * effect as time passes, so tests wait before they read the outcome.
 */
namespace Beltworks.Tests;

public sealed class SceneTests : EmptyScene
{
    [Fact]
    public void AComponentIsCreatedWhenFirstShownAndRemovedAtTheEndOfTheFrame()
    {
        var holder = Root.Add("Parent").Hidden().Add("Holder");
        var probe = holder.Attach(new Probe());
        Game.Wait(0.1);
        Assert.Empty(probe.Steps);
        Assert.True(holder is { IsActiveSelf: true, IsActive: false });
        Assert.Null(World.Find("Holder"));

        Game.Show("Parent").Wait(0.1).Hide("Parent").Show("Parent");
        probe.Destroy();
        // Destroy only asks for removal: until a frame has passed, the probe can still be found.
        Assert.Same(probe, World.Find<Probe>());
        Game.Wait(0.1);
        Assert.Null(holder.Get<Probe>());
        // Start comes once although the probe is enabled twice, and a probe destroyed while shown
        // is disabled first.
        Assert.Equal("create enable start disable enable disable destroy", string.Join(' ', probe.Steps));
    }

    [Fact]
    public void AParentMayPlayAChildAsItIsShownAndHideItAsItIsHidden()
    {
        var parent = Root.Add("Parent").Hidden();
        var child = parent.Add("Child");
        var source = child.Attach(new AudioSource(new() { Length = 1, Loops = true }));
        var animator = child.Attach(new Animator()).State("Go", Motion.To(1, x: 10));
        // The probe sits on the parent, so its callbacks reach the child while the show or hide is
        // still under way. The cast is needed because a bare method name cannot be added to a
        // lambda.
        parent.Attach(new Probe { Enabling = (Action)source.Play + (() => animator.Play("Go")), Disabling = child.Hide });

        parent.Show();
        Assert.Equal((true, "Go"), (source.IsPlaying, animator.CurrentState));
        parent.Hide();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AReloadRebuildsTheSceneAndSparesWhatWasKept()
    {
        World.Scenes.Load(new SceneDefinition("Toy", root => root.Add("Hero " + root.World.Scenes.Argument).Attach(new Probe())));
        var old = Game.Wait(0.1).Find<Probe>();
        // Due after one second, well within the two that are logged below, so silence shows that
        // the call ended with its component.
        old.Invoke(Saying("from the old scene"), 1);
        Root.Add("Kept").KeepAcrossScenes();

        Assert.Equal("", Logged(() => World.Scenes.Reload("Two"), 2));
        Assert.True(old.IsDestroyed);
        Assert.True(Game.IsShown("Hero Two") && Game.IsShown("Kept"));
    }

    [Fact]
    public void ASceneThatIsMissingOrFailsToBuildLeavesTheOpenOne()
    {
        var open = Root;
        World.Scenes.Load("Nowhere");
        World.Scenes.Load(99);
        World.Scenes.Load(new SceneDefinition("Broken", _ => throw new InvalidOperationException()));
        Game.Wait(0.1);
        Assert.Same(open, Root);
        // One error for each request, although all three were made without a frame between them.
        Assert.Equal(3, Game.Names("error").Count);
    }

    [Fact]
    public void SiblingsAreDrawnAndHitByTheirOrder()
    {
        var (first, second) = (AddButton("First").Object, AddButton("Second").Object);
        first.Attach(new Image(Sprite.Solid) { Color = Color.Black });
        second.Attach(new Image(Sprite.Solid));
        Assert.Same(second, World.Pointer.HitTest(new(200, 200)));

        first.Order = 1;
        var list = new DrawList(World.Platform.Media);
        World.Draw(list);
        // White is the second button's, whose colour was left alone. Raising Order moves the first
        // to the end of the list, which is drawn last and hit first.
        Assert.Equal([Color.White, Color.Black], list.Quads.ToArray().Select(quad => quad.Tint));
        Assert.Same(first, World.Pointer.HitTest(new(200, 200)));

        // The button keeps its hit area, yet turning its image's input off is enough to let the
        // pointer through to the one beneath.
        first.Get<Image>()!.TakesInput = false;
        Assert.Same(second, World.Pointer.HitTest(new(200, 200)));
    }

    [Fact]
    public void AClipHoldsForAllUnderItAndNarrowsWithEachOneBelow()
    {
        var outer = Root.Add("Outer");
        outer.ClipArea = new(0, 60, 1280, 600);
        outer.Attach(new Image(Sprite.Solid));
        var inner = outer.Add("Inner");
        inner.ClipArea = new(100, 0, 200, 200);
        inner.Attach(new ParticleSystem(new(Sprite.Solid) { Burst = 3 })).Play();
        Root.Add("Free").Attach(new Image(Sprite.Solid));
        var list = new DrawList(World.Platform.Media);
        World.Draw(list);

        // The outer area covers y from 60 to 660 and the inner from 0 to 200, so the three
        // particles get what they share: 60 to 200, a height of 140. Free lies under neither and
        // has no clip.
        Assert.Equal([new Rect(0, 60, 1280, 600), .. Enumerable.Repeat(new Rect(100, 60, 200, 140), 3), null], list.Quads.ToArray().Select(quad => quad.Clip));
    }

    [Fact]
    public void ALongTextWrapsAndShrinksIntoItsWidth()
    {
        Root.Attach(new Label("A rather long caption that cannot fit on two short lines") { MaxWidth = 200, MaxLines = 2 });
        var list = new DrawList(World.Platform.Media);
        World.Draw(list);

        // A quad begins at the corner of its glyph's cell, so the origin, scaled from cell size to
        // drawn size, is added to find the pen. Glyphs of one line share the pen's Y, which makes
        // distinct values a count of lines.
        var pens = list.Quads.ToArray().Select(quad => quad.Corner + Typeface.Origin * quad.Across.X / Typeface.Cell).ToList();
        Assert.Equal(2, pens.DistinctBy(pen => pen.Y).Count());
        // A width of 200 centred on 0 runs from -100 to 100; the extra 0.01 allows for rounding.
        Assert.All(pens, pen => Assert.InRange(pen.X, -100.01, 100));
    }
}
