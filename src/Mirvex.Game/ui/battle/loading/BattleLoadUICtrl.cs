using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class BattleLoadMediator() : MediatorBase("BattleLoadUIPanel");

/// <summary>The cover over a change of scene. The game is paused until it begins to lift.</summary>
public sealed class BattleLoadUICtrl : MediatorCtrlBase
{
    public const float AniTime = 0.25f;

    const float BannerTime = 3.2f;

    /// <summary>How long the cover may wait for the code of a first room to be ready, and how often it looks.</summary>
    const float MostWaitForFirstUse = 8,
        FirstUseCheck = 0.05f;
    const string ShowAnimationName = "LoadShow";

    /// <summary>
    /// How far apart the cover does two pieces of heavy work: more steps than the game's loop runs before it draws a
    /// frame when it catches up (four), so that each falls in a frame of its own, even where the first came in the
    /// step that began the sequence and its own time only counts from the step after.
    /// </summary>
    internal const float Apart = 6 * Clock.Step;

    /// <summary>
    /// How far apart the cover runs the pieces that its building hands on (<see cref="Later"/>): as many steps as the
    /// game's loop runs at most before it draws a frame, so that no two fall in one frame; counted from the step of
    /// the piece before, where <see cref="Apart"/> counts from the start of a sequence.
    /// </summary>
    internal const float PiecesApart = 4 * Clock.Step;

    /// <summary>
    /// When a cover builds the pieces that nothing shows before the window that takes them opens (a run's heads-up
    /// display, the home screen): midway between a run's reads ahead and the earliest building, more than four steps
    /// from either.
    /// </summary>
    const float BuildAheadAt = (Apart + BuildsAt) / 2;

    /// <summary>The earliest that the cover builds what comes next: once it has faded in.</summary>
    const float BuildsAt = 0.01f + AniTime;

    /// <summary>From the building behind the cover to the first frame drawn with the world's camera.</summary>
    const float AfterBuilding = 0.1f;

    /// <summary>Where the pictures of the cover come from (see <see cref="Build"/>), for them to be decoded first.</summary>
    static readonly string[] CoverAtlases = ["kit", "backdrops", "battleuis"];
    const string MissAnimationName = "LoadMiss";

    public ClipPlayer ani;
    public FadeGroup ani_canvasgroup;
    public Label Text_Content;

    Sequence? steps;
    Tween? nextPiece;
    bool holdsPause;

    /// <summary>The pieces that the building behind the cover handed on (<see cref="Later"/>), in their order.</summary>
    static readonly Queue<Piece> handedOn = [];

    // A class, not a tuple: generic code over a value type of the game's own is compiled at its first call.
    sealed record Piece(Action Run, RoomWork Work);

    /// <summary>Whether the cover is running a piece of its building now, and what the piece is of.</summary>
    static bool builds;
    static RoomWork building;

    /// <summary>
    /// Behind a cover that is building what comes next, runs <paramref name="piece"/> in a frame of its own, as far on
    /// as the cover keeps its heavy pieces apart and after any piece handed on before it, so that no one frame builds
    /// the whole of a run; the cover lifts after the last. Anywhere else it runs at once.
    /// </summary>
    /// <summary>Whether what is handed to <see cref="Later"/> now waits for a frame of its own.</summary>
    public static bool BuildsInPieces => builds;

    public static void Later(Action piece)
    {
        if (builds)
            handedOn.Enqueue(new(piece, building));
        else
            piece();
    }

    protected override void OnOpen()
    {
        Debugger.Log("Pindrel--打开战斗界面");
        var data =
            AppFacade.Instance.RetrieveProxy<BattleLoadProxy>()?.Data
            ?? throw new InvalidOperationException("BattleLoadMediator.Proxy is null");
        var startsRun = data.loadingType == BattleLoadProxy.LoadingType.eFirstBattle;
        var ads = GoogleMobileAdsDemoScript.instance;

        HoldPause(true);
        FirstUse.IsCovered = true;
        if (startsRun)
            RunPlace.Begin();
        ani_canvasgroup.Alpha = 0;
        // A banner is given its time to be seen; where none is shown, the cover waits for nothing but the room.
        var showsBanner = (startsRun || ads.CanShowBanner()) && ads.ShowBannerAd();

        steps = new Sequence()
            .InRealTime()
            .Wait(BuildsAt - AniTime)
            .Call(() => ani.Restart(ShowAnimationName))
            .Wait(AniTime + (showsBanner ? BannerTime : 0))
            .Call(() => BuildWhenReady(data, startsRun, Clock.RealTime + MostWaitForFirstUse));
        // The frame of the press, which the player sees, takes the key and opens the cover; the workers that read the
        // run's pictures, maps and music ahead are set going a few frames later, while the cover fades in, and a few
        // frames after that the heads-up display is built, hidden.
        if (startsRun)
            steps
                .CallAt(Apart, ReadRunAhead)
                .CallAt(BuildAheadAt, () => BattleModuleMediator.BuildAhead(GameLogic.Hold.BattleData.GetMode()));
        else if (data.AheadDo is { } ahead)
            steps.CallAt(PiecesApart, () => Build(ahead, RoomWork.Ahead));
    }

    static void ReadRunAhead()
    {
        ArtAhead.Run(LocalModelManager.Instance.Stage_Level_stagechapter.RunStyles(), CoverAtlases);
        MapCreator.ReadRunMapsAhead(GameLogic.Hold.BattleData.GetMode());
        ActorTemplates.ReadRunStartAhead(ReleaseModeManager.HeroCharacter);
        GameLogic.Hold.Sound.ReadMusicAhead(
            (SoundManager.BackgroundMusicType)GameLogic.Hold.BattleData.Level_CurrentStage
        );
    }

    /// <summary>
    /// Builds the room behind the cover once the code that its first frame would compile is ready, or after a while at
    /// most: on a slow machine the player would rather see a room that stutters once than wait.
    /// </summary>
    void BuildWhenReady(BattleLoadProxy.BattleLoadData data, bool startsRun, float giveUpAt)
    {
        if (FirstUse.IsWaitedFor && !FirstUse.IsDone && Clock.RealTime < giveUpAt)
        {
            steps = Tween.After(FirstUseCheck, () => BuildWhenReady(data, startsRun, giveUpAt)).InRealTime();
            return;
        }
        // What is taken down first takes its time from the wait after the building: the cover lasts no longer, and
        // what follows it comes at the same step.
        var apart = data.LeavingDo == null ? 0 : Apart;
        steps = new Sequence()
            .InRealTime()
            .Call(() =>
            {
                using var _ = RoomWorks.Of(RoomWork.TakingDown);
                data.LeavingDo?.Invoke();
            })
            .Wait(apart)
            .Call(() => Build(data.LoadingDo))
            .Wait(AfterBuilding - apart)
            .Call(() => GameNode.m_Camera.Enabled = !startsRun)
            .Wait(0.03f)
            .Call(GameLogic.UpdateResolution)
            .Wait(0.1f)
            .Call(() => Lift(data))
            .Wait(0.03f)
            .Call(() => GameNode.m_Camera.Enabled = true)
            .Wait(AniTime)
            .Call(() => data.LoadEnd2Do?.Invoke())
            .Call(() => WindowUI.CloseWindow(WindowID.WindowID_BattleLoad));
    }

    /// <summary>Runs one piece of the building, and sets the next that it or one before it handed on going.</summary>
    void Build(Action? piece, RoomWork work = RoomWork.Building)
    {
        using (RoomWorks.Of(work))
        {
            (builds, building) = (true, work);
            try
            {
                piece?.Invoke();
            }
            finally
            {
                builds = false;
            }
        }
        if (nextPiece == null && handedOn.Count > 0)
            nextPiece = Tween
                .After(
                    PiecesApart,
                    () =>
                    {
                        nextPiece = null;
                        var next = handedOn.Dequeue();
                        Build(next.Run, next.Work);
                    }
                )
                .InRealTime();
    }

    /// <summary>What is still to be built is built at once: the cover lifts on a whole room.</summary>
    void BuildTheRest()
    {
        nextPiece?.Kill();
        nextPiece = null;
        while (handedOn.TryDequeue(out var left))
        {
            using var _ = RoomWorks.Of(left.Work);
            left.Run();
        }
    }

    protected override void OnClose()
    {
        BuildTheRest();
        FirstUse.IsCovered = false;
        steps?.Kill();
        HoldPause(false);
        GameNode.m_Camera.Enabled = true;
        ani.Stop();
        GoogleMobileAdsDemoScript.instance.HideBannerAd();
    }

    protected override void OnLanguageChange() =>
        Text_Content.Text = $"{GameLogic.Hold.Language.GetLanguageByTID("battleloading_content")}...";

    [Template("UIPanel/BattleLoadUIPanel")]
    static Node Build() =>
        Panel<BattleLoadUICtrl>(ui =>
        {
            // The lantern comes late, so that the short cover of a doorway stays plain.
            var lateEntrance = new Clip("Enter", 1.1f).Drive("", Fade, (0, 0), (0.75f, 0), (1.1f, 1));
            var waiting = Stack(
                    Plate("backdrops/night").Fill(),
                    Column(
                        Space.Huge,
                        Kit.Rays(Icon("battleuis/loading_lantern").Sized(220).Floating(), 620),
                        Kit.Heading(out ui.Text_Content)
                    )
                )
                .Fill()
                .Having(new FadeGroup { Alpha = 0 })
                .Playing(lateEntrance);
            ui.ani = new(
                new Clip(ShowAnimationName, AniTime).Drive("", Fade, 0, 1),
                new Clip(MissAnimationName, AniTime).Drive("", Fade, 1, 0)
            )
            {
                UsesRealTime = true,
            };
            return Kit.Layers(Plate(Theme.Ink).Fill(), waiting).Having(out ui.ani_canvasgroup).Having(ui.ani);
        });

    static void Fade(Node node, float alpha) => node.Require<FadeGroup>().Alpha = alpha;

    void Lift(BattleLoadProxy.BattleLoadData data)
    {
        BuildTheRest();
        FirstUse.IsCovered = false;
        ani.Restart(MissAnimationName);
        data.LoadEnd1Do?.Invoke();
        HoldPause(false);
    }

    void HoldPause(bool hold)
    {
        if (hold != holdsPause)
            GameLogic.SetPause(holdsPause = hold);
    }
}
