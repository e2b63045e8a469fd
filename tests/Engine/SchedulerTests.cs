/*
 * Checks when sequences, delayed invocations and posted actions run, in what order, and what ends
 * them. The probe on Host, beneath Parent, starts them, and Logged lists what they wrote, with
 * times counted from its own action.
 */
namespace Beltworks.Tests;

public sealed class SchedulerTests : EmptyScene
{
    readonly Probe host;

    public SchedulerTests() => host = Root.Add("Parent").Add("Host").Attach(new Probe());

    [Fact]
    public void ASequenceBeginsInsideTheCallAndEvenAWaitOfZeroYields()
    {
        Assert.Equal("0 a", Logged(() => host.Run(host.Letters(0)), 0));
        // The clock starts anew here: the zero wait begun above ends on the next frame.
        Assert.Equal("0.01 b", Logged(() => { }, 1));
        // Waits add up within a sequence, so c comes at 0.5 + 2.3 = 2.8.
        Assert.Equal("0 a, 0 a, 0.5 b, 1 b, 2.8 c", Logged(() => Array.ForEach([host.Letters(0.5, 2.3), host.Letters(1)], steps => host.Run(steps)), 5));
    }

    [Fact]
    public void HidingEndsASequenceForGoodButNotAnInvocation()
    {
        host.Run(host.Letters(1));
        host.Invoke(Saying("invoked"), 1);
        Assert.Equal("1 invoked", Logged(() => Game.Hide("Parent").Show("Parent"), 2));

        Game.Hide("Parent");
        host.Invoke(Saying("invoked"), 0);
        // Run on a hidden host does not even log its first letter, while the invocation still
        // comes.
        Assert.Equal("0.01 invoked", Logged(() => host.Run(host.Letters(1)), 2));
    }

    [Fact]
    public void ASequenceMayWaitForAnotherAndMayBeStopped()
    {
        IEnumerable<Wait> Outer()
        {
            yield return Wait.For(host.Run(host.Letters(1)));
            World.Log.Info("after");
        }

        Assert.Equal("0 a, 1 b, 1 after", Logged(() => host.Run(Outer()), 2));
        // Run has already logged the first letter by the time Stop is called.
        Assert.Equal("0 a", Logged(() => host.Run(host.Letters(1)).Stop(), 2));
    }

    [Fact]
    public void ARepeatedInvocationKeepsItsBeatUntilItsHostIsGone()
    {
        // The next tick would fall at 1.4, after the 1.2 seconds are over.
        Assert.Equal("0.5 tick, 0.8 tick, 1.1 tick", Logged(() => host.InvokeRepeating(Saying("tick"), 0.5, 0.3), 1.2));
        Assert.Equal("", Logged(host.Destroy, 2));
    }

    [Fact]
    public void ASlowFrameKeepsTheOrderOfWhatFallsDueInIt()
    {
        host.Invoke(Saying("late"), 0.025);
        host.Run(host.Letters(0.01));
        host.Invoke(Saying("early"), 0.005);
        // One step covers all three, which run by due time, 0.005, 0.01 and 0.025, and not by the
        // order they were asked for.
        Assert.Equal("0.1 early, 0.1 b, 0.1 late", Logged(() => World.Step(0.1)));
    }

    [Fact]
    public void AnErrorEndsOnlyTheRunThatRaisedIt()
    {
        // Select throws on the second wait, which Letters yields only after logging b; so b is
        // heard and c is not.
        host.Run(host.Letters(0.5, 0.5).Select((wait, index) => index == 0 ? wait : throw new InvalidOperationException()));
        host.Invoke(() => throw new InvalidOperationException(), 0.5);
        host.Invoke(Saying("still here"), 0.5);
        Assert.Equal("0.5 still here, 0.5 b", Logged(() => { }, 2));
        Assert.Equal(2, Game.Names("error").Count);
    }

    [Fact]
    public void WhatAPostedActionPostsWaitsForTheNextFrame() =>
        Assert.Equal("0.02 second", Logged(() => World.Post(() => World.Post(Saying("second"))), 1));
}
