/*
 * Checks how a press becomes a click, a long press or both, by holding a button for set times and
 * comparing what the handlers log.
 */
using Beltworks.Shell;

namespace Beltworks.Tests;

public sealed class LongPressTests : EmptyScene
{
    /// <summary>
    /// The plain variant raises a click on release even after a long press, so 2 seconds give both.
    /// The other raises one or the other, and a long press must not swallow the next short click.
    /// </summary>
    [Theory]
    [InlineData(false, true, "0.3", "click")]
    [InlineData(false, true, "2", "long click")]
    [InlineData(false, false, "2", "")]
    [InlineData(true, true, "0.3", "click")]
    [InlineData(true, true, "2", "long")]
    [InlineData(true, true, "2 0.3", "long click")]
    [InlineData(true, false, "2 0.3", "")]
    [InlineData(true, true, "0.05 2", "click long")] // The poll of the first press is still waiting when the second begins.
    [InlineData(false, true, "0.05 2", "click long click")]
    public void HoldsAndClicks(bool tellsThemApart, bool interactable, string holds, string raised)
    {
        var button = AddButton();
        button.Interactable = interactable;
        var press = button.Object.Attach(tellsThemApart ? new LongPressButtonAndPutButton() : new LongPressButton());
        press.onLongPress.Add(Saying("long"));
        (press is LongPressButtonAndPutButton both ? both.onClick : button.Clicked).Add(Saying("click"));

        foreach (var seconds in holds.Split(' ')) Game.Hold("Button", double.Parse(seconds));
        Assert.Equal(raised, string.Join(' ', Game.Wait(1).Names("log")));
    }

    /// <summary>
    /// The time is tested by polling, so it is rounded up to the next poll: 1.25 is heard at 1.3,
    /// while 0.3 and 0.5 come on time.
    /// </summary>
    [Theory]
    [InlineData(0.5, "0.5 long")]
    [InlineData(0.3, "0.3 long")]
    [InlineData(1.25, "1.3 long")]
    public void ALongPressComesAtTheFirstPollAfterItsTime(double holdDuration, string raised)
    {
        AddButton().Object.Attach(new LongPressButton { holdDuration = holdDuration }).onLongPress.Add(Saying("long"));
        for (var i = 0; i < 20; i++) Assert.Equal(raised, Logged(() => Game.Hold("Button", 2), 0.175));
    }
}
