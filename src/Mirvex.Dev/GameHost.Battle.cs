namespace Mirvex.Dev;

// Starting and ending battles, and staging fights in them.
public sealed partial class GameHost
{
    public EntityHero Hero => GameLogic.Self;
    public RoomGenerateBase Rooms => GameLogic.Release.Mode.RoomGenerate;

    /// <summary>The creatures that are alive, pets aside.</summary>
    public List<EntityMonsterBase> Monsters =>
        [.. GameNode.m_Monster.GetAllInChildren<EntityMonsterBase>().Where(monster => !monster.GetIsDead())];

    /// <summary>The hero has landed, or come through the door, and can be steered.</summary>
    public bool HasControl => IsSteerable;

    /// <summary>With the talent for it, a run opens on a choice of skills.</summary>
    internal bool HasBegun => HasControl || WindowUI.IsWindowOpened(WindowID.WindowID_ChooseSkill);

    internal static bool IsSteerable =>
        GameLogic.InGame
        && GameLogic.Release.Game is { RoomState: RoomState.Runing, MoveJoy: { Exists: true, Active: true } };

    /// <summary>
    /// The hero stands in a room, and no door is on its way: a door's cover opens a step before the room is left, while
    /// the hero can still be steered, and the next room is entered behind it some steps later. A jump made before
    /// then would be followed by the door's own, one room past the one named.
    /// </summary>
    internal static bool StandsInARoom => IsSteerable && !WindowUI.IsWindowOpened(WindowID.WindowID_BattleLoad);

    /// <summary>
    /// Makes this map the next room where the hero stands in one, in the same step as it looks: a door may be met at
    /// any step, even by a hero who stands still beside it as the last creature falls. False, with nothing done, while
    /// a door is on its way.
    /// </summary>
    internal static bool JumpedTo(string map)
    {
        if (!StandsInARoom)
            return false;
        GameLogic.Release.Mode.RoomGenerate.EnterDoor(map);
        return true;
    }

    /// <summary>Makes this map the next room once no door is on its way, and steps until it has begun.</summary>
    public GameHost JumpTo(string map) =>
        StepUntil(() => JumpedTo(map)).StepUntil(() => IsSteerable && Rooms.CurrentRoom.TMXID == map);

    /// <summary>The battle has been built and the loading cover has begun to lift: the room is in view.</summary>
    public static bool RoomInView =>
        GameLogic.InGame && WindowUI.IsWindowOpened(WindowID.WindowID_Battle) && !GameLogic.Paused;

    /// <summary>Unlocks a chapter and starts it as the Play button does, without the tutorial. Returns once the hero has landed.</summary>
    public GameHost PlayChapter(int chapter = 1) => PressPlay(chapter).StepUntil(() => HasBegun);

    /// <summary>Unlocks a chapter and presses its Play button, without the tutorial. Returns after the press's step, under the cover.</summary>
    public GameHost PressPlay(int chapter = 1) => ReadyToPlay(chapter).InStep(GameLogic.PlayBattle_Main);

    /// <summary>Unlocks a chapter, chooses it and grants the keys that its Play button takes.</summary>
    public GameHost ReadyToPlay(int chapter) => Choose(chapter).Grant(keys: GameConfig.GetModeLevelKey());

    /// <summary>Starts a new profile's first run as the intro does, guided rooms first. Returns once the hero has landed.</summary>
    public GameHost PlayGuided() => PressGuided().StepUntil(() => HasBegun);

    /// <summary>Starts a new profile's first run as the intro does. Returns after the press's step, under the cover.</summary>
    public GameHost PressGuided()
    {
        CloseWindows();
        if (!GameLogic.Hold.Guide.bBattleNeedGuide)
            throw new InvalidOperationException("This profile has no need of the guided rooms.");
        GameLogic.Hold.BattleData.Level_CurrentStage = 1;
        return InStep(GameLogic.PlayBattle_Main);
    }

    /// <summary>Starts a dungeon as its Play button does. Returns once the hero has landed.</summary>
    /// <param name="stage"><inheritdoc cref="ReadyDungeon" path="/param[@name='stage']"/></param>
    public GameHost PlayDungeon(int id, int? stage = null) =>
        ReadyDungeon(id, stage).InStep(GameLogic.PlayDungeon).StepUntil(() => HasBegun);

    /// <summary>Chooses a dungeon, its maps and its creatures, and grants the keys that its Play button takes.</summary>
    /// <param name="stage">The folder of maps, in place of a random one of the dungeon's.</param>
    public GameHost ReadyDungeon(int id, int? stage = null)
    {
        var dungeon = DictManager.Require<ChallengeInfo>(id);
        Choose(1).Grant(keys: dungeon.key);
        GameLogic.Hold.BattleData.Dungeon_CurrentStage = id;
        GameLogic.Hold.BattleData.Dungeon_RandomMap = GameLogic.Random(1, ChallengeMapItem.Maps + 1);
        GameLogic.Hold.BattleData.Dungeon_RandomStage =
            stage ?? dungeon.randMonster[GameLogic.Random(0, dungeon.randMonster.Length)];
        return this;
    }

    /// <summary>Starts a battle and stands the hero in room 1, which has no creatures unless its map brings them.</summary>
    /// <param name="weapon">A weapon row, in place of the one worn.</param>
    /// <param name="chapter">Gives the room its look and its creatures their strength.</param>
    public GameHost Arena(
        int weapon = 0,
        int[]? skills = null,
        string map = RoomGenerateBase.EmptyRoomTmx,
        int chapter = 1
    )
    {
        Choose(chapter).StartBattle(GameMode.eLevel).EnterRoom(map);
        if (weapon != 0)
            Hero.ChangeWeapon(weapon);
        foreach (var skill in skills ?? [])
            Hero.LearnSkill(skill);
        return this;
    }

    /// <summary>Opens the battle window at once, as activities do, and returns when the hero has landed.</summary>
    public GameHost StartBattle(GameMode mode, BattleSource source = BattleSource.eWorld)
    {
        CloseWindows();
        GameLogic.Hold.Guide.bBattleNeedGuide = false;
        GameLogic.Hold.BattleData.SetMode(mode, source);
        WindowUI.ShowWindow(WindowID.WindowID_Battle);
        return StepUntil(() => HasControl);
    }

    /// <summary>Makes this map the next room, and puts the hero into its lower half without a transition.</summary>
    public GameHost EnterRoom(string map)
    {
        Rooms.EnterDoor(map);
        // A room without creatures opens by itself, and a stray step would leave it.
        Rooms.CloseDoor();
        return Place(0, Monsters.Count == 0 ? -3 : Hero.position.Z);
    }

    /// <summary>Sets the hero down at a point of the floor.</summary>
    public GameHost Place(float x, float z)
    {
        Hero.SetPosition(new Vector3(x, 0, z));
        CameraControlM.Instance.ResetCameraPosition();
        return this;
    }

    /// <summary>Adds a soldier, boss or tower at a point of the floor, as a map would.</summary>
    public EntityBase Spawn(int id, float x = 0, float z = 3, bool elite = false)
    {
        var map = GameLogic.Release.MapCreatorCtrl;
        return map.CreateEntity(
            new()
            {
                entityid = id,
                x = x,
                y = z,
                m_bElite = elite,
            }
        );
    }

    public GameHost KillAll()
    {
        // Some creatures leave others behind.
        for (var round = 0; round < 10 && Monsters is [_, ..] alive; round++)
        {
            foreach (var monster in alive)
                Kill(monster);
            Step();
        }
        return this;
    }

    /// <summary>By a blow that goes the way of all damage, so that it drops and counts.</summary>
    public GameHost Kill(EntityBase actor)
    {
        GameLogic.SendHit_Skill(actor, -100 * actor.m_EntityData.MaxHP);
        return this;
    }

    /// <summary>Waits for the door and walks through it. Returns in the next room, or when the run has ended.</summary>
    public GameHost LeaveByDoor()
    {
        StepUntil(() => SkipWindows() && Rooms.IsDoorOpen());
        var room = Rooms.CurrentRoom;
        var last = room.RoomID >= Rooms.maxRoomID && Rooms is not RoomGenerateLevelGuide;
        Place(0, -room.playery - 1);
        // A visitor may stand in the way up, and stops the hero: then it goes round, as a player would.
        var (was, blocked, aside) = (Hero.position, 0, 0);
        StepUntil(() =>
        {
            (blocked, was) = (Vector3.Distance(Hero.position, was) < 0.005f ? blocked + 1 : 0, Hero.position);
            if (!SkipWindows())
            {
                (blocked, aside) = (0, 0);
                LetGo();
            }
            else if (aside > 0 && --aside == 0)
                LetGo();
            else if (blocked > 10 && aside == 0)
            {
                (blocked, aside) = (0, 40);
                Steer(new Vector2(1, 0.3f));
            }
            else if (!Input.PointerIsDown)
                Steer(Vector2.UnitY);
            return last ? GameLogic.Hold.BattleData.layer == room.RoomID : Rooms.CurrentRoom != room;
        });
        LetGo();
        return last ? this : StepUntil(() => SkipWindows() && HasControl);
    }

    /// <summary>Ends the run as its last door does: the snapshot is closed and the result window opens. Returns one frame later.</summary>
    public GameHost FinishRun()
    {
        LetGo();
        Profile.BattleIn_DeInit();
        WindowUI.ShowWindow(WindowID.WindowID_GameOver);
        return Step();
    }

    /// <summary>Lets the result window play to its end, closing each level-up on the way, until a tap would close it.</summary>
    public GameHost PlayResult() =>
        StepUntil(() =>
        {
            WindowUI.CloseWindow(WindowID.WindowID_LevelUp);
            return CanClick(Result.Button_Close.Node);
        });

    /// <summary>Plays the result window to its end and taps it. Returns one frame after the tap.</summary>
    public GameHost TapResultClosed() => PlayResult().Click(Result.Button_Close);

    static GameOverLevelCtrl Result => (GameOverLevelCtrl)GameOverModuleMediator.mCurrentModeCtrl!;

    /// <summary>Ends the battle at once and forgets its snapshot.</summary>
    public GameHost EndBattle()
    {
        LetGo();
        return InStep(() =>
        {
            Profile.BattleIn_DeInit();
            GameLogic.Release.Game.SetGameState(GameManager.GameState.eMain);
            GameLogic.SetInGame(false);
        });
    }

    // Closes a skill choice or an event unanswered. True when the game runs.
    internal static bool SkipWindows()
    {
        foreach (var id in WindowUI.OpenWindows.ToList())
        {
            if (id is not (WindowID.WindowID_Battle or WindowID.WindowID_BattleLoad or WindowID.WindowID_GameOver))
                WindowUI.CloseWindow(id);
        }
        return !GameLogic.Paused;
    }

    GameHost Choose(int chapter)
    {
        CloseWindows();
        GameLogic.Hold.Guide.bBattleNeedGuide = false;
        if (Profile.Stage_GetStage() < chapter)
            Profile.Stage_SetStage(chapter);
        GameLogic.Hold.BattleData.Level_CurrentStage = chapter;
        return this;
    }
}
