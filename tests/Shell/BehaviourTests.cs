/*
 * Pins down small reusable behaviours on bare objects: delayed showing and hiding, list swaps,
 * random choice, resetting children and toggles. A test attaches the behaviour to objects named by
 * single letters, triggers it by name, by method or by a button, and reads the result as a string
 * of the letters still shown. Several expected values look surprising, and scenes may depend on
 * them, so they are to be kept as they are.
 */
using Beltworks.Scenes.Vorins;
using Beltworks.Shell;

namespace Beltworks.Tests;

public sealed class BehaviourTests : EmptyScene
{
    /// <summary>
    /// The number in a name is no guide to its delay: Cre_obj_605S takes 6.5 seconds and
    /// Des_obj_1_08S takes 1.5. Cre_obj1S even differs by class, 0.1 in one and 0.25 in the other.
    /// </summary>
    [Theory]
    [InlineData("CreateObj.Cre_obj", "3")]
    [InlineData("CreateObj.Cre_obj_05", "0.5")]
    [InlineData("CreateObj.Cre_obj_605S", "6.5")]
    [InlineData("CreateObj.Cre_obj_S", "0.01")]
    [InlineData("CreateObj_01S.Cre_obj1S", "0.1")]
    [InlineData("CreateObj_025S.Cre_obj1S", "0.25")]
    [InlineData("DestroyObj.Des_obj", "3")]
    [InlineData("DestroyObj.Des_obj_1_08S", "1.5")]
    [InlineData("DestroyObj.Des_obj_01S", "0.1")]
    [InlineData("DestroyObj_025S.Des_obj1S", "0.25")]
    [InlineData("Vorin_CreateObj.Cre_obj", "3")]
    [InlineData("Vorin_CreateObj.Cre_obj_0_5", "0.5")]
    [InlineData("Vorin_DestroyObj.Des_obj", "3")]
    [InlineData("Vorin_DestroyObj.Des_4_obj", "4")]
    public void NamesThatDoNotStateTheirDelay(string operation, string seconds)
    {
        var item = Root.Add("Item");
        foreach (var behaviour in new Component[] { new CreateObj(), new CreateObj_01S(), new CreateObj_025S(), new DestroyObj(), new DestroyObj_025S(), new Vorin_CreateObj(), new Vorin_DestroyObj() }) item.Attach(behaviour);
        var shows = operation.Contains("Create", StringComparison.Ordinal);
        // The item starts in the opposite state, so that the operation causes a change for the
        // timeline to record.
        item.SetActive(!shows);
        Assert.Equal($"{seconds} Item", Game.Timeline(game => game.Call(operation), 7, shows ? "show" : "hide"));
    }

    /// <summary>
    /// The calls come at 0 and 1, and undo reverses the first effect at 3.5. The second show still
    /// arrives at 4, but the first hide at 3 has ended the other, so nothing happens at 4.
    /// Filtering by verb keeps the undo itself out of the result.
    /// </summary>
    [Fact]
    public void EveryDelayedShowComesButTheFirstHideEndsTheOthers()
    {
        var item = Root.Add("Item").Hidden();
        item.Attach(new CreateObj());
        item.Attach(new DestroyObj());
        string PressedTwice(string operation, string verb, Action undo) =>
            Game.Timeline(game => { game.Call(operation).Wait(1).Call(operation).Wait(2.5); undo(); }, 3, verb);

        Assert.Equal("3 Item, 4 Item", PressedTwice("CreateObj.Cre_obj_3", "show", item.Hide));
        Assert.Equal("3 Item", PressedTwice("DestroyObj.Des_obj_3", "hide", item.Show));
    }

    /// <summary>
    /// B is hidden some time after 3.9 seconds. Hiding A before then ends the wait, and showing A
    /// again does not bring the hide within the next 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(false, "A")]
    [InlineData(true, "AB")]
    public void AwakeUIHidesItsTargetUnlessItWasHiddenMeanwhile(bool interrupted, string shown)
    {
        var objects = AddObjects("AB");
        objects[0].Attach(new AwakeUI { UI = objects[1] });
        Game.Wait(3.9);
        Assert.Equal("AB", Shown(objects));
        if (interrupted) Game.Hide("A").Show("A");
        Game.Wait(5);
        Assert.Equal(shown, Shown(objects));
    }

    /// <summary>
    /// Showing and hiding happen for each pair from the two lists, so an empty list on either side
    /// means that nothing happens. For an object in both, the last pair decides: with XA and X, the
    /// pair of A and X hides X again, while with AX and XB the pair of X and B leaves it shown.
    /// </summary>
    [Theory]
    [InlineData("A", "B", "A")]
    [InlineData("AX", "", "B")]
    [InlineData("", "B", "B")]
    [InlineData("AX", "XB", "AX")]
    [InlineData("XA", "X", "AB")]
    public void TheListSwapIsANestedLoop(string show, string hide, string shown)
    {
        var objects = AddObjects("ABX");
        SceneObject[] Named(string letters) => [.. letters.Select(letter => Game.Find($"{letter}"))];
        Game.Hide("A", "X");
        Root.Attach(new ShowAndHideUIList { List_Show = Named(show), List_Hide = Named(hide) }).ListImpact();
        Assert.Equal(shown, Shown(objects));
    }

    [Fact]
    public void ARandomListShowsOneAtATimeAndReachesThemAll()
    {
        var list = Root.Attach(new RandomList { ListRandom = AddObjects("ABC") });
        var outcomes = new SortedSet<string>();
        for (var i = 0; i < 50; i++)
        {
            list.RandomImpact();
            // Two objects shown together would enter the set as a fourth outcome such as AB. With
            // equal chances, 50 draws miss one of the three about five times in a billion.
            outcomes.Add(Shown(list.ListRandom));
        }

        Assert.Equal(["A", "B", "C"], outcomes);
    }

    /// <summary>
    /// The child begins at 100 + 10, 20 on the canvas and returns there although its parent has
    /// moved and turned. Rounding absorbs the float error of going through the turned parent.
    /// </summary>
    [Fact]
    public void ChildrenGoBackToTheirPlaceOnTheCanvasEvenIfTheParentMoved()
    {
        var parent = Root.Add("Parent", 100, 0);
        var child = parent.Add("Child", 10, 20).Rotated(30);
        var reset = parent.Attach(new ResetChildren());
        // The behaviour needs this moment to note the children's places before they are disturbed.
        Game.Wait(0.1);
        parent.At(500, 500).Rotated(90);
        child.At(0, 0).Scaled(3);

        reset.ResetAllChildren();
        Assert.Equal((new Vector2(110, 20), 30, Vector2.One), (Vector2.Round(child.WorldPosition), child.WorldRotation, child.Scale));
    }

    [Fact]
    public void TheTogglesAlternate()
    {
        // X belongs to both groups and must stay hidden after each press, which holds only if the
        // hiding comes after the showing.
        var objects = AddObjects("ABX");
        var sounds = objects.Select(each => Root.Add($"{each.Name} sound").Attach(new AudioSource(new() { Length = 9 }))).ToArray();
        var animator = Root.Attach(new Animator()).State("Open", Motion.Rest).State("Shut", Motion.Rest);
        var groups = Root.Attach(new ButtonShowHideManager { SceneObjects1 = [objects[0], objects[2]], SceneObjects2 = [objects[1], objects[2]] });
        var states = Root.Attach(new ButtonAnimManager { animator = animator, animation1 = "Open", animation2 = "Shut", Sound1 = sounds[0], Sound2 = sounds[1] });
        AddButton().OnClick(groups.OnButtonClick, states.OnButtonClick);

        foreach (var isFirst in new[] { true, false, true })
        {
            Game.Tap("Button");
            Assert.Equal(isFirst ? ("A", "Open", true, false) : ("B", "Shut", false, true), (Shown(objects), animator.CurrentState, sounds[0].IsPlaying, sounds[1].IsPlaying));
        }
    }
}
