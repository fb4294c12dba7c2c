/*
 * Checks that the battle under a window's dim is kept as a picture and copied, without any visible
 * difference from drawing it again. Photo paints the current frame with or without that shortcut
 * and returns its bytes and the number of pixels filled. Tests take both photos before the game
 * steps on, so the two show the same moment. Equal bytes prove the picture right, and a lower
 * count proves that it was really used. The switches on UnderDim and Display are static and reach
 * beyond a single photo.
 */
using Mirvex.Desktop;
using Mirvex.Dev;

namespace Mirvex.Tests;

/// <summary>An event's window over the battle that it holds still, painted as the window paints it.</summary>
public sealed class DimmedWindowTests : IDisposable
{
    const int Width = 720,
        Height = 1280;

    /// <summary>
    /// Fields are set up in this order, before the constructor's body, so the display exists before
    /// the photographer and the game.
    /// </summary>
    readonly VirtualDisplay display = new();
    readonly Photographer photographer = new();
    readonly GameHost game = GameHost.Start();

    public DimmedWindowTests()
    {
        (Display.RenderScale, Display.Smoothing) = (1, false);
        // Each test starts with the prize wheel open over a battle in progress.
        game.MidGame().Arena().Open(WindowID.WindowID_GameTurnTable);
    }

    /// <summary>
    /// One test replaces Make, which is static and would stay replaced for the tests that follow.
    /// </summary>
    public void Dispose()
    {
        (UnderDim.Keeps, UnderDim.Make) = (true, UnderDim.MakeSurface);
        photographer.Dispose();
        display.Dispose();
        game.Dispose();
    }

    GameTurnTableUICtrl Wheel => game.Window<GameTurnTableUICtrl>();

    [X11Fact]
    public void The_prize_wheel_blends_less_than_two_screens_of_pixels_a_frame_once_the_battle_under_it_holds_still()
    {
        // The spinning wheel keeps the window changing while the battle below stands still, so the
        // saving can't come from a still frame.
        game.Click(Wheel.Button_Start);
        var pixels = new List<double>();
        for (var frame = 0; frame < 8; frame++)
        {
            pixels.Add(Photo().Pixels);
            game.Step();
        }
        // Still spinning after the last photo, so it was in motion throughout the measurement.
        Assert.True(Wheel.mTurnCtrl.IsSpinning);
        // The dim alone covers the whole screen; the battle under it at least as much again.
        Assert.InRange(pixels[0], 2.5 * Width * Height, 5 * Width * Height);
        // The first three frames may still draw the battle. After that, a frame of 921,600 pixels
        // may fill at most 1,843,200; the lower bound of 230,400 catches a count that has missed
        // the drawing.
        Assert.All(pixels[3..], count => Assert.InRange(count, Width * Height / 4, 2 * Width * Height));
    }

    [X11Fact]
    public void The_battle_under_the_dim_is_copied_pixel_for_pixel_and_drawn_anew_once_it_changes_or_the_size_does()
    {
        game.Click(Wheel.Button_Start);
        for (var frame = 0; frame < 12; frame++)
        {
            // The hero steps aside under the dim, and the picture of it is taken anew.
            if (frame == 6)
                game.Hero.Node.Position += new Vector3(1.5f, 0, 0);
            // The tuple is evaluated from left to right, so the photo with the kept picture comes
            // first, and nothing moves between the two.
            var (kept, whole) = (Photo(), Photo(keeps: false));
            Assert.True(kept.Bytes.SequenceEqual(whole.Bytes), $"frame {frame}: {Differing(kept, whole)}");
            // Frames 3 to 5 copy the picture and save about a screen of pixels. The hero's step
            // makes frames 6 and 7 cost as much as drawing whole, and from 9 on the new picture is
            // copied. The frames between are compared for their bytes alone.
            if (frame is >= 3 and < 6 or >= 9)
                Assert.True(kept.Pixels < whole.Pixels - 0.9 * Width * Height, $"frame {frame}: {kept.Pixels}");
            else if (frame is 6 or 7)
                Assert.True(kept.Pixels > whole.Pixels - 0.1 * Width * Height, $"frame {frame}: {kept.Pixels}");
            game.Step();
        }
        // A picture taken at the old size must not be stretched or cropped into the smaller frame.
        var (smaller, smallerWhole) = (Photo(new(360, 640)), Photo(new(360, 640), keeps: false));
        Assert.True(smaller.Bytes.SequenceEqual(smallerWhole.Bytes), Differing(smaller, smallerWhole));

        // Where the world is drawn apart, smoothed or at a lower scale, and then put on the screen.
        foreach (var (scale, smoothing) in new[] { (1, true), (0.5f, false) })
        {
            (Display.RenderScale, Display.Smoothing) = (scale, smoothing);
            // New settings make the kept picture out of date; from the third frame on, the new one
            // has to be in use.
            for (var frame = 0; frame < 4; frame++)
            {
                var (kept, whole) = (Photo(), Photo(keeps: false));
                Assert.True(
                    kept.Bytes.SequenceEqual(whole.Bytes),
                    $"{scale} {smoothing} {frame}: {Differing(kept, whole)}"
                );
                if (frame >= 2)
                    Assert.True(kept.Pixels < whole.Pixels - 0.9 * Width * Height, $"{scale} {smoothing} {frame}");
                game.Step();
            }
        }
    }

    [X11Fact]
    public void Every_window_over_the_battle_shows_what_drawing_it_whole_would_as_it_opens_stays_and_closes()
    {
        (WindowID, Func<Proxy?>)[] windows =
        [
            (WindowID.WindowID_Pause, () => null),
            (WindowID.WindowID_EventAngel, () => null),
            (WindowID.WindowID_EventBlackShop, () => null),
            (WindowID.WindowID_EventFirstShop, () => null),
            (WindowID.WindowID_ChooseSkill, () => new ChooseSkillProxy(new(ChooseSkillProxy.ChooseSkillType.eLevel))),
            (WindowID.WindowID_BattleReborn, () => null),
            (WindowID.WindowID_LevelUp, () => new LevelUpProxy(new() { oldLevel = 11, level = 12 })),
        ];
        // The wheel opened by the constructor would otherwise lie over the battle along with each
        // window tested.
        WindowUI.CloseWindow(WindowID.WindowID_GameTurnTable);
        game.Settle();
        foreach (var (window, arguments) in windows)
        {
            // The proxy holds the window's arguments and has to be registered before the window is
            // shown. The functions in the list create it only when its window's turn comes.
            if (arguments() is { } proxy)
                AppFacade.Instance.RegisterProxy(proxy);
            WindowUI.ShowWindow(window);
            var copied = 0;
            // Its entrance, the window at rest, then its exit and the battle going on.
            for (var frame = 0; frame < 60; frame++)
            {
                // Fifty frames cover the entrance and the rest, and ten are left for the exit.
                if (frame == 50)
                    WindowUI.CloseWindow(window);
                var (kept, whole) = (Photo(), Photo(keeps: false));
                Assert.True(kept.Bytes.SequenceEqual(whole.Bytes), $"{window} frame {frame}: {Differing(kept, whole)}");
                // Saving more than half a screen counts as a copied frame. Without this count the
                // test would also pass if the picture were never used, as the bytes would then be
                // equal anyway.
                if (kept.Pixels < whole.Pixels - 0.5 * Width * Height)
                    copied++;
                game.Step();
            }
            // The exit must be over within its ten frames, or the next window would open over this
            // one.
            Assert.False(WindowUI.IsWindowOpened(window));
            Assert.True(copied >= 10, $"{window}: {copied} frames copied");
        }
    }

    [X11Fact]
    public void Where_no_picture_can_be_made_the_frames_are_drawn_whole_as_before()
    {
        // Stands in for a graphics memory that can't hold the picture. Painting must go on without
        // it.
        UnderDim.Make = (_, _, _) => throw new InvalidOperationException("no memory for a picture");
        for (var frame = 0; frame < 6; frame++)
        {
            var (kept, whole) = (Photo(), Photo(keeps: false));
            Assert.True(kept.Bytes.SequenceEqual(whole.Bytes), $"frame {frame}: {Differing(kept, whole)}");
            Assert.True(kept.Pixels > 2.5 * Width * Height, $"frame {frame}: {kept.Pixels}");
            game.Step();
        }
        // Six frames, but a single error: the failure isn't reported again with each frame.
        Assert.Contains("no memory for a picture", Assert.Single(game.Errors).Text);
        game.Errors.Clear();
    }

    (byte[] Bytes, double Pixels) Photo(Int2? size = null, bool keeps = true)
    {
        // Applies to this photo only; the finally block turns keeping on again even if painting
        // throws.
        UnderDim.Keeps = keeps;
        FirstDraws.CountsFill = true;
        try
        {
            // Throws away what was counted before, so that the tally below covers this photo
            // alone.
            _ = FirstDraws.TakeTally();
            using var photo = photographer.Take(size ?? new(Width, Height));
            return (photo.Bytes, FirstDraws.TakeTally().QuadPixels);
        }
        finally
        {
            (FirstDraws.CountsFill, UnderDim.Keeps) = (false, true);
        }
    }

    static void Save(byte[] bytes, string file)
    {
        using var bitmap = new SkiaSharp.SKBitmap(
            Width,
            Height,
            SkiaSharp.SKColorType.Rgba8888,
            SkiaSharp.SKAlphaType.Opaque
        );
        System.Runtime.InteropServices.Marshal.Copy(bytes, 0, bitmap.GetPixels(), bytes.Length);
        using var stream = File.Create(file);
        bitmap.Encode(stream, SkiaSharp.SKEncodedImageFormat.Png, 100);
    }

    /// <summary>
    /// Counts bytes, not pixels: one pixel can add up to four. Zip stops at the shorter array, so a
    /// mere difference in length reads as 0.
    /// </summary>
    static string Differing((byte[] Bytes, double) one, (byte[] Bytes, double) other) =>
        $"{one.Bytes.Zip(other.Bytes).Count(pair => pair.First != pair.Second)} bytes differ";
}
