/*
 * Starts and ends a run and passes its events to the room generator of the current mode. Init
 * resets the battle data, makes the hero and the joystick, then starts either the guide's
 * generator or the one that CreateGenerator picks for the mode. When the guide ends,
 * GuideEndAction swaps in the real generator. Entering a door and the hero's death are handed on
 * to whichever generator is current, and drops go to the drop manager held here.
 */
namespace Mirvex;

/// <summary>Builds a run: the hero, the joystick and the room generator of its mode.</summary>
public sealed class ReleaseModeManager
{
    public const int HeroCharacter = 1001;
    const float BombDodgeHeroScale = 0.7f;

    // Out of sight until the drop-in takes over.
    static readonly Vector3 HeroWaitingPlace = new(0, 1000, 0);

    readonly DeadGoodMgr mDeadGoodMgr = new();
    Node? goodsParent;

    /// <summary>The hero has entered a room after the first.</summary>
    public event Action<RoomGenerateBase.Room>? OnGotoNextRoom;

    public GameMode mMode { get; private set; }

    /// <summary>The real time at which the run began.</summary>
    public float mStartTime { get; private set; }
    public Node? MoveJoy { get; private set; }

    /// <summary>Null outside a battle, and while the hero is being made.</summary>
    public RoomGenerateBase RoomGenerate { get; private set; } = null!;

    public GameMode GetMode() => mMode;

    /// <summary>
    /// Room 0 stands for no generator, as before Init, after DeInit or in a mode that has none.
    /// </summary>
    public int GetCurrentRoomID() => RoomGenerate?.GetCurrentRoomID() ?? 0;

    /// <summary>
    /// The mode is read before the generator is chosen, and the hero is made before it too, because
    /// CreateGenerator may resize the hero's colliders. The saved battle is restored once the hero
    /// exists and before any room is built.
    /// </summary>
    public void Init()
    {
        GameLogic.SetInGame(true);
        GameLogic.Hold.BattleDataReset();
        GameLogic.SelfAttribute.ClearBattle();
        OnGotoNextRoom += OnGotoNextRoomEvent;
        OnGotoNextRoom += SkillAloneAttrGoodBase.OnGotoNextRoom;
        SkillAloneAttrGoodBase.InitData();
        mStartTime = Clock.RealTime;
        mMode = GameLogic.Hold.BattleData.GetMode();

        CreatePlayer();
        LocalSave.Instance.BattleIn_Restore();
        CreateJoy();
        StartGenerator(
            GameLogic.Hold.Guide.bBattleNeedGuide ? new RoomGenerateLevelGuide(GuideEndAction) : CreateGenerator()
        );
        new HeroDropCtrl().StartDrop();
    }

    /// <summary>
    /// The generator is dropped as well as shut down, so GetCurrentRoomID gives 0 afterwards.
    /// </summary>
    public void DeInit()
    {
        SkillAloneAttrGoodBase.DeInitData();
        OnGotoNextRoom -= OnGotoNextRoomEvent;
        mDeadGoodMgr.DeInit();
        RoomGenerate?.DeInit();
        RoomGenerate = null!;
    }

    public void EnterDoor() => RoomGenerate.EnterDoor();

    public void PlayerDead() => RoomGenerate.PlayerDead();

    /// <summary>
    /// Must be called before CreateGoods, which hands this node on without a null check.
    /// </summary>
    public void SetGoodsParent(Node parent) => goodsParent = parent;

    /// <summary>Scatters drops over the empty cells within <paramref name="radius"/>.</summary>
    public void CreateGoods(Vector3 position, List<BattleDropData> drops, int radius)
    {
        GameLogic.Hold.Sound.PlayBattleSpecial(SoundId.DropsScatter, position);
        mDeadGoodMgr.StartDrop(position, drops, radius, goodsParent!);
    }

    /// <summary>
    /// An event can be raised only by the class that declares it, so other code goes through this
    /// method.
    /// </summary>
    internal void RaiseGotoNextRoom(RoomGenerateBase.Room room) => OnGotoNextRoom?.Invoke(room);

    static void CreatePlayer()
    {
        using var _ = RoomWorks.Of(RoomWork.Hero);
        var hero = Assets
            .Require<Template>("Game/Player/PlayerNode")
            .Instantiate(GameNode.m_Battle)
            .Require<EntityHero>();
        GameLogic.SelfAttribute.Init();
        hero.Init(HeroCharacter);
        // Set after hero.Init and before the camera is reset. The camera takes only the hero's
        // depth, here 0, so the height of 1000 does not carry it away.
        hero.SetPosition(HeroWaitingPlace);
        GameLogic.SelfAttribute.InitHeroSkill();
        GameLogic.SelfAttribute.InitBabies();
        CameraControlM.Instance.ResetCameraPosition();
    }

    void CreateJoy()
    {
        MoveJoy = Assets.Require<Template>("Game/UI/MoveJoy").Instantiate(GameNode.m_Joy);
        MoveJoy.Active = false;
    }

    RoomGenerateBase? CreateGenerator()
    {
        // GuideEndAction comes through here too, so the hero keeps its usual size in the guided
        // rooms and shrinks only for the real run.
        if (mMode == GameMode.eBombDodge)
            GameLogic.Self.SetCollidersScale(BombDodgeHeroScale);
        return mMode switch
        {
            GameMode.eLevel => new RoomGenerateLevel(),
            GameMode.eDungeon => new RoomGenerateDungeon(),
            GameMode.eGold1 => new RoomGenerateGold1(),
            GameMode.eChest1 => new RoomGenerateChest1(),
            GameMode.eChallenge101 or GameMode.eBomber => new RoomGenerateChallenge101(),
            GameMode.eChallenge102 => new RoomGenerateChallenge102(),
            GameMode.eChallenge103 => new RoomGenerateChallenge103(),
            GameMode.eChallenge104 => new RoomGenerateChallenge104(),
            GameMode.eBombDodge => new RoomGenerateBombDodge(),
            GameMode.eFlyDodge => new RoomGenerateFlyDodge(),
            GameMode.eMatchDefenceTime => new RoomGenerateMatchDefenceTime(),
            _ => null,
        };
    }

    /// <summary>
    /// The field is set before Init and StartGame, so code that they call can already reach the
    /// generator through RoomGenerate. A mode without a generator is reported and leaves the field
    /// null.
    /// </summary>
    void StartGenerator(RoomGenerateBase? generator)
    {
        RoomGenerate = generator!;
        if (generator == null)
        {
            SdkManager.Bugly_Report(
                nameof(ReleaseModeManager),
                $"SwitchModeNotGuide In {nameof(ReleaseModeManager)} the GameNode.{mMode} is not achieve!"
            );
            return;
        }
        generator.Init();
        generator.StartGame();
    }

    // The guided rooms lead straight into the first room of the real run, and do not count towards it.
    void GuideEndAction()
    {
        // The layer is reset between the two generators, so the real one starts from a fresh
        // count. Its door is entered at once, and the null check covers a mode that has no
        // generator.
        RoomGenerate.DeInit();
        GameLogic.Hold.BattleData.ResetLayer();
        StartGenerator(CreateGenerator());
        RoomGenerate?.EnterDoor();
    }

    /// <summary>
    /// Runs on each room change: the old room's map effects are cached and its pending drops ended
    /// before play goes on.
    /// </summary>
    void OnGotoNextRoomEvent(RoomGenerateBase.Room room)
    {
        GameLogic.Release.MapEffect.MapCache();
        mDeadGoodMgr.DeInit();
    }
}
