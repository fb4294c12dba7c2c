/*
 * Builds the result panel and plays its timeline. Build lays out what the level and challenge
 * panels share, and BuildChallenge adds the line that names the challenge. UpdateUI puts each
 * group in its starting state and queues the steps on seq, with PlayGet adding the rewards. It
 * decides what to queue from getgold, getexp, bNewBest and the reward lists, so OnOpen must have
 * settled them first. ClearUI stops the timeline and takes the cells back.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

// The panel, and the order in which it shows the result. All of it runs in real time, since the game is paused.
public sealed partial class GameOverLevelCtrl
{
    const float TextStartScale = 1.5f;
    const float playTime = 0.15f;
    const float DropTime = 0.12f;
    const float PopTime = 0.2f;

    public Label Text_Layer;
    public Label Text_Beat;
    public ButtonCtrl Button_Close;
    public MainUIBattleLevelCtrl mLevelCtrl;
    public Node Image_NewBest;
    public Node winImg;
    public Node loseImg;
    public Node rewardGrid;

    Node topnode;
    Node mid;
    Node stageparent;
    Node bestparent;
    Node getparents;
    Node nothingFound;
    ScrollView mScrollRect;
    TapToCloseCtrl tap;
    /// <summary>
    /// Null in the plain level panel; only BuildChallenge fills it.
    /// </summary>
    GameOverChallengeCtrl? challenge;
    LocalVantaObjctPool mPool;
    Sequence? seq;

    /// <summary>
    /// A dungeon has no ranking, so its line is empty. A win in the last chapter gets the closing
    /// text, and other runs get the ranking worked out from alllayer.
    /// </summary>
    protected override void OnLanguageChange() =>
        Text_Beat.Text =
            InDungeon ? ""
            : ClearedTheLastChapter
                ? DictManager.GetLanaguageByID(
                    Profile.IsHeroMode ? "gameover_journey_end_hero" : "gameover_journey_end"
                )
            : DictManager
                .GetLanaguageByID("击败")
                .Replace("%s1", LocalModelManager.Instance.Beat_beat.GetBeat(alllayer));

    // The run that lights the heart of night closes the keeper's story instead of ranking it.
    bool ClearedTheLastChapter =>
        Battle.mMode == GameMode.eLevel
        && Battle.Win
        && gochapter == TableTool.Stage_Level_stagechapterModel.LastChapter;

    [Template("UIPanel/GameOverUI/GameOverLevel")]
    static Node BuildLevel() => Panel<GameOverLevelCtrl>(Build);

    [Template("UIPanel/GameOverUI/GameOverChallenge")]
    static Node BuildChallenge() =>
        Panel<GameOverLevelCtrl>(ui =>
        {
            var panel = Build(ui);
            // Put inside stageparent so that it pops up together with the title.
            ui.stageparent.With(GameOverChallengeCtrl.Build(out ui.challenge));
            return panel;
        });

    // Every group has a slot of its own height, so that nothing shifts as they appear.
    static Node Build(GameOverLevelCtrl ui)
    {
        // Both banners share one place, and UpdateUI turns on the one that fits the outcome.
        var banner = Stack(
            Banner(Kit.Rays(Icon("results/won").Sized(300, 240), 620), "gameover_win", Tone.Main).As(out ui.winImg),
            Banner(Kit.Glow(Icon("results/lost").Sized(300, 240), 480, Theme.Violet), "gameover_lose", Tone.Special)
                .As(out ui.loseImg)
        );
        var cells = Grid(3, Kit.CellPitch - Kit.CellSize).Aligned(Align.Center).As(out ui.rewardGrid);
        // The reward list and the line for an empty result share a slot. UpdateUI hides both, then
        // the timeline turns on one of them.
        var box = Kit.DialogBox(
            null,
            null,
            Stack(Stack(Kit.Title(out ui.Text_Layer).AtMost(560)).As(out ui.stageparent)).Tall(56),
            Stack(MainUIBattleLevelCtrl.Build(out ui.mLevelCtrl)).Sized(440, 80),
            Stack(Stack(Kit.Quiet(out ui.Text_Beat).Wide(560)).As(out ui.bestparent)).Tall(32),
            Stack(
                    Column(Space.Small, Kit.Section("m_reward"), Kit.List(out ui.mScrollRect, cells))
                        .Fill()
                        .As(out ui.getparents),
                    Kit.Quiet("gameover_nothing").Wide(440).As(out ui.nothingFound)
                )
                .Sized(584, 364),
            Kit.Tag(Tone.Danger, "m_newrecord").Pin(Anchor.TopRight, -20, -36).As(out ui.Image_NewBest)
        );
        box.Padded(new Edges(32, 64, 32, 40)).Pin(Anchor.Top, y: -316).As(out ui.mid);
        // A tap anywhere but on the rewards closes.
        foreach (
            var image in box.GetAllInChildren<Image>(includeInactive: true)
                .Concat(banner.GetAllInChildren<Image>(includeInactive: true))
        )
            image.HitTarget = false;
        var close = Kit.TapToClose(out ui.tap);
        ui.Button_Close = ui.tap.Button_Close;
        // The close layer lies beneath the box and the banner, so taps reach it only because their
        // images were taken out of hit testing above. Reward cells join the grid later and are not
        // touched by that loop.
        return Kit.Layers(Kit.DeepDim(), close, box, banner.Pin(Anchor.Top).As(out ui.topnode));
    }

    static Node Banner(Node picture, string textId, Tone tone) => Column(picture, Kit.Ribbon(textId, tone));

    /// <summary>
    /// Hides the group at once, while the timeline is being built, and queues its return. A from
    /// below 1 makes it grow, and one above 1, as the 5 for the new-best tag, makes it shrink into
    /// place.
    /// </summary>
    static void Pop(Sequence order, Node group, float from)
    {
        group.Active = false;
        group.LocalScale = new(from);
        order.Call(() => group.Active = true).Append(group.TweenScale(1, PopTime).Eased(Ease.OutBack));
    }

    /// <summary>
    /// Must run before the first OnOpen, as both ClearUI and Drop need the pool. Gold and equipment
    /// share one kind of cell, and other rewards use the second.
    /// </summary>
    void CreatePools()
    {
        mPool = LocalVantaObjctPool.Create(Node);
        mPool.CreateCache<PropOneEquip>(UIResourceCreator.Instance.GetPropOneEquip(mPool.Node).Node);
        mPool.CreateCache<RewardItem>(new Template(() => Kit.Reward(out _, Kit.CellSize)).Instantiate(mPool.Node));
    }

    void ClearUI()
    {
        // Killed before the cells go back, so that no queued Drop takes one out again afterwards.
        seq?.Kill();
        mPool.Collect<PropOneEquip>();
        mPool.Collect<RewardItem>();
    }

    string LayerText()
    {
        // A level names its chapter and stage, won or lost. A dungeon is named only when won, and
        // any other case leaves the title empty.
        if (Battle.mMode == GameMode.eLevel)
            return string.Format(
                DictManager.GetLanaguageByID(Profile.IsHeroMode ? "m_completeHero" : "m_complete"),
                gochapter,
                gostage
            );
        if (!InDungeon || !Battle.Win)
            return "";
        var dungeon = DictManager.Require<ChallengeInfo>(gochapter);
        return string.Format(
            DictManager.GetLanaguageByID("m_complete"),
            DictManager.GetLanaguageByID(dungeon.title),
            DictManager.GetLanaguageByID(dungeon.difficulty)
        );
    }

    void UpdateUI()
    {
        var startscale = InDungeon ? 0 : 0.3f;
        winImg.Active = Battle.Win;
        loseImg.Active = !Battle.Win;
        // Cleared on each opening, since the timeline turns on just those that apply and the
        // others must not stay from the last result.
        Image_NewBest.Active = getparents.Active = nothingFound.Active = false;
        // Closing is possible only after the last step, so the result cannot be tapped away half
        // shown.
        tap.Show(false);
        Text_Layer.Text = LayerText();
        challenge?.SetContent(Battle.Challenge_GetSuccessString());
        mLevelCtrl.UpdateLevel();
        topnode.Box.Y = -321.6f;

        // Wait, Call and Append add to this same sequence, so the order of the lines below is the
        // order on screen. With no new best, no experience and no reward, the close tap comes
        // after 2.1 seconds.
        seq = new Sequence().InRealTime().Wait(0.3f);
        seq.Append(Tween.Value(topnode.Box.Y, -30, PopTime, y => topnode.Box.Y = y).Eased(Ease.Linear)).Wait(0.2f);
        Pop(seq, mid, startscale);
        if (bNewBest)
            Pop(seq, Image_NewBest, 5);
        Pop(seq.Wait(0.2f), stageparent, startscale);
        Pop(seq, mLevelCtrl.Node, startscale);
        seq.Wait(0.1f);
        // The bar adds its own steps to the sequence here, so what is queued below waits for it to
        // fill.
        if (getexp > 0)
            mLevelCtrl.AddExpAnimation(getexp, seq);
        Pop(seq, bestparent, startscale);
        seq.Wait(0.1f);
        // Checked while the timeline is built, not when it plays, so the dungeon prize has to be
        // in the lists by now.
        if (getgold > 0 || AllEquips.Any() || otherReward.Count > 0)
            PlayGet(seq.Wait(0.1f));
        else
            seq.Call(() => nothingFound.Active = true);
        seq.Wait(0.2f).Call(() => tap.Show(true));
    }

    void PlayGet(Sequence order)
    {
        // The heading shrinks into place from 1.5 times its size; the cells do the same in Drop.
        getparents.LocalScale = new(TextStartScale);
        order.Call(() => getparents.Active = true).Append(getparents.TweenScale(1, playTime)).Wait(playTime);
        // Back to the top, in case the list was left scrolled, and after getparents has become
        // active.
        order.Call(() => mScrollRect.VerticalPosition = 1);
        // Gold takes 0.12 seconds and each further cell 0.22, so gold with two items drops in 0.56
        // seconds.
        if (getgold > 0)
            order.Call(() => Drop<PropOneEquip>().InitCurrency(RewardId.Gold, getgold)).Wait(DropTime);
        foreach (var item in AllEquips)
            order.Call(() => Drop<PropOneEquip>().InitEquip(item.EquipID, item.Count)).Wait(DropTime + 0.1f);
        foreach (var reward in otherReward)
            order.Call(() => Drop<RewardItem>().Init(reward.id, reward.count)).Wait(DropTime + 0.1f);
    }

    T Drop<T>()
        where T : Component
    {
        var cell = mPool.DeQueue<T>();
        cell.Node.Sized(Kit.CellSize).SetParent(rewardGrid, keepWorldPose: false);
        cell.Node.LocalScale = new(TextStartScale);
        // Runs on its own beside the timeline. The Wait that PlayGet queues after each cell is
        // what spaces them out.
        cell.Node.TweenScale(1, DropTime).InRealTime();
        return cell;
    }
}
