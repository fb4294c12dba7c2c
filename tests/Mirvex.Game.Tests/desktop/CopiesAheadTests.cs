using Mirvex.Desktop;
using Mirvex.Dev;
using Raylib_cs;

namespace Mirvex.Tests;

/// <summary>The copies between framebuffers that the painter makes in the window, against those it draws ahead.</summary>
public sealed class CopiesAheadTests : IDisposable
{
    const int IdleFrames = 30;

    readonly VirtualDisplay display = new();
    readonly (float, bool) settings = (Display.RenderScale, Display.Smoothing);

    public void Dispose()
    {
        (Display.RenderScale, Display.Smoothing) = settings;
        display.Dispose();
    }

    /// <summary>
    /// Software GL builds each kind of copy's code the first time it makes one, some tens of milliseconds: a kind that
    /// no step ahead made is built in the first frame that makes it, as the picture of the battle under a window's dim
    /// was in the window's second frame.
    /// </summary>
    [X11Fact]
    public void Every_kind_of_copy_that_frames_over_the_battle_make_has_been_made_ahead()
    {
        GameWindow.OpenHidden();
        Raylib.SetWindowSize(App.ScreenWidth / 2, App.ScreenHeight / 2);
        Raylib.PollInputEvents();
        using var game = GameHost.Start();
        try
        {
            var size = new Int2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            var window = new Viewport(0, 0, 0, size.X, size.Y, TopFirst: false);
            var composer = new FrameComposer();
            using var painter = new FramePainter(IdleFrames, multisamples: false, rehearses: true);
            FirstDraws.ForgetCopies();
            (Display.RenderScale, Display.Smoothing) = (1, false);
            game.MidGame().Arena();
            // The painter learns the window's size from a frame, and then draws all it draws ahead, out of sight.
            painter.Paint(composer.Compose(), window, size);
            while (painter.Rehearse()) { }

            game.Open(WindowID.WindowID_GameTurnTable);
            foreach (var (scale, smoothing) in new[] { (1f, false), (0.5f, false) })
            {
                (Display.RenderScale, Display.Smoothing) = (scale, smoothing);
                for (var frame = 0; frame < IdleFrames + 6; frame++)
                {
                    painter.Paint(composer.Compose(), window, size);
                    game.Step();
                }
            }
            var notAhead = FirstDraws.CopiedInFrames.Except(FirstDraws.CopiedAhead);
            Assert.True(!notAhead.Any(), $"Not made ahead: {string.Join("; ", notAhead)}.");
            // The picture of the battle under the dim taken, and copied back.
            Assert.Contains(
                new(CopyKind.End.Window, CopyKind.End.Surface, Scaled: false, Flips: false),
                FirstDraws.CopiedInFrames
            );
            Assert.Contains(
                new(CopyKind.End.Surface, CopyKind.End.Window, Scaled: false, Flips: false),
                FirstDraws.CopiedInFrames
            );
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
