/*
 * Goes through the opening of a new profile on the script's own thread, strictly in order, since
 * each step starts from the screen the one before it left. PlayRun is the loop behind the guided
 * battle and both later runs: it steers until a window asks for something, answers it, and returns
 * after clicking the result away, so its caller can then wait for the home screen. Home, Page and
 * the other checks touch the game, so they belong inside the Driver's Read, Do, Expect or
 * ClickWhenReady. A wait that runs out throws, which fails the drive.
 */
using static Mirvex.WindowID;

namespace Mirvex.Dev;

/// <summary>
/// A new player's first evening: the intro, the guided battle, two runs of the first chapter with a skill pick, a death
/// and a revive, every page of the home screen and a chest. Each step is photographed, numbered in the order taken.
/// </summary>
static class FirstEveningScript
{
    /// <summary>
    /// The limit for one run, in seconds of Clock.RealTime. It is checked once a pass of PlayRun's
    /// loop, so a window being answered can carry a run somewhat past it.
    /// </summary>
    const float RunSeconds = 600;

    /// <summary>
    /// Without ByNameOnly, this also plays when a drive names no script.
    /// </summary>
    [DriveScript("first-evening")]
    static void Play(Driver player)
    {
        var pictures = new Pictures(player);
        player.Expect("the intro begins", () => WindowUI.IsWindowOpened(WindowID_VideoPlay), 20);
        // Each caption at its fullest: the first at 1.5 s, the second at 5 s, the last from 10 s to 12.5 s.
        var last = 0f;
        // The times count from the intro's start, so each wait is the difference from the one
        // before: 1.4, 3.6 and 6 s. Time spent on pictures is not taken off, so later ones come
        // slightly late.
        foreach (var (caption, at) in ((int, float)[])[(1, 1.4f), (2, 5), (3, 11)])
        {
            player.Wait(at - last);
            last = at;
            pictures.Take($"intro-{caption}");
        }
        player.Expect("the hero lands", () => GameHost.IsSteerable, 40);
        pictures.Take("guide");
        PlayRun(player, pictures, "guided", revive: false);

        for (var run = 1; run <= 2; run++)
        {
            player.Expect("the home screen opens", () => WindowUI.IsWindowOpened(WindowID_Main), 30);
            player.Wait(2);
            CloseGreetings(player, pictures);
            // With no home screen Home() is null, which also differs from Battle; the click below
            // then waits for the tab to appear.
            if (player.Read(() => Home()?.currentPage != HomePage.Battle))
            {
                player.ClickWhenReady("the Battle tab", () => Home()?.View.Bar[HomePage.Battle].Button);
                player.Wait(1.5f);
                CloseGreetings(player, pictures);
            }
            pictures.Take($"home-before-run-{run}");
            player.ClickWhenReady("Play", () => Page<MainUIPageBattleCtrl>()?.Button_Start);
            // A run may begin with a skill to choose, before the hero can be steered.
            player.Expect("the run begins", () => GameLogic.InGame && !WindowUI.IsWindowOpened(WindowID_Main), 40);
            player.Wait(2);
            pictures.Take($"run-{run}-start");
            // The first run takes the revive and the second turns it down, so that both answers
            // get played.
            PlayRun(player, pictures, $"run-{run}", revive: run == 1);
        }

        player.Expect("the home screen opens", () => WindowUI.IsWindowOpened(WindowID_Main), 30);
        player.Wait(2);
        CloseGreetings(player, pictures);
        foreach (var page in (HomePage[])[HomePage.Shop, HomePage.Equipment, HomePage.Talents, HomePage.Adventure])
        {
            // Read before the click, as it decides both how long to wait and what to expect: a
            // notice, or a page that needs time to open.
            var locked = player.Read(() => page.IsLocked);
            player.ClickWhenReady($"the {page} tab", () => Home()?.View.Bar[page].Button);
            // A locked tab answers with a notice that fades within two seconds, so it is taken while it shows.
            player.Wait(locked ? 0.4f : 1.5f);
            if (locked)
                player.Expect($"the locked {page} tab says when it opens", () => ToastShows(page.UnlockLevel), 1);
            CloseGreetings(player, pictures);
            pictures.Take($"page-{page}{(locked ? "-locked" : "")}".ToLowerInvariant());
        }
        OpenChest(player, pictures);
        player.ClickWhenReady("the Battle tab", () => Home()?.View.Bar[HomePage.Battle].Button);
        player.Wait(1.5f);
        pictures.Take("home-at-the-end");
    }

    /// <summary>
    /// The text must match whole, with this page's level filled in, so a notice left by another tab
    /// with a different level does not count.
    /// </summary>
    static bool ToastShows(int level) =>
        GameNode
            .m_TipsUI.GetAllInChildren<TipsUICtrl>()
            .Any(toast =>
                toast.Node.IsActiveInScene
                && toast.Text == DictManager.GetLanaguageByID("m_levelUnlock2").Replace("{0}", $"{level}")
            );

    /// <summary>
    /// A level-up window has to be answered first. When this is true the current result is a
    /// GameOverLevelCtrl, which the cast at the end of PlayRun relies on.
    /// </summary>
    static bool ResultCanClose() =>
        !WindowUI.IsWindowOpened(WindowID_LevelUp)
        && GameOverModuleMediator.mCurrentModeCtrl is GameOverLevelCtrl result
        && GameHost.CanClick(result.Button_Close.Node);

    static T? Page<T>()
        where T : MediatorCtrlBase => Home()?.View.Pages.Select(page => page.Ctrl).OfType<T>().FirstOrDefault();

    static MainModuleMediator? Home() => WindowUI.MediatorOf(WindowID_Main) as MainModuleMediator;

    /// <summary>Fights until the result window, picking skills, and reviving once if asked to.</summary>
    static void PlayRun(Driver player, Pictures pictures, string name, bool revive)
    {
        var end = player.Read(() => Clock.RealTime) + RunSeconds;
        // Room -1 is also what is read outside a game, so nothing counts as a new room until one
        // is entered.
        var (room, revived, skills) = (-1, false, 0);
        Errands? errands = null;
        while (!player.Read(() => WindowUI.IsWindowOpened(WindowID_GameOver)))
        {
            if (player.Read(() => Clock.RealTime) > end)
                throw new TimeoutException($"The {name} run did not end.");
            var now = player.Read(() => GameLogic.InGame ? GameLogic.Release.Mode.RoomGenerate.currentRoomID : -1);
            // The room is noted only once the hero can be steered; until then the next pass tries
            // again, so its picture and fresh errands are not lost.
            if (now != room && player.Read(() => GameHost.IsSteerable))
            {
                (room, errands) = (now, new(new(1)));
                // Rooms 6, 9 and 18 of the first chapter hold foes by the door and are the tallest.
                if (room % 3 == 1 || room is 6 or 9 or 18)
                {
                    // Lets go of the stick, so the hero is not steered on during the wait and
                    // picture. Rooms 1, 4, 7 and so on come here by the remainder.
                    player.Steer(Vector2.Zero);
                    player.Wait(1);
                    pictures.Take($"{name}-room-{room:00}");
                }
            }
            if (player.Read(() => WindowClicker.AskingInPlay) is not { } window)
            {
                Keeper.Steer(player, () => Keeper.CanSteer() ? errands?.Wish() ?? default : default);
                continue;
            }
            // Steering holds the left mouse button down, so it must be released before the same
            // pointer is used to click.
            player.Steer(Vector2.Zero);
            player.Wait(2.5f);
            switch (window)
            {
                case WindowID_ChooseSkill:
                    pictures.Take($"{name}-skill-{++skills}");
                    player.ClickWhenReady("a skill", () => GameHost.Opened<ChooseSkillUICtrl>()?.skillbutton[1]);
                    break;
                // Must stand before the plain case below, which takes every death this guard
                // refuses: a second one in the same run, or any in a run without revive.
                case WindowID_BattleReborn when revive && !revived:
                    pictures.Take($"{name}-revive");
                    revived = true;
                    player.Do(() => LocalSave.Instance.Modify_Diamond(100, updateui: true));
                    player.ClickWhenReady("Revive", () => GameHost.Opened<BattleRebornUICtrl>()?.Button_Buy);
                    break;
                case WindowID_BattleReborn:
                    pictures.Take($"{name}-death");
                    player.ClickWhenReady("no revive", () => GameHost.Opened<BattleRebornUICtrl>()?.Button_Close);
                    break;
                default:
                    pictures.Take($"{name}-{window}".Replace("WindowID_", "", StringComparison.Ordinal));
                    // One answer may not be enough, so it tries up to four times, 4 s apart, and
                    // stops as soon as another window, or none, is asking.
                    for (var tries = 0; tries < 4 && player.Read(() => WindowClicker.Asking == window); tries++)
                    {
                        Keeper.Answer(player, window);
                        player.Wait(4);
                    }
                    break;
            }
            // Keeps the next pass from taking a window that is still closing for a new one, and
            // fails the script if it stays.
            player.Expect("the window closes", () => WindowClicker.Asking != window, 15);
        }
        player.Steer(Vector2.Zero);
        player.Wait(4);
        pictures.Take($"{name}-result");
        var closeBy = player.Read(() => Clock.RealTime) + 40;
        // A level-up can cover the result at any moment here, so it is looked for on each pass.
        while (!player.Read(ResultCanClose))
        {
            if (player.Read(() => Clock.RealTime) > closeBy)
                throw new TimeoutException($"The result of the {name} run could not be closed.");
            if (player.Read(() => WindowUI.IsWindowOpened(WindowID_LevelUp)))
            {
                player.Wait(1.5f);
                pictures.Take($"{name}-level-up");
                Keeper.Answer(player, WindowID_LevelUp);
            }
            player.Wait(0.5f);
        }
        pictures.Take($"{name}-result-done");
        player.Click(
            player.Read(() => ((GameOverLevelCtrl)GameOverModuleMediator.mCurrentModeCtrl!).Button_Close.Node)
        );
    }

    /// <summary>Opens the journey chest when one is due, else the cheapest box of the shop.</summary>
    static void OpenChest(Driver player, Pictures pictures)
    {
        player.ClickWhenReady("the Shop tab", () => Home()?.View.Bar[HomePage.Shop].Button);
        player.Wait(1.5f);
        // Diamonds are added before the box is clicked, so the purchase does not depend on what
        // the runs earned.
        player.Do(() => LocalSave.Instance.Modify_Diamond(300, updateui: true));
        player.Do(() => AppFacade.Instance.SendNotification(NotifyConst.MainUI.GotoShop, "ShopBox"));
        player.Wait(1.5f);
        pictures.Take("shop-boxes");
        player.ClickWhenReady(
            "a box",
            () => Page<ShopUICtrl>()?.Node.GetAllInChildren<ShopItemDiamondBoxBase>().FirstOrDefault()?.Button_Diamond
        );
        player.Wait(2);
        pictures.Take("chest-opening");
        player.Wait(3);
        pictures.Take("chest-opened");
        player.Expect("the box shows its piece", () => WindowUI.IsWindowOpened(WindowID_BoxOpenSingle), 15);
        player.ClickWhenReady("its close button", () => GameHost.Opened<BoxOpenSingleUICtrl>()?.Button_Close);
        player.Expect("the box window closes", () => !WindowUI.IsWindowOpened(WindowID_BoxOpenSingle));
    }

    /// <summary>Follows the pointer of a guide, and closes what the home screen greets with, photographing each.</summary>
    static void CloseGreetings(Driver player, Pictures pictures)
    {
        // Ten rounds at most, so a greeting that keeps coming back cannot hold the script here;
        // what is left then shows up in the caller's next step.
        for (var i = 0; i < 10; i++)
        {
            var guided = player.Read(() =>
                WindowUI.IsWindowOpened(WindowID_Guide)
                    ? GameNode.m_FrontMask.GetInChildren<GuideOneCtrl>()?.Target
                    : null
            );
            if (guided != null)
            {
                pictures.Take("guide-pointer");
                player.Click(guided);
                player.Wait(2);
                continue;
            }
            var window = player.Read(() => WindowUI.OpenWindows.LastOrDefault());
            // Zero is what LastOrDefault gives when no window is open. Main or Currency on top
            // means nothing is left to close.
            if (window is WindowID_Main or WindowID_Currency or 0)
                return;
            pictures.Take($"greeting-{window}".Replace("WindowID_", "", StringComparison.Ordinal));
            Keeper.Answer(player, window);
            player.Wait(1.5f);
        }
    }

    sealed class Pictures(Driver player)
    {
        /// <summary>
        /// Shared by every helper through the one instance, so numbers run on across runs: 01, 02
        /// and so forth, and the files sort by name in the order taken up to 99.
        /// </summary>
        int count;

        public void Take(string name) => player.Screenshot($"{++count:00}-{name}");
    }
}
