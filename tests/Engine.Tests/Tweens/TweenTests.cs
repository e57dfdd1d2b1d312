/*
 * Checks tweens and sequences by playing them on a headless host with a fixed frame length and
 * comparing values, callback order and times. Tweens start playing when created, and each Step or
 * Run moves them on. Most tests act on one shared node and gather callback names in m_Calls
 * through Call. Tweens.LiveCount shows whether finished or killed ones have left the player.
 */
namespace Zolt.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// An eighth of a second is exact in binary, so sums of frames carry no rounding error and
    /// times such as 2.75 can be compared without a tolerance.
    /// </summary>
    private readonly HeadlessHost m_Host = new() { FrameSeconds = 0.125f };
    private readonly Node m_Node = Scene.Add(new Node());
    private readonly List<string> m_Calls = [];

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var i = 0; i < 1000; i++)
            {
                // A step of 0.001 in time may move the value by less than 0.01, which allows
                // slopes of up to 10 but no break in the curve.
                Assert.True(Math.Abs(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f)) < 0.01f, $"{ease} jumps at {i}");
            }
        }
    }

    [Fact]
    public void ATweenStartsFromTheValueAfterItsDelayAndCompletesOnce()
    {
        var tween = m_Node.TweenLocalX(10, 0.5f).WithEase(Ease.Linear).WithDelay(0.25f).OnComplete(Call("done"));
        m_Host.Step();
        // Set while the delay still runs, so the tween must read its start from here and not from
        // the time of its creation.
        m_Node.LocalPosition = new Vector3(2, 7, 0);
        m_Host.Step(3);
        // Four frames make 0.5 s, less the delay of 0.25 s: half of the duration. Halfway from 2
        // to 10 is 6, and Y keeps its 7.
        Assert.Equal(new Vector3(6, 7, 0), m_Node.LocalPosition);

        m_Host.Run(1);
        // The tween has already ended, so this call must not run the callback a second time.
        tween.Complete();
        Assert.Equal(10, m_Node.LocalPosition.X);
        Assert.Equal(["done"], m_Calls);
        Assert.Equal(0, Tweens.LiveCount);
    }

    [Fact]
    public void AnAppendedCallbackFiresAtTheEndOfWhatWasPlacedBeforeIt()
    {
        var times = new List<double>();
        // Appending goes by the latest end so far, not by the last item added. The scale tween
        // ends at 1 + 0.5, so the callback fires at 1.5. The Y tween then ends at 2.25, and the
        // interval stretches the sequence to 2.75.
        new Sequence()
            .Insert(1, m_Node.TweenScale(2, 0.5f))
            .Insert(0.25f, m_Node.TweenLocalX(1, 0.25f))
            .AppendCallback(() => times.Add(Time.Game))
            .Insert(2, m_Node.TweenLocalY(1, 0.25f))
            .InsertCallback(0.5f, () => times.Add(Time.Game))
            .AppendInterval(0.5f)
            .OnComplete(() => times.Add(Time.Game));
        // The tweens placed in a sequence are part of it and do not count on their own.
        Assert.Equal(1, Tweens.LiveCount);

        m_Host.Run(4);
        Assert.Equal([0.5, 1.5, 2.75], times);
    }

    [Fact]
    public void ForcedCompletionRunsWhatIsStillDueInOrder()
    {
        var sequence = new Sequence()
            .AppendCallback(Call("first"))
            .Append(m_Node.TweenLocalX(5, 0.7f).OnComplete(Call("moved")))
            .Append(m_Node.TweenLocalX(-3, 0.1f))
            .AppendCallback(Call("last"))
            .OnComplete(Call("done"));
        m_Host.Step();
        // One frame has already fired "first", which must not fire again. The rest runs in order,
        // so the second move has the last word on X.
        sequence.Complete();

        Assert.Equal(["first", "moved", "last", "done"], m_Calls);
        Assert.Equal(-3, m_Node.LocalPosition.X);
        Assert.False(sequence.IsActive);
    }

    [Theory]
    [InlineData(true, "later done")]
    [InlineData(false, "")]
    public void ACallbackMayEndItsOwnSequence(bool complete, string expected)
    {
        var sequence = new Sequence();
        // Completing from inside a callback still runs what follows, while killing drops both the
        // later callback and the completion.
        sequence.AppendCallback(complete ? sequence.Complete : sequence.Kill).AppendCallback(Call("later")).OnComplete(Call("done"));
        m_Host.Run(1);
        Assert.Equal(expected, string.Join(' ', m_Calls));
    }

    [Fact]
    public void ALoopWaitsOnceAndCarriesSpareTimeIntoItsNextPass()
    {
        new Sequence()
            .AppendCallback(Call("pass"))
            .Append(m_Node.TweenLocalX(3, 0.3f).WithEase(Ease.Linear))
            .WithDelay(0.25f)
            .Loop();
        m_Host.Run(1.25);

        // After the delay 1 s remains. Passes of 0.3 s begin at 0, 0.3, 0.6 and 0.9, hence four
        // calls, and 0.1 s into the fourth X is a third of the way from 0 to 3. Repeating the
        // delay or dropping spare time would lower both.
        Assert.Equal(4, m_Calls.Count);
        Assert.Equal(1, m_Node.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void TweensEndSilentlyWhenKilledOrWhenTheirTargetIsDestroyed()
    {
        var other = Scene.Add(new Node());
        other.TweenScale(5, 1).OnComplete(Call("killed"));
        m_Node.TweenScale(5, 1).OnComplete(Call("destroyed"));
        new Sequence().Append(m_Node.TweenLocalX(1, 1)).AppendCallback(Call("orphan")).Loop();
        // This sequence loses one tween to KillTweens and the other to the destroyed node, yet it
        // still completes. The looping one above, whose sole target is destroyed, ends without its
        // callback.
        new Sequence().Append(m_Node.TweenLocalY(1, 1)).Join(other.TweenLocalY(1, 1)).OnComplete(Call("survivor"));
        other.KillTweens();
        m_Node.Destroy();
        m_Host.Run(2);

        Assert.Equal(["survivor"], m_Calls);
        Assert.Equal((Vector3.One, Vector3.Zero), (other.LocalScale, other.LocalPosition));
        Assert.Equal(0, Tweens.LiveCount);
    }

    [Fact]
    public void FailuresAreLoggedOnceAndTheRestPlaysOn()
    {
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException());
        new Sequence().AppendCallback(() => throw new InvalidOperationException()).Append(m_Node.TweenScale(2, 0.5f));
        m_Host.Run(1);

        // The value tween would throw in each of eight frames but is logged once. The sequence's
        // failed callback is the second error, and the scale tween after it still reaches its end.
        Assert.Equal(2, m_Host.Errors.Count());
        Assert.Equal(new Vector3(2), m_Node.LocalScale);
    }

    [Fact]
    public void AShakeReturnsASpinGoesTheLongWayAndAPathPassesItsPoints()
    {
        m_Node.TweenShakeScale(new Vector3(0.1f, 0, 0), 1);
        m_Node.TweenSpin(400, 1).WithEase(Ease.Linear);
        m_Node.TweenLocalPath([Vector3.Zero, new Vector3(5, 5, 0), new Vector3(10, 0, 0)], 1).WithEase(Ease.Linear);
        m_Host.Step(2);
        Assert.InRange(m_Node.LocalScale.X, 1.079f, 1.101f);
        // A quarter of 400 degrees is 100; taking the shortest turn would cover just 40 degrees in
        // all.
        Assert.Equal(100, m_Node.LocalEuler.Z, 0.01f);

        m_Host.Step(2);
        // Half the time is up, and the middle point lies halfway along two legs of equal length.
        Assert.True(Vector3.Distance(new Vector3(5, 5, 0), m_Node.LocalPosition) < 0.01f);

        m_Host.Run(1);
        Assert.Equal(Vector3.One, m_Node.LocalScale);
    }

    [Fact]
    public void AJumpPeaksHalfwayAndTweensOfTwoAxesDoNotFight()
    {
        var (jumper, slider) = (new Widget(), new Widget());
        jumper.TweenJump(new Vector2(8, 0), height: 10, 0.5f);
        slider.TweenAnchoredX(4, 0.125f);
        slider.TweenAnchoredY(6, 0.25f);
        m_Host.Step(2);

        // After 0.25 s the jump is halfway: 4 of 8 across and at its full height of 10. The
        // slider's tweens each write one axis, so the finished X stays while Y moves on.
        Assert.Equal(new Vector2(4, 10), jumper.AnchoredPosition);
        Assert.Equal(new Vector2(4, 6), slider.AnchoredPosition);
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        new Sequence()
            .Append(m_Node.TweenScale(2, 0.3f))
            .Join(m_Node.TweenLocalPath([Vector3.Zero, Vector3.One], 0.4f))
            .AppendCallback(() => { })
            .Loop();
        // Five passes of 0.4 s come before the measurement, so that one-time allocations of the
        // first passes are not counted.
        m_Host.Run(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        m_Host.Run(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Returns an action that adds the name when it is invoked, not when Call itself runs.
    /// </summary>
    private Action Call(string name) => () => m_Calls.Add(name);
}
