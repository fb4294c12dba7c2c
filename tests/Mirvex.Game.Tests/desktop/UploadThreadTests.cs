using System.Threading;
using Mirvex.Desktop;
using Mirvex.Dev;
using Raylib_cs;

namespace Mirvex.Tests;

public class UploadThreadTests
{
    /// <summary>
    /// A GL step of the states drawn ahead beside the window that throws is logged and ends that work: the painter no
    /// longer waits for any of its steps, and the thread goes on with what it is sent.
    /// </summary>
    [X11Fact]
    public void An_error_in_drawing_ahead_is_logged_and_ends_it_while_the_thread_goes_on()
    {
        using var display = new VirtualDisplay();
        GameWindow.OpenHidden();
        List<LogEntry> logged = [];
        void Note(LogEntry entry)
        {
            lock (logged)
                logged.Add(entry);
        }
        Log.Message += Note;
        try
        {
            using var uploads = UploadThread.TryStart();
            Assert.NotNull(uploads);
            uploads.DrawAhead(() => throw new EntryPointNotFoundException("No glDrawElementsBaseVertex here."));
            Assert.True(SpinWait.SpinUntil(() => uploads.HasDrawnAhead(0), TimeSpan.FromSeconds(30)));
            lock (logged)
                Assert.Contains(logged, entry => entry.Text.Contains("No glDrawElementsBaseVertex here."));

            var room = uploads.MakeRoom(8, 8);
            Assert.True(room.Done.Wait(TimeSpan.FromSeconds(30)), "The thread stopped with the work ahead.");
        }
        finally
        {
            Log.Message -= Note;
            Raylib.CloseWindow();
        }
    }
}
