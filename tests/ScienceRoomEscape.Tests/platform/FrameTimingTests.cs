/*
 * Pins down in which frame, and at what reading of Runtime.Now, waits and delayed calls resume.
 * Each test builds a world with an empty scene, starts sequences or delayed calls on a spawned
 * Probe, then advances whole frames with Host.Step. The rule throughout is that work runs in the
 * first frame that reaches its due time, but sees Now as that due time. Chains built on it
 * therefore do not drift with the frame length.
 */
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Tests.Platform;

public class FrameTimingTests
{
    // (wait seconds, frame length) -> the frame (counted from the one in which the sequence started)
    // in which the step after the wait runs.
    [Theory]
    [InlineData(0.5, 0.1, 5)]
    [InlineData(0.5, 0.3, 2)]   // 0.6 >= 0.5
    [InlineData(0.05, 0.1, 1)]
    [InlineData(0.0, 0.1, 1)]   // never within the starting frame
    [InlineData(1.0, 1.0 / 60, 60)]
    [InlineData(0.25, 0.1, 3)]
    public void Wait_ends_on_the_first_frame_whose_time_reaches_it(double wait, double frame, int expectedFrames)
    {
        var w = new TestWorld(_ => { }, frame);
        // If the step never runs, ranAt stays -1 and the difference is negative, which matches no
        // expected count.
        long startFrame = w.Runtime.Frame, ranAt = -1;
        var p = w.Spawn(new Probe());
        p.StartSequence(Steps());
        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(wait);
            ranAt = w.Runtime.Frame;
        }
        // The three spare frames let a late step still run, so a failure shows how late it was.
        w.Host.Step(expectedFrames + 3);
        Assert.Equal(expectedFrames, ranAt - startFrame);
    }

    // A chain of waits counts each wait from the previous one's due time (overshoot carried), and a
    // sequence runs at most one step a frame: (frame length, waits, wait) -> frames of the steps.
    [Theory]
    [InlineData(0.1, 4, 0.1, new long[] { 1, 2, 3, 4 })]
    [InlineData(0.3, 4, 0.2, new long[] { 1, 2, 3, 4 })]        // due 0.2, 0.4, 0.6, 0.8 at t 0.3, 0.6, 0.9, 1.2
    [InlineData(0.3, 3, 0.5, new long[] { 2, 4, 5 })]          // due 0.5, 1.0, 1.5 at t 0.6, 1.2, 1.5
    [InlineData(1.0 / 60, 3, 0.5, new long[] { 30, 60, 90 })]   // no drift at 60 fps
    public void Chained_waits_carry_overshoot(double frame, int count, double wait, long[] expectedFrames)
    {
        var w = new TestWorld(_ => { }, frame);
        var frames = new List<long>();
        var nows = new List<double>();
        var p = w.Spawn(new Probe());
        // Taken before the start, so the counts are relative; the check on nows also relies on the
        // clock still reading 0 here.
        long f0 = w.Runtime.Frame;
        p.StartSequence(Steps());
        IEnumerator<Wait> Steps()
        {
            for (int i = 0; i < count; i++)
            {
                yield return Wait.For(wait);
                // With frames of 0.3 and waits of 0.2, the second and third steps are both due by
                // t 0.6, but only the second runs in frame 2; the third waits for frame 3.
                frames.Add(w.Runtime.Frame - f0);
                nows.Add(w.Runtime.Now);
            }
        }
        w.Host.Step(200);
        Assert.Equal(expectedFrames, frames);
        // Now reads the due time, not the frame's time: the first step of that case runs at t 0.3
        // and sees 0.2.
        for (int i = 0; i < count; i++) Assert.Equal((i + 1) * wait, nows[i], 6); // each step runs at its due time
    }

    [Fact]
    public void Frame_wait_resumes_on_the_next_frame_and_the_first_step_runs_inside_the_start_call()
    {
        var w = new TestWorld(_ => { });
        var log = new List<string>();
        var p = w.Spawn(new Probe());
        p.StartSequence(Steps());
        log.Add("after start");
        IEnumerator<Wait> Steps()
        {
            log.Add("step1 f" + w.Runtime.Frame);
            yield return Wait.NextFrame;
            log.Add("step2 f" + w.Runtime.Frame);
            yield return Wait.NextFrame;
            log.Add("step3 f" + w.Runtime.Frame);
        }
        long f = w.Runtime.Frame;
        w.Host.Step(3);
        // "after start" comes second because StartSequence runs the code up to the first yield
        // before it returns.
        Assert.Equal(new[] { $"step1 f{f}", "after start", $"step2 f{f + 1}", $"step3 f{f + 2}" }, log);
    }

    // (delay, frame length) -> frames after scheduling in which the delayed call runs.
    [Theory]
    [InlineData(0.5, 0.1, 5)]
    [InlineData(0.5, 0.2, 3)]
    [InlineData(0.0, 0.1, 1)]
    [InlineData(2.0, 0.75, 3)]
    public void Delayed_call_runs_on_the_first_frame_reaching_its_due_time(double delay, double frame, int expected)
    {
        var w = new TestWorld(_ => { }, frame);
        var p = w.Spawn(new Probe());
        long f0 = w.Runtime.Frame, ranAt = -1;
        double nowAtRun = -1;
        // Even a delay of 0 waits for the next frame, unlike a sequence's first step, which runs
        // inside the start call.
        p.CallLater(() => { ranAt = w.Runtime.Frame; nowAtRun = w.Runtime.Now; }, delay);
        w.Host.Step(expected + 3);
        Assert.Equal(expected, ranAt - f0);
        // With delay 0.5 and frames of 0.2 the call runs in frame 3, at t 0.6, and reads 0.5.
        Assert.Equal(delay, nowAtRun, 6); // a chain started from here counts from the due time
    }

    [Fact]
    public void A_delayed_call_scheduled_inside_a_delayed_call_counts_from_the_due_time()
    {
        var w = new TestWorld(_ => { }, 0.3);
        var p = w.Spawn(new Probe());
        double second = -1;
        p.CallLater(() => p.CallLater(() => second = w.Runtime.Now, 0.5), 0.5);
        w.Host.Step(10);
        // The outer call runs at t 0.6 but sees Now as 0.5, so the inner one is due at 1.0 and not
        // 1.1.
        Assert.Equal(1.0, second, 6);
    }

    [Fact]
    public void Sequences_and_calls_end_with_their_object()
    {
        var w = new TestWorld(_ => { });
        var p = w.Spawn(new Probe());
        int steps = 0, calls = 0;
        p.StartSequence(Forever());
        p.CallLater(() => calls++, 0.3);
        IEnumerator<Wait> Forever() { while (true) { steps++; yield return Wait.NextFrame; } }
        w.Host.Step(2);
        p.GameObject.Destroy();
        // Read after Destroy, so the check covers only steps taken once the object is gone.
        int before = steps;
        w.Host.Step(5);
        Assert.Equal(before, steps);
        Assert.Equal(0, calls);
        // The endless sequence must leave the runtime's list as well as stop running, or dead
        // sequences would pile up.
        Assert.Equal(0, w.Runtime.Sequences.Count);
    }

    [Fact]
    public void A_sequence_started_inside_another_runs_its_first_step_at_once_and_both_go_on()
    {
        var w = new TestWorld(_ => { }, 0.1);
        var log = new List<string>();
        var p = w.Spawn(new Probe());
        p.StartSequence(Outer());
        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(0.2);
            log.Add("outer before");
            // Runs Inner up to its first wait and then returns here, in the middle of Outer's own
            // step.
            p.StartSequence(Inner());
            log.Add("outer after");
            yield return Wait.For(0.2);
            log.Add($"outer end {w.Runtime.Now:0.0}");
        }
        IEnumerator<Wait> Inner()
        {
            log.Add($"inner 1 {w.Runtime.Now:0.0}");
            yield return Wait.For(0.1);
            log.Add($"inner 2 {w.Runtime.Now:0.0}");
        }
        w.Host.Step(10);
        // Both waits count from 0.2, the due time of Outer's step: Inner resumes at 0.3 and Outer
        // at 0.4, neither delaying the other.
        Assert.Equal(new[] { "outer before", "inner 1 0.2", "outer after", "inner 2 0.3", "outer end 0.4" }, log);
    }
}
