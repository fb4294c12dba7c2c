using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class BattleLoadMediator() : MediatorBase("BattleLoadUIPanel");

/// <summary>The cover over a change of scene. The game is paused until it begins to lift.</summary>
public sealed class BattleLoadUICtrl : MediatorCtrlBase
{
    public const float AniTime = 0.25f;

    /// <summary>
    /// How soon the cover hides the game whole, within its showing: before the first of a run's pieces of work ahead,
    /// which are heavy enough to hold up a frame, so that no frame with the game showing through waits for them.
    /// </summary>
    const float FadeInTime = 4 * Clock.Step;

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
    /// When a run's cover builds the pieces that nothing shows before the battle window opens: midway between the reads
    /// ahead and the earliest building, more than four steps from either.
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
    bool holdsPause;

    protected override void OnOpen()
    {
        Debugger.Log("Pindrel--打开战斗界面");
        var data =
            AppFacade.Instance.RetrieveProxy<BattleLoadProxy>()?.Data
            ?? throw new InvalidOperationException("BattleLoadMediator.Proxy is null");
        var startsRun = data.loadingType == BattleLoadProxy.LoadingType.eFirstBattle;
        var ads = GoogleMobileAdsDemoScript.instance;

        HoldPause(true);
        if (startsRun)
            RunPlace.Begin();
        ani_canvasgroup.Alpha = 0;
        // A banner is given its time to be seen; where none is shown, the cover waits for nothing but the room.
        var showsBanner = (startsRun || ads.CanShowBanner()) && ads.ShowBannerAd();

        steps = new Sequence()
            .InRealTime()
            .Wait(BuildsAt - AniTime)
            .Call(() => ani.Restart(ShowAnimationName))
            .Wait(FadeInTime)
            // The game is covered only once the cover hides it whole, until it begins to lift.
            .Call(() => FirstUse.IsCovered = true)
            .Wait(AniTime - FadeInTime + (showsBanner ? BannerTime : 0))
            .Call(() => BuildWhenReady(data, startsRun, Clock.RealTime + MostWaitForFirstUse));
        // The frame of the press, which the player sees, takes the key and opens the cover; the workers that read the
        // run's pictures, maps and music ahead are set going a few frames later, once the cover hides the game whole,
        // and a few frames after that the heads-up display is built, hidden.
        if (startsRun)
            steps
                .CallAt(Apart, ReadRunAhead)
                .CallAt(BuildAheadAt, () => BattleModuleMediator.BuildAhead(GameLogic.Hold.BattleData.GetMode()));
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
            .Call(() =>
            {
                using var _ = RoomWorks.Of(RoomWork.Building);
                data.LoadingDo?.Invoke();
            })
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

    protected override void OnClose()
    {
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
                new Clip(ShowAnimationName, AniTime).Drive("", Fade, (0, 0), (FadeInTime, 1), (AniTime, 1)),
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
