/*
 * Checks how an animator carries a pose from one state to the next, when its events fire and what
 * hiding does to it. The constructor puts one animator on an object called Part; a test adds
 * states, lets time pass and reads the X offset or the log.
 */
namespace Beltworks.Tests;

public sealed class AnimatorTests : EmptyScene
{
    readonly Animator animator;

    public AnimatorTests() => animator = Root.Add("Part").Attach(new Animator());

    float X => animator.Object.Pose.Offset.X;

    [Fact]
    public void AStateHoldsItsLastPoseAndTheNextSetsOutFromThere()
    {
        animator.State("In", Motion.To(1, Ease.Linear, x: 100)).State("Out", Motion.To(1, Ease.Linear)).Play("In");
        Game.Wait(2);
        Assert.Equal(100, X);
        animator.Play("Out");
        Game.Wait(0.25);
        // Out names no x, so it heads for 0 from the held 100; a quarter of its second leaves 75.
        Assert.Equal(75, X, 0.01);
    }

    [Fact]
    public void EventsComeOnceEachTimeRoundAndMayChangeTheState()
    {
        animator.State("Loop", Motion.To(0.5, x: 1).Call(Saying("intro")).Hold(0.5).Call(Saying("beat")).Hold(0.5).Loop(from: 0.5));
        animator.State("Lead", Motion.To(0.25, x: 1).Call(() => animator.Play("Loop")).Call(Saying("never")));
        // Lead hands over at 0.25 and the intro follows 0.5 later. Each round then goes back to
        // 0.5, just past the intro, so the beat returns every second.
        Assert.Equal("0.75 intro, 1.25 beat, 2.25 beat, 3.25 beat", Logged(() => animator.Play("Lead"), 4));
    }

    [Fact]
    public void HiddenItRestsAndShownItRestartsItsDefaultState()
    {
        animator.State("Idle", Motion.From(x: 10).Then(1, x: 20)).State("Other", Motion.From(x: 99)).DefaultState = "Idle";
        animator.Play("Other");
        Game.Hide("Part");
        animator.Play("Other");
        Assert.Equal(0, X);
        Game.Show("Part").AssertNoErrors();
        Assert.Equal(("Idle", 10), (animator.CurrentState, X));
    }
}
