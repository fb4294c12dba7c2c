/*
 * Checks the handshake between a script's thread and the game's: a question put through Read or Do
 * waits until the game's loop calls Serve, and Finish ends the exchange. A bare counter stands for
 * the game in the first two tests, so a frame that slips by shows as a wrong number. Their scripts
 * call Finish in a finally block, because the loops beside them run until HasFinished. The other
 * tests use a patience of 50 ms to reach the timeouts quickly, or check that misspelt keys and
 * steps are refused early.
 */
using System.Threading;

namespace Mirvex.Tests;

/// <summary>The drives' hands keep in step with the game's frames, so that a seed plays the same game again.</summary>
public sealed class DriverTests
{
    [Fact]
    public async Task The_game_waits_while_the_script_acts_and_answers_each_question_a_frame_after_the_last()
    {
        var driver = new Driver(Path.GetTempPath());
        var frame = 0;
        var script = Task.Run(() =>
        {
            try
            {
                List<(int Answered, int AfterActing)> seen = [];
                for (var pause = 0; pause < 5; pause++)
                {
                    var answered = driver.Read(() => frame);
                    // The script thinks, or sends its mouse event: the game must not take that frame meanwhile.
                    Thread.Sleep(pause * 15);
                    // Reads the counter directly, not through the driver: it equals the answer
                    // only if the game's thread is still held in Serve after the pause.
                    seen.Add((answered, Volatile.Read(ref frame)));
                }
                return seen;
            }
            finally
            {
                driver.Finish();
            }
        });

        while (!driver.HasFinished)
        {
            Interlocked.Increment(ref frame);
            driver.Serve();
        }

        var seen = await script;
        var first = seen[0].Answered;
        // With a first answer of 1 the pairs must be (1, 1) to (5, 5); a game that ran on during a
        // pause would give one like (3, 4).
        Assert.Equal([.. Enumerable.Range(first, 5).Select(answered => (answered, answered))], seen);
    }

    [Fact]
    public async Task A_script_that_starts_late_is_answered_by_the_first_frame()
    {
        var driver = new Driver(Path.GetTempPath());
        var frame = 0;
        var script = Task.Run(async () =>
        {
            try
            {
                // By now the loop is already inside its first Serve with the counter at 1, and
                // must still be there when the question comes.
                await Task.Delay(100);
                return driver.Read(() => frame);
            }
            finally
            {
                driver.Finish();
            }
        });

        while (!driver.HasFinished)
        {
            frame++;
            driver.Serve();
        }

        Assert.Equal(1, await script);
    }

    [Fact]
    public void Neither_side_goes_on_alone_when_the_other_stops()
    {
        var patience = TimeSpan.FromMilliseconds(50);

        // The script asks nothing more: the game does not step on by itself.
        var silent = new Driver(Path.GetTempPath(), patience);
        Assert.Throws<TimeoutException>(silent.Serve);

        // No frame comes: the question fails, and a frame that comes later does not run it after all.
        var stalled = new Driver(Path.GetTempPath(), patience);
        var ran = false;
        Assert.Throws<TimeoutException>(() => stalled.Do(() => ran = true));
        // Finish comes first so that Serve returns instead of waiting for a script; the question
        // that timed out must be gone by then.
        stalled.Finish();
        stalled.Serve();
        Assert.False(ran);
    }

    [Theory]
    [InlineData("Escape", true)]
    [InlineData("w+a", true)]
    [InlineData("Left", true)]
    [InlineData("Escpae", false)]
    [InlineData("w+Shfit", false)]
    [InlineData("w+", false)]
    public void Keys_are_known_to_X_before_anything_is_sent(string keys, bool known)
    {
        Assert.Equal(known, X11Keys.AreKnown(keys));
        // No game serves this driver, so a key that got as far as waiting for a frame would end in
        // a TimeoutException, which Assert.Throws does not accept here.
        if (!known)
            Assert.Throws<ArgumentException>(() =>
                new Driver(Path.GetTempPath(), TimeSpan.FromMilliseconds(50)).Hold(keys)
            );
    }

    [Fact]
    public void The_script_s_own_fault_is_told_when_no_picture_of_it_can_be_taken()
    {
        // No frame comes for the picture.
        var driver = new Driver(Path.GetTempPath(), TimeSpan.FromMilliseconds(50));
        // The picture's own timeout must not replace the script's exception, and the driver must
        // still be finished so that a game's loop would end.
        var fault = Assert.Throws<InvalidOperationException>(() =>
            DriveVerb.PlayAndPhotographFailure(_ => throw new InvalidOperationException("the door stayed shut"), driver)
        );
        Assert.Equal("the door stayed shut", fault.Message);
        Assert.True(driver.HasFinished);
    }

    [Fact]
    public async Task A_question_that_hangs_in_the_game_fails_the_script_in_time()
    {
        var driver = new Driver(Path.GetTempPath(), TimeSpan.FromMilliseconds(50));
        using var release = new ManualResetEventSlim();
        var game = Task.Run(() => driver.Serve());
        Assert.Throws<TimeoutException>(() => driver.Do(() => release.Wait()));
        // Frees the game's thread from the hung question, then Finish lets it leave Serve; the
        // event may be disposed only after that thread has ended.
        release.Set();
        driver.Finish();
        await game.WaitAsync(TimeSpan.FromSeconds(5));
    }

    [Theory]
    [InlineData("hold 1 0.5", true)]
    [InlineData("key 2; hold Left 1; click 10 20", true)]
    [InlineData("wait 1; key Escpae", false)]
    [InlineData("hold w+Shfit 2", false)]
    [InlineData("hold w", false)]
    public void Hand_written_steps_are_read_whole_before_the_first_runs(string steps, bool sound)
    {
        // A fault in a later step, as in "wait 1; key Escpae", refuses the whole text, though its
        // first step is sound.
        if (sound)
            Assert.NotNull(DriveSteps.Parse(steps));
        else
            Assert.Throws<FormatException>(() => DriveSteps.Parse(steps));
    }
}
