using System.Threading;
using static Mirvex.WindowID;

namespace Mirvex.Tests;

public class LoadingCoverTests
{
    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_run_is_built_behind_its_cover_once_first_uses_are_ready_or_after_a_wait_at_most(bool becomesReady)
    {
        using var game = GameHost.Start().Grant(keys: GameConfig.GetModeLevelKey());
        var ready = new ManualResetEventSlim();
        try
        {
            FirstUse.PrepareInBackground(ready.Wait);
            Assert.False(FirstUse.IsDone);
            GameLogic.PlayBattle_Main();
            var start = Clock.RealTime;
            // Without the wait, the room is built under the cover once its banner has shown, after 3.45 seconds.
            game.Wait(6);
            Assert.True(WindowUI.IsWindowOpened(WindowID_BattleLoad));
            Assert.False(WindowUI.IsWindowOpened(WindowID_Battle));
            if (becomesReady)
            {
                // In real time: the game's frames pass far faster here than the worker's effects are read.
                ready.Set();
                Assert.True(SpinWait.SpinUntil(() => FirstUse.IsDone, TimeSpan.FromSeconds(30)));
            }
            game.StepUntil(() => WindowUI.IsWindowOpened(WindowID_Battle));
            var built = Clock.RealTime - start;
            // Given up on, eight seconds after the banner.
            Assert.InRange(built, becomesReady ? 6 : 11.4f, becomesReady ? 6.2f : 11.6f);
            game.StepUntil(() => !WindowUI.IsWindowOpened(WindowID_BattleLoad));
        }
        finally
        {
            // The worker goes on to the effects: the next test must not find it still at work.
            ready.Set();
            SpinWait.SpinUntil(() => FirstUse.IsDone, TimeSpan.FromSeconds(30));
        }
    }
}
