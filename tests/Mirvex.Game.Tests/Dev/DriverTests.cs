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
        Assert.Equal([.. Enumerable.Range(first, 5).Select(answered => (answered, answered))], seen);
    }
}
