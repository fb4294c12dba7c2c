/*
 * Drives a GameHost from its splash through the launch, and on to settings, logging, pausing and
 * quitting. The launch tests restart the host with the splash showing, step until
 * GameLauncher.HasLaunched, and measure when that happened. Several of them set process-wide
 * state, such as FirstUse, TieredCompiler, an AppContext switch or the SaveFileWriter watcher.
 * They put it back in a finally block, because a value left behind would change how later hosts
 * start or write.
 */
using System.Threading;

namespace Mirvex.Tests;

public class StartupTests
{
    [Fact]
    public void The_splash_leads_into_the_launcher_which_registers_every_table()
    {
        using var game = new GameHost().Restart(showSplash: true);
        Assert.Equal(Splash.SceneName, Scene.Name);
        Assert.False(GameLauncher.HasLaunched);

        game.StepUntil(() => GameLauncher.HasLaunched, limitSeconds: 2);

        Assert.Null(Scene.FindComponent<Splash>());
        // Tables are counted by distinct name, so one registered twice does not hide one that is
        // missing. Adding or removing a table means changing this number.
        Assert.Equal(74, DictManager.configs.DistinctBy(table => table.Name).Count());
        Assert.True(GameConfig.GetMaxKeyCount() > 0);
    }

    /// <summary>
    /// The painter, or the worker that readies code beside the game, holds the start until the given second, or never
    /// lets go.
    /// </summary>
    [Theory]
    [InlineData(false, 2f), InlineData(false, null), InlineData(true, 2f), InlineData(true, null)]
    public void The_splash_waits_for_the_painter_s_states_and_the_code_readied_ahead_but_not_for_ever(
        bool code,
        float? letsGoAt
    )
    {
        // The background worker blocks in Wait on this event, which keeps FirstUse from finishing
        // until Set is called.
        var ready = new ManualResetEventSlim();
        try
        {
            using var game = new GameHost().Restart(showSplash: true);
            if (code)
                FirstUse.PrepareInBackground(ready.Wait);
            else
                FirstUse.HoldsStart = true;
            // Without a release time the only way out is the splash's own limit, so the check is
            // made around MostHeldSeconds instead.
            var until = letsGoAt ?? Splash.MostHeldSeconds;

            // The launch must still be held just before the release: with 2 that is at 1.9
            // seconds.
            game.Wait(until - 0.1f);
            Assert.False(GameLauncher.HasLaunched);
            if (letsGoAt != null)
            {
                FirstUse.HoldsStart = false;
                ready.Set();
                // In real time: the worker goes on to the effects, which the host's frames pass far faster than.
                Assert.True(SpinWait.SpinUntil(() => FirstUse.IsDone, TimeSpan.FromSeconds(30)));
            }

            // Counted from 0.1 seconds before the release or limit. A hold let go at 2 must launch
            // by about 2.9 seconds; one never let go, by MostHeldSeconds + 1.4.
            game.StepUntil(() => GameLauncher.HasLaunched, limitSeconds: letsGoAt == null ? 1.5f : 1);
        }
        finally
        {
            // The rows that never let go arrive here with the hold still on. Both kinds are
            // released before the wait, since a worker still blocked on the event would use up the
            // whole 30 seconds and stay behind for the next test.
            FirstUse.HoldsStart = false;
            ready.Set();
            SpinWait.SpinUntil(() => FirstUse.IsDone, TimeSpan.FromSeconds(30));
        }
    }

    /// <summary>
    /// Where the game is paced by the display, the splash also waits, once the rest is ready, until the runtime's
    /// compiler has been still a moment of the game's time, and not for ever; a host stepped as fast as a tool can does
    /// not, and leaves at the same step each run.
    /// </summary>
    [Theory]
    [InlineData(false), InlineData(true)]
    public void Where_the_game_is_paced_the_splash_waits_a_moment_for_the_compiler_to_be_still(bool paced)
    {
        TieredCompiler.IsWaitedFor = paced;
        try
        {
            using var game = new GameHost().Restart(showSplash: true);
            // Read now, because the Splash component is gone once the launch is over.
            var ownTime = Scene.FindComponent<Splash>()!.loadTime;
            game.StepUntil(() => GameLauncher.HasLaunched, limitSeconds: ownTime + Splash.MostHeldSeconds + 1);

            // Compared with loadTime as seconds since the splash appeared. A paced start must take
            // at least 0.3 seconds longer than the splash's own time, an unpaced one at most 0.2,
            // so the two ranges cannot overlap and neither behaviour passes for the other.
            var shown = Clock.RealTime;
            if (paced)
                Assert.InRange(shown, ownTime + 0.3f, ownTime + Splash.MostHeldSeconds + 0.1f);
            else
                Assert.InRange(shown, ownTime, ownTime + 0.2f);
        }
        finally
        {
            TieredCompiler.IsWaitedFor = false;
        }
    }

    [Fact]
    public void A_host_in_a_window_has_the_heap_compacted_once_the_launch_has_built_what_the_game_keeps()
    {
        // Set before the host starts, so that the launch finds it on.
        AppContext.SetSwitch(GameLauncher.CollectAfterLaunchSwitch, true);
        try
        {
            using var game = new GameHost().Restart(showSplash: true);
            // The index of the latest full blocking collection so far. It is taken after the
            // restart, so only a collection made during the launch can raise it.
            var before = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;

            game.StepUntil(() => GameLauncher.HasLaunched, limitSeconds: 2);

            var collection = GC.GetGCMemoryInfo(GCKind.FullBlocking);
            Assert.True(collection.Index > before);
            Assert.True(collection.Compacted);
        }
        finally
        {
            AppContext.SetSwitch(GameLauncher.CollectAfterLaunchSwitch, false);
        }
    }

    /// <summary>
    /// The rows agree with a design of 720 by 1280. For 1080 by 2340 the height is 720 * 2340 /
    /// 1080 = 1560, the width 1280 * 1080 / 2340 = 590.769 and the fit 590.769 / 720 = 0.82051. For
    /// 1536 by 2048 the width of 960 exceeds 720, so the fit stops at 1 and the usable width at
    /// 720.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 1560, 590.769f, 0.82051f, 590.769f)]
    [InlineData(1536, 2048, 960, 960, 1, 720)]
    public void Screen_metrics_are_measured_against_the_design_size(
        int width,
        int height,
        int logicalHeight,
        float sizeX,
        float fit,
        float usable
    )
    {
        using var game = GameHost.Start();
        GameLogic.MeasureScreen(width, height);
        Assert.Equal(logicalHeight, GameLogic.Height);
        Assert.Equal(sizeX, GameLogic.ScreenSize.X, 0.001f);
        Assert.Equal(fit, GameLogic.WidthScaleAll, 0.0001f);
        Assert.Equal(usable, GameLogic.WidthReal, 0.001f);
    }

    [Fact]
    public void Diagnostic_lines_are_silenced_but_reports_get_through()
    {
        using var game = GameHost.Start();
        List<string> lines = [];
        // Subscribed after the start, so lines logged while starting are not in the list.
        Log.Message += entry => lines.Add(entry.Text);

        Debugger.Log("dropped");
        SdkManager.Bugly_Report("Tag", "kept");
        DebugTest.Instance!.isDebugEnable = true;
        Debugger.Log(Debugger.Tag.eTest, "x");

        Assert.Equal(["Tag   kept", "Pindrel:eTest : x"], lines);
        // The report also counts as an error. Taking it here keeps the host's disposal from
        // throwing over it.
        Assert.Equal(["Tag   kept"], game.TakeErrors());
    }

    /// <summary>
    /// The process may end, and a host clear the data folder, as soon as the quit returns: no file that quitting wrote may
    /// still be on its way then, even from a start quit at its splash, before the preferences were read.
    /// </summary>
    [Fact]
    public void A_quit_returns_with_every_file_it_wrote_on_disk()
    {
        using var game = GameHost.Start().Quit().Restart(showSplash: true).Wait(0.2f);
        var written = 0;
        // Slows each write by 300 ms, so a quit that did not wait for its writes would return with
        // IsDone still false. The count is interlocked because writes may run on another thread.
        SaveFileWriter.Watchers.Writing = _ =>
        {
            Thread.Sleep(300);
            Interlocked.Increment(ref written);
        };
        try
        {
            game.Quit();
            Assert.True(SaveFileWriter.IsDone);
        }
        finally
        {
            // Pending writes finish before the watcher is removed, even when the assertion above
            // has failed.
            SaveFileWriter.WaitUntilDone();
            SaveFileWriter.Watchers.Writing = null;
        }
        // Shows that the quit did write something; with no write at all, IsDone would prove
        // nothing.
        Assert.True(written > 0);
    }

    [Fact]
    public void An_error_that_nobody_took_fails_the_host()
    {
        // Not a using declaration, because Dispose is the call under test and is expected to
        // throw.
        var game = GameHost.Start();
        Log.Error("unnoticed");
        Assert.Contains("unnoticed", Assert.Throws<InvalidOperationException>(game.Dispose).Message);
    }

    [Fact]
    public void Only_real_changes_between_background_and_foreground_are_announced()
    {
        using var game = GameHost.Start();
        List<bool> seen = [];
        ApplicationEvent.OnAppPause += seen.Add;
        // The game starts in the foreground, so the first false changes nothing and the second
        // true repeats the first. Only the second and the last value are announced.
        foreach (var paused in (bool[])[false, true, true, false])
            App.SetPaused(paused);
        Assert.Equal([true, false], seen);
    }

    [Fact]
    public void Battle_seconds_count_only_in_a_battle_paused_or_not()
    {
        using var game = GameHost.Start().Wait(2);
        var counter = PlayerPrefsMgr.Instance.gametime;
        Assert.Equal(0, counter.value);
        GameLogic.SetInGame(true);
        GameLogic.SetPause(true);
        game.Step();
        // Read after one step in the battle, so anything counted on entering it stays out of the
        // three seconds measured next.
        var before = counter.value;
        game.Wait(3);
        Assert.Equal(before + 3, counter.value);
    }

    /// <summary>
    /// Null means that the file is ignored and the table's value holds. That covers text, a
    /// fraction, JSON whose root is not an object, and JSON that is cut short.
    /// </summary>
    [Theory]
    [InlineData("""{"key_max": 8, "key_max_start": 3}""", 8, 3)]
    [InlineData("""{"key_max": "many", "key_max_start": 2.5}""", null, null)]
    [InlineData("[8]", null, null)]
    [InlineData("""{"key_max": 8""", null, null)]
    public void A_downloaded_file_overrides_the_key_limits_with_whole_numbers_only(string json, int? cap, int? start)
    {
        using var game = GameHost.Start();
        // Written before the restart, which is when the limits are expected to pick it up.
        FileUtils.CreateFileOverride("data/config/game_config.json", FileUtils.StringToUTF8ByteArray(json));
        game.Restart();
        var row = GameConfig.GetValue<int>(1001);

        Assert.Equal(cap ?? row, GameConfig.GetMaxKeyCount());
        // The pass adds 10 to the cap wherever the cap came from: 8 from the file becomes 18.
        LocalSave.Instance.Season.GoldenPass = 1;
        Assert.Equal((cap ?? row) + 10, GameConfig.GetMaxKeyCount());
        Assert.Equal(start ?? 2 * row, GameConfig.GetMaxKeyStartCount());
    }
}
