/*
 * Checks how time reaches callbacks: the per-frame lists of Updater, the clocks, repeaters and
 * timers, and with them the keyed queue and the calendar functions. xUnit builds a new instance
 * for each test, so each starts its own GameHost and an empty list of calls, and Dispose ends that
 * host. A test registers callbacks that add to the list or raise a counter, moves time on with
 * Step or Wait, and compares what has run. The expected counts rest on 60 frames to a second.
 */
using CsCheck;
using Qor.Collections;

namespace Mirvex.Tests;

public sealed class ClockTests : IDisposable
{
    readonly GameHost game = GameHost.Start();
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first step gives fixed, always, update, ui, late, whatever the order of registration;
    /// the paused step adds only the second "always", from the callback that ignores the time
    /// scale. The step after UpdaterDeinit adds nothing, since the lists are then empty.
    /// </summary>
    [Fact]
    public void The_lists_run_in_order_and_only_one_runs_during_a_pause()
    {
        Updater.AddLateUpdate(() => calls.Add("late"));
        Updater.AddUpdateUI(_ => calls.Add("ui"));
        Updater.AddUpdate("", _ => calls.Add("update"));
        Updater.AddUpdate("", _ => calls.Add("always"), IgnoreTimeScale: true);
        Updater.AddFixedUpdate(() => calls.Add("fixed"));
        game.Step();
        GameLogic.SetPause(true);
        game.Step();
        Updater.UpdaterDeinit();
        game.Step();
        Assert.Equal(["fixed", "always", "update", "ui", "late", "always"], calls);
    }

    [Fact]
    public void Changes_during_a_dispatch_take_effect_in_the_next()
    {
        Updater.AddUpdate("", First);
        Updater.AddUpdate("", Second);
        // In the first frame Second still runs although First has just removed it, and the
        // callback added there waits. The second frame finds only that one.
        game.Step(2);
        Assert.Equal(["second", "third"], calls);

        void First(float _)
        {
            Updater.RemoveUpdate("", First);
            Updater.RemoveUpdate("", Second);
            Updater.AddUpdate("", _ => calls.Add("third"));
        }
        void Second(float _) => calls.Add("second");
    }

    [Fact]
    public void A_dispatch_allocates_nothing_even_while_callbacks_come_and_go()
    {
        // Held in one variable so that removal finds the same delegate and adding it again needs
        // no new one, which would count as an allocation.
        Action<float> passing = _ => { };
        Updater.AddUpdate(
            "",
            _ =>
            {
                Updater.RemoveUpdate("", passing);
                Updater.AddUpdate("", passing);
            }
        );
        game.Wait(1);
        // The start's last change of the profile is final once its record is on the disk, a moment on: not a dispatch.
        for (var frames = 0; SaveJournal.IsOpen && frames < 2000; frames++)
        {
            System.Threading.Thread.Sleep(1);
            game.Step();
        }
        // The counter covers this thread only, so work on other threads does not disturb it. It
        // must not move over ten whole frames.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
            App.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Clocks_and_repeaters_keep_their_period_and_fire_once_a_frame_at_most()
    {
        var (fast, slow, early, late) = (0, 0, 0, 0);
        TimeClock.Register("", 0.001f, () => fast++);
        TimeClock.Register("", 0.24f, () => slow++);
        var id = TimeRegister.Register("", 0.4f, () => early++, firstdo: true, delaytime: 0.1f);
        TimeRegister.Register("", 0.4f, () => late++, firstdo: false, delaytime: 0.1f);
        // With a delay of 0.1 and a period of 0.4, firstdo decides whether the end of the delay
        // counts: early fires at 0.1, 0.5 and 0.9, late only at 0.5 and 0.9. The clock of 0.001 s
        // is held to one call a frame, hence 60, and that of 0.24 s fires four times.
        game.Wait(1);
        Assert.Equal((60, 4, 3, 2), (fast, slow, early, late));

        TimeClock.Clear();
        TimeRegister.UnRegister(id);
        // Only late is still registered, and it fires at 1.3 and 1.7, which takes it from 2 to 4.
        game.Wait(1);
        Assert.Equal((60, 4, 3, 4), (fast, slow, early, late));
    }

    [Fact]
    public void A_timer_is_replaced_by_its_key_and_catches_up_within_a_frame()
    {
        TimerUI.Register("a", 0.01f, () => calls.Add("first"), onCanceled: () => calls.Add("replaced"));
        TimerUI.Register("a", 0.001f, () => calls.Add("second"), times: 3);
        Timer.Register(0.01f, () => calls.Add("battle"));
        // One frame of about 0.017 s covers all three periods of 0.001 s, so the second timer
        // fires three times at once. The Timer callback is due in that time too, but does not run
        // in this step.
        game.Step();
        Assert.Equal(["replaced", "second", "second", "second"], calls);
        // The timer has left the list with its third call, so there is nothing to remove.
        Assert.False(TimerUI.Unregister("a"));
        // Zero times means endless, and an endless timer without an interval could never finish
        // catching up within a frame.
        Assert.Throws<ArgumentException>(() => TimerUI.Register(0, () => { }, times: 0));
    }

    [Fact]
    public void An_endless_timer_survives_its_failing_callback_and_can_cancel_itself()
    {
        var count = 0;
        TimerUI.Register(
            "a",
            0.1f,
            () => _ = ++count < 3 ? throw new InvalidOperationException() : TimerUI.Unregister("a"),
            times: 0
        );
        // Calls one and two throw and are reported as errors, and the timer stays; call three
        // removes it from within its own callback. Hence three calls, two errors and no timer
        // left.
        game.Wait(1);
        Assert.Equal((3, 2, 0), (count, game.TakeErrors().Count, TimerUI.GetTimers()));
    }

    [Fact]
    public void The_keyed_queue_stays_ordered_through_removals() =>
        Gen.Select(Gen.Int[0, 20], Gen.Bool)
            .Array.Sample(entries =>
            {
                // The index serves as the key, and the priority is stored as the value too, so the
                // dequeued values show the order directly. Priorities from 0 to 20 repeat often,
                // which tests ties.
                var queue = new KeyedPriorityQueue<int, int, int>();
                foreach (var (key, (priority, _)) in entries.Index())
                    queue.Enqueue(key, priority, priority);
                foreach (var (key, (_, removed)) in entries.Index())
                    Assert.True(!removed || queue.RemoveFromQueue(key));
                Assert.Equal(
                    entries.Where(entry => !entry.Item2).Select(entry => entry.Item1).Order(),
                    Enumerable.Range(0, queue.Count).Select(_ => queue.Dequeue()).ToArray()
                );
            });

    [Fact]
    public void Current_time_does_not_run_ahead_by_the_uptime_of_its_first_reading()
    {
        // Twenty seconds of uptime, if added by mistake, would far exceed the tolerance of 1.
        game.Wait(20);
        Assert.InRange(Utils.CurrentTime - Utils.GetTimeStamp(), -1, 1);
    }

    /// <summary>
    /// In Berlin 22:30Z in July is already 00:30 on the next day, so today began at 22:00Z. On 29
    /// March the day has 23 hours. In Havana the clocks jump at midnight itself: 8 March begins at
    /// 01:00 local time, 05:00Z, and 1 November has midnight twice, of which the first, 04:00Z,
    /// counts.
    /// </summary>
    [Theory]
    [InlineData("Europe/Berlin", "2026-07-01T22:30Z", "2026-07-01T22:00Z", "2026-07-02T22:00Z", "2026-06-28T22:00Z")]
    [InlineData("Europe/Berlin", "2026-03-29T12:00Z", "2026-03-28T23:00Z", "2026-03-29T22:00Z", "2026-03-22T23:00Z")]
    [InlineData("America/Havana", "2026-03-08T15:00Z", "2026-03-08T05:00Z", "2026-03-09T04:00Z", "2026-03-02T05:00Z")]
    [InlineData("America/Havana", "2026-11-01T04:30Z", "2026-11-01T04:00Z", "2026-11-02T05:00Z", "2026-10-26T04:00Z")]
    public void Midnights_are_true_also_when_the_clocks_change(
        string zone,
        string now,
        string today,
        string tomorrow,
        string monday
    )
    {
        game.Time.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById(zone));
        game.Time.SetUtcNow(DateTimeOffset.Parse(now));
        // The argument counts days back, so -1 is tomorrow. The results are Unix times in
        // milliseconds.
        Assert.Equal(
            new[] { today, tomorrow, monday }.Select(DateTimeOffset.Parse),
            new[] { Vyn.Util.GetDayZeroTime(0), Vyn.Util.GetDayZeroTime(-1), Vyn.Util.GetMondayZeroTime() }.Select(
                DateTimeOffset.FromUnixTimeMilliseconds
            )
        );
    }
}
