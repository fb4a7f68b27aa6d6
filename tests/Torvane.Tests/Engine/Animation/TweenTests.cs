/*
 * Plays tweens, timers and sequences on one node and compares its transform, and the texts that
 * callbacks add to a list, with what the timeline predicts. xUnit makes a new instance for every
 * test, so the game, the node and the list start fresh, and Dispose closes the game afterwards.
 * The game advances when a test calls Frames or Wait, so tweens set up between two such calls
 * begin at the same moment.
 */
namespace Torvane.Tests.EngineTests;

public sealed class TweenTests : IDisposable
{
    private readonly Driver game = Driver.Empty();
    private readonly Node node = Node.Create("Box");
    private readonly List<string> calls = [];

    private float X => node.LocalPosition.X;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            // The samples lie 1/2000 apart, so the limit of 0.04 allows slopes up to 80 and still
            // catches a break in a curve.
            float[] values = [.. Enumerable.Range(0, 2001).Select(i => ease.At(i / 2000f))];
            Assert.Equal((0, 1), (values[0], values[^1]));
            Assert.True(values.Zip(values[1..], (a, b) => MathF.Abs(a - b)).Max() < 0.04f, $"{ease} jumps");
        }
    }

    [Fact]
    public void TimersAreDeferredKeepTheirOrderAndDieOnlyWithTheirOwner()
    {
        Tween.After(0.5f, () => calls.Add("first"));
        Tween.After(0.5f, () => calls.Add("owned"), node);
        Tween.After(0.5f, () => calls.Add("second"));
        Tween.After(0, () => calls.Add("zero"));
        Assert.Empty(calls);

        node.Destroy();
        // At 60 frames a second, 29 frames make 0.483 s, just short of the timers' 0.5 s; one more
        // frame reaches it.
        game.Frames(29);
        Assert.Equal(["zero"], calls);
        game.Frames();
        Assert.Equal(["zero", "first", "second"], calls);
    }

    [Fact]
    public void ADelayedTweenStartsFromTheValueItFindsThenAndRunsOnAnInactiveNode()
    {
        node.SetActive(false);
        node.TweenLocalX(200, 1).Eased(Ease.Linear).Delayed(1).Then(() => calls.Add("done"));
        game.Wait(0.5);
        // Moved while the delay still runs. At 1.5 s the tween is halfway from 100 to 200, which
        // gives 150; a start value read at creation would give 100.
        node.LocalPosition = new Vector3(100, 0, 0);
        game.Wait(1);
        Assert.Equal(150, X, 0.1f);
        game.Wait(2);
        Assert.Equal(200, X);
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void OnlyRealTimeTweensRunAtTimeScaleZero()
    {
        Time.Scale = 0;
        node.TweenLocalX(10, 0.2f);
        node.TweenScale(2, 0.2f).InRealTime();
        game.Wait(1);
        Assert.Equal((0, 2), (X, node.LocalScale.X));
    }

    [Fact]
    public void OneLongFramePlaysASequenceInTimeOrder()
    {
        // The steps fill 0 to 0.1 s, a wait until 0.15 s and a second move until 0.25 s. CallAt
        // uses time from the start of the sequence, so "early" comes first although it is added
        // late.
        Tween.Sequence()
            .Append(node.TweenLocalX(10, 0.1f)).Join(node.TweenLocalY(5, 0.1f)).Call(() => calls.Add($"at {X}"))
            .Wait(0.05f).Append(node.TweenLocalX(30, 0.1f)).CallAt(0.02f, () => calls.Add("early")).Then(() => calls.Add($"end {X}"));
        // One frame of 0.3 s covers the whole sequence, yet the call at 0.1 s must see X at
        // exactly 10 and not at its final 30.
        game.Frames(1, 0.3);
        Assert.Equal(["early", "at 10", "end 30"], calls);
        Assert.Equal(5, node.LocalPosition.Y);
    }

    /// <summary>
    /// A pass lasts 2 s. Half a second into pass two, Restart is halfway from 0 to 10, while Yoyo
    /// runs back from 30 and is halfway to 10. Yoyo calls back in passes one and three only, and
    /// ends at 30 because its third pass runs forward.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 5, 3)]
    [InlineData(LoopMode.Yoyo, 20, 2)]
    public void ALoopedSequenceRepeatsItsStepsAndCallsOnForwardPasses(LoopMode mode, float halfASecondIntoPassTwo, int callsInThreePasses)
    {
        Tween.Sequence().Append(node.TweenLocalX(10, 1).Eased(Ease.Linear)).Call(() => calls.Add("middle"))
            .Append(node.TweenLocalX(30, 1).Eased(Ease.Linear)).Looped(mode, 3);
        game.Wait(2.5);
        Assert.Equal(halfASecondIntoPassTwo, X, 0.1f);
        game.Wait(4);
        Assert.Equal((30, callsInThreePasses), (X, calls.Count));
    }

    [Fact]
    public void KillingStopsSilentlyAndCompletingFinishesAlsoThroughASequence()
    {
        Tween.Sequence().Append(node.TweenLocalX(10, 1)).Call(() => calls.Add("killed"));
        // Kills by node, and the sequence that holds the tween has to stop with it, so X stays 0
        // and its callback is not heard.
        node.KillTweens();
        Tween.Sequence().Append(node.TweenLocalY(10, 1)).Call(() => calls.Add("completed"));
        node.CompleteTweens();
        Assert.Equal(10, node.LocalPosition.Y);
        game.Wait(2);
        Assert.Equal(0, X);
        Assert.Equal(["completed"], calls);
    }

    [Fact]
    public void ASequenceDiesWithWhatItAnimatesAndAFailingCallbackSparesOtherTweens()
    {
        var endless = Tween.Sequence().Append(node.TweenScale(2, 1)).Looped();
        Tween.After(0.1f, () => throw new InvalidOperationException("boom"));
        Tween.After(0.1f, () => calls.Add("next"));
        // The sequence would loop on, so only the loss of its node can end it. The two timers have
        // no owner and still fire, and the second must do so after the first has thrown.
        node.Destroy();
        Assert.Contains("boom", Assert.Single(game.TakeErrors(() => game.Wait(1))));
        Assert.Equal(["next"], calls);
        Assert.False(endless.IsRunning);
    }

    [Fact]
    public void PunchAndShakeMoveAndEndWhereTheyBegan()
    {
        node.LocalPosition = new Vector3(7, 8, 0);
        node.PunchScale(new Vector3(1, 1, 0), 0.3f, vibrato: 3);
        node.Shake(new Vector2(10), 0.5f);
        game.Wait(0.1);
        // A third of the way through the punch the scale stands a full punch above 1. The end
        // values below are compared exactly, so no remainder of either motion may stay behind.
        Assert.Equal(2, node.LocalScale.X, 0.01f);
        Assert.NotEqual(7, X);
        game.Wait(1);
        Assert.Equal((new Vector3(7, 8, 0), Vector3.One), (node.LocalPosition, node.LocalScale));
    }

    [Fact]
    public void RunningAnimationsAllocateNothingPerFrame()
    {
        // The same measurement without animations is the baseline, so whatever an idle frame
        // allocates cancels out.
        long idle = AllocatedOverASecond();
        Tween.Sequence().Append(node.TweenScale(2, 0.2f).Eased(Ease.OutBounce)).Append(node.TweenLocalX(1, 0.1f)).Looped(LoopMode.Yoyo);
        node.Animate(new Clip("idle", 0.3f).Loop().Bob(5).Glow().Turn((0, 0), (0.3, 9, Ease.OutBack)));
        node.AddSkeleton(new Rig().Clips(new Clip("idle", 0.3f).Event(0.1f, "step")), "idle");
        Assert.Equal(idle, AllocatedOverASecond());

        long AllocatedOverASecond()
        {
            // An unmeasured second first, so that what starting the animations allocates does not
            // count as a cost per frame.
            game.Wait(1);
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Wait(1);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
