using System.Threading;

namespace Mirvex.Tests;

/// <summary>The drives' hands keep in step with the game's frames, so that a seed plays the same game again.</summary>
public sealed class DriverTests
{
    [Fact]
    public async Task Each_question_of_a_script_is_answered_a_frame_after_the_last_however_long_the_script_takes_between()
    {
        var driver = new Driver(Path.GetTempPath());
        var frame = 0;
        var script = Task.Run(() =>
        {
            try
            {
                List<int> seen = [];
                for (var pause = 0; pause < 5; pause++)
                {
                    seen.Add(driver.Read(() => frame));
                    // The script thinks, or waits for its mouse event to be sent.
                    Thread.Sleep(pause * 15);
                }
                return seen;
            }
            finally
            {
                driver.Finish();
            }
        });

        while (!script.IsCompleted)
        {
            frame++;
            driver.Serve();
        }

        Assert.Equal([1, 2, 3, 4, 5], await script);
    }
}
