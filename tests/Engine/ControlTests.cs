/*
 * Checks how presses turn into clicks, what blocks or cancels them, and how a drag sets a slider.
 * Tests feed World.Pointer at points around (200, 200), where AddButton puts its button, or tap by
 * name; listeners write to the log, and Logged returns their lines.
 */
namespace Beltworks.Tests;

public sealed class ControlTests : EmptyScene
{
    [Fact]
    public void EveryListenerRunsInOrderEvenAfterOneHidesTheButtonOrFails()
    {
        var button = AddButton();
        button.OnClick(Saying("first"), button.Object.Hide, () => throw new InvalidOperationException(), Saying("last"));
        Assert.Equal("0 first, 0 last", Logged(() => Game.Tap("Button")));
        // The tap has left the button hidden, yet a direct Click still runs the whole list.
        Assert.Equal("0 first, 0 last", Logged(button.Click));
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("the part moves away", true)]
    [InlineData("the finger moves away", false)]
    [InlineData("the window loses focus", false)]
    [InlineData("disabled", false)]
    [InlineData("not interactable", false)]
    [InlineData("hidden", false)]
    public void WhatHappensDuringAPressDecidesWhetherItClicks(string meanwhile, bool clicks)
    {
        var button = AddButton().OnClick(Saying("click"));
        var point = new Vector2(200, 200);
        World.Pointer.Down(point);
        switch (meanwhile)
        {
            case "the part moves away": button.Object.At(900, 200); break;
            // Only the point of release changes and no Move is sent, so Up itself has to notice
            // that the finger has left the button.
            case "the finger moves away": point.X = 900; break;
            case "the window loses focus": World.Pointer.Cancel(); break;
            case "disabled": button.Enabled = false; break;
            case "not interactable": button.Interactable = false; break;
            case "hidden": button.Object.Hide(); break;
        }

        Assert.Equal(clicks ? "0 click" : "", Logged(() => World.Pointer.Up(point)));
    }

    [Theory]
    [InlineData("in the scene before", "")]
    [InlineData("in a queue while the scene opened", "")]
    [InlineData("in the scene", "0 new click")]
    public void APressThatBeganBeforeASceneOpenedNeverActsOnIt(string pressed, string clicks)
    {
        var point = new Vector2(200, 200);
        AddButton().OnClick(Saying("old click"));
        if (pressed == "in the scene before") World.Pointer.Down(point);

        World.Scenes.Load(new SceneDefinition("Next", root =>
        {
            var face = root.Add("Button", 200, 200);
            face.HitArea = Rect.Centered(100, 100);
            face.Attach(new Button()).OnClick(Saying("new click"));
        }));
        Game.Wait(1);
        // The time span acts as the age of the press: 1.5 seconds reaches back before the load,
        // which was asked for one second ago, while 0.5 does not.
        if (pressed == "in a queue while the scene opened") World.Pointer.Down(point, TimeSpan.FromSeconds(1.5));
        if (pressed == "in the scene") World.Pointer.Down(point, TimeSpan.FromSeconds(0.5));

        Assert.Equal(clicks, Logged(() => World.Pointer.Up(point)));
    }

    [Fact]
    public void APanelBlocksWhatLiesUnderIt()
    {
        AddButton();
        // Added after the button, the panel lies above it and covers the whole canvas; being no
        // control itself, it leaves the list empty.
        Root.Add("Panel").HitArea = Rect.Canvas;
        Assert.Empty(Game.Controls);
    }

    [Theory]
    [InlineData(-500, 2)]
    [InlineData(-48, 2)]
    [InlineData(0, 6)]
    [InlineData(48, 10)]
    public void ASliderReachesItsEndsExactly(float draggedBy, float value)
    {
        var track = AddButton().Object;
        // Value is given before Min and Max, and must come through unchanged although its range is
        // set only afterwards.
        var slider = track.Attach(new Slider { Value = 4, Min = 2, Max = 10, Handle = track.Add("Handle"), From = new(-50, 0), To = new(50, 0) });
        Assert.Equal(4, slider.Value);

        World.Pointer.Down(new(200, 200));
        // The position counts, not the distance: a press in the middle gives 6 although the value
        // was 4. A straight scale would make 48 into 9.84 and -48 into 2.16, yet the ends are
        // expected. The y of 300 is outside the hit area, and the drag goes on.
        World.Pointer.Move(new(200 + draggedBy, 300));
        Assert.Equal(value, slider.Value);
    }
}
