using static Mirvex.WindowID;

namespace Mirvex.Dev;

/// <summary>
/// A veteran keeper leaves the guided battle, finds a deep dungeon far down the dungeon list, enters it with the real
/// mouse and plays its first rooms without dodging. Each step is photographed, numbered in the order taken.
/// </summary>
static class DeepDungeonScript
{
    const int LastRoom = 3;
    const float LimitSeconds = 600;

    /// <summary>Long enough to leave by an open door, prize wheel and all.</summary>
    const float LeaveSeconds = 25;

    /// <summary>The keeper's player level, and the gear it wears; without gear, the dungeon's strength is added to the staff.</summary>
    readonly record struct Visit(int Dungeon, int Level, int Gear = 0);

    [DriveScript("deep-dungeon")]
    static void FrozenStacks(Driver player) => Play(player, new(Dungeon: 4, Level: 31));

    /// <summary>The Brine Cistern, whose foes come in waves, for a keeper with the gear it is meant for.</summary>
    [DriveScript("brine-cistern", ByNameOnly = true)]
    static void BrineCistern(Driver player) => Play(player, new(Dungeon: 8, Level: 47, Gear: 62));

    static void Play(Driver player, Visit visit)
    {
        var shots = 0;
        void Take(string name) => player.Screenshot($"{++shots:00}-{name}");

        player.Expect("the intro begins", () => WindowUI.IsWindowOpened(WindowID_VideoPlay), 20);
        player.Expect("the hero lands", () => GameHost.IsSteerable, 40);
        // A veteran: the tutorial done and the features it unlocks already seen, so nothing leads elsewhere.
        player.Do(() =>
        {
            GameLogic.Hold.Guide.bBattleNeedGuide = false;
            var seen = LocalSave.Instance.PlayerPrefsData;
            (seen.AdventureUnlock, seen.TalentUnlock, seen.EquipUnlock) = (true, true, true);
            LocalSave.Instance.SetLevel(visit.Level);
            LocalSave.Instance.Modify_Key(20, over: true);
            if (visit.Gear > 0)
                new GameHost().Seasoned(visit.Gear);
            GameLogic.SendHit_Skill(GameLogic.Self, -100 * GameLogic.Self.m_EntityData.MaxHP);
        });
        LeaveTheRun(player);

        player.Expect("the home screen opens", () => WindowUI.IsWindowOpened(WindowID_Main), 30);
        player.Wait(2);
        CloseGreetings(player);
        player.ClickWhenReady("the Adventure tab", () => Home()?.View.Bar[HomePage.Adventure].Button);
        player.Wait(1.5f);
        CloseGreetings(player);
        Take("dungeon-list");

        var name = player.Read(() => DictManager.GetLanaguageByID($"dungeon_{visit.Dungeon}"));

        var enter = player.Read(() =>
            Home()!
                .View.Pages.Select(page => page.Ctrl)
                .OfType<MainUIPage4Ctrl>()
                .Single()
                .Node.GetAllInChildren<ChallengeMapItem>()
                .Single(item => item.title.Text == name)
                .enterBtn.Node
        );
        // A thumb pushes the list up, card by card, until the card stands whole above the tab bar.
        for (var pushes = 0; pushes < 12 && !player.Read(() => Shows(enter)); pushes++)
        {
            player.Drag(new(App.ScreenWidth / 2f, 360), new(App.ScreenWidth / 2f, 760), holdSeconds: 0.2f);
            player.Wait(1);
        }
        player.Wait(1);
        Take($"dungeon-{visit.Dungeon}-in-view");
        player.Expect($"the {name} can be entered", () => Shows(enter));
        player.Click(enter);
        player.Expect(
            $"the {name} begins",
            () => GameLogic.InGame && GameLogic.Hold.BattleData.Dungeon_CurrentStage == visit.Dungeon,
            30
        );

        // A seasoned keeper's talents may open the run with a choice of skill.
        Keeper.Arrive(player, "the keeper lands", () => GameHost.IsSteerable, 35);
        // A new keeper's staff is no match for the stacks: as strong as gear of the dungeon's level would make it.
        if (visit.Gear == 0)
            player.Do(() =>
            {
                var keeper = GameLogic.Self;
                keeper.m_EntityData.ExcuteAttributes("HPMax% + 1500");
                keeper.m_EntityData.ExcuteAttributes("Attack% + 600");
                GameLogic.Send_Recover(keeper, keeper.m_EntityData.MaxHP);
            });
        var end = player.Read(() => Clock.RealTime) + LimitSeconds;
        var (room, door, lost) = (-1, false, false);
        float? openSince = null;
        Errands? errands = null;
        while (player.Read(() => Clock.RealTime) < end)
        {
            var (now, open, over) = player.Read(() =>
                (
                    GameLogic.InGame ? GameLogic.Release.Mode.RoomGenerate.currentRoomID : -1,
                    GameLogic.InGame && GameLogic.Release.Mode.RoomGenerate.IsDoorOpen(),
                    WindowUI.IsWindowOpened(WindowID_GameOver) || WindowUI.IsWindowOpened(WindowID_BattleReborn)
                )
            );
            if ((lost = over) || now > LastRoom)
                break;
            if (now != room && player.Read(() => GameHost.IsSteerable))
            {
                (room, door, errands) = (now, open, new(new(1)));
                openSince = open ? player.Read(() => Clock.RealTime) : null;
                player.Steer(Vector2.Zero);
                player.Wait(1.5f);
                Take($"room-{room:00}-{player.Read(() => GameLogic.Release.Mode.RoomGenerate.CurrentRoom.TMXID)}");
            }
            else if (open && !door)
            {
                door = true;
                openSince = player.Read(() => Clock.RealTime);
                player.Steer(Vector2.Zero);
                player.Wait(0.5f);
                Take($"room-{room:00}-door");
            }
            else if (open && player.Read(() => Clock.RealTime) - openSince > LeaveSeconds)
            {
                player.Steer(Vector2.Zero);
                Take($"room-{room:00}-not-left");
                throw new TimeoutException($"The keeper did not leave room {room} by its open door.");
            }
            if (player.Read(() => WindowClicker.AskingInPlay) is { } window)
            {
                player.Steer(Vector2.Zero);
                player.Wait(0.6f);
                Keeper.Answer(player, window);
                player.Wait(1);
            }
            else
                Keeper.Steer(player, () => Keeper.CanSteer() ? errands?.Wish() ?? default : default);
        }
        player.Steer(Vector2.Zero);
        Take("end");
        player.Expect($"room {LastRoom} of the dungeon is passed, or the run is lost", () => room >= LastRoom || lost);
    }

    // Points are y up: the tab bar takes the foot of the screen.
    static bool Shows(Node button) => GameHost.CanClick(button) && button.Box.ScreenRect.Y > 200;

    static MainModuleMediator? Home() => WindowUI.MediatorOf(WindowID_Main) as MainModuleMediator;

    /// <summary>Declines the revive and closes the result, which takes the keeper home.</summary>
    static void LeaveTheRun(Driver player)
    {
        player.Expect("a revive is offered", () => WindowUI.IsWindowOpened(WindowID_BattleReborn), 15);
        player.Wait(1.3f);
        player.ClickWhenReady("no revive", () => GameHost.Opened<BattleRebornUICtrl>()?.Button_Close);
        player.Expect("the result opens", () => WindowUI.IsWindowOpened(WindowID_GameOver), 20);
        var closeBy = player.Read(() => Clock.RealTime) + 40;
        while (
            !player.Read(() =>
                !WindowUI.IsWindowOpened(WindowID_LevelUp)
                && GameOverModuleMediator.mCurrentModeCtrl is GameOverLevelCtrl result
                && GameHost.CanClick(result.Button_Close.Node)
            )
        )
        {
            if (player.Read(() => Clock.RealTime) > closeBy)
                throw new TimeoutException("The result could not be closed.");
            if (player.Read(() => WindowUI.IsWindowOpened(WindowID_LevelUp)))
                Keeper.Answer(player, WindowID_LevelUp);
            player.Wait(0.5f);
        }
        player.Click(
            player.Read(() => ((GameOverLevelCtrl)GameOverModuleMediator.mCurrentModeCtrl!).Button_Close.Node)
        );
    }

    /// <summary>Follows a guide's pointer, and closes whatever the home screen greets with.</summary>
    static void CloseGreetings(Driver player)
    {
        for (var i = 0; i < 12; i++)
        {
            var guided = player.Read(() =>
                WindowUI.IsWindowOpened(WindowID_Guide)
                    ? GameNode.m_FrontMask.GetInChildren<GuideOneCtrl>()?.Target
                    : null
            );
            if (guided != null)
            {
                player.Click(guided);
                player.Wait(2);
                continue;
            }
            var window = player.Read(() => WindowUI.OpenWindows.LastOrDefault());
            if (window is WindowID_Main or WindowID_Currency or 0)
                return;
            Keeper.Answer(player, window);
            player.Wait(1.5f);
        }
    }
}
