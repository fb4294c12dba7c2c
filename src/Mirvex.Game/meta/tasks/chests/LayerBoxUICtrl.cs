/*
 * Shows the chests in a carousel that rests on the next one to open, with its rewards and either
 * the button or the room still to reach. OnInit wires the callbacks, OnOpen starts the carousel
 * and calls UpdateReward, and OnClose releases both carousel and currency bar. SendLayer pays a
 * chest out and calls UpdateReward again, which moves on to the next. The place on the road is
 * kept in the profile, not here: NextChest and CanOpen ask for it at each use.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class LayerBoxMediator() : MediatorBase("LayerBoxUIPanel");

public sealed class ScrollIntLayerBoxCtrl : ScrollIntCtrl<LayerBoxOneCtrl>;

/// <summary>The chests along the road, opened one after another as the player's best room passes them.</summary>
public sealed class LayerBoxUICtrl : MediatorCtrlBase
{
    public Label Text_Title;
    public Label Text_Condition;
    public Label Text_Target;
    public Node Text_Got;
    public Node Contents;
    public Node GoodsParent;
    public Node heroModeBg;
    public SpriteHold titleBg;
    public ButtonCtrl Button_Close;
    public ButtonCtrl Button_Get;
    public ScrollIntLayerBoxCtrl mScrollInt;

    readonly List<RewardItem> mRewards = [];
    /// <summary>
    /// The lit cell, or null until the carousel first comes to rest.
    /// </summary>
    LayerBoxOneCtrl? mChoose;

    static Box_ChapterBoxModel Chests => LocalModelManager.Instance.Box_ChapterBox;
    static int ChestCount => Chests.Count;
    /// <summary>
    /// Counts from 1, and is above ChestCount when no chest is left.
    /// </summary>
    static int NextChest => LocalSave.Instance.Stage_GetNextID();
    static bool CanOpen => LocalSave.Instance.ActiveStage.MaxLevel >= Chests.GetNextLevel(NextChest);

    protected override void OnInit()
    {
        Button_Close.onClick = OnEsc;
        Button_Get.onClick = SendLayer;
        // With dragging off, the carousel follows GotoInt, so the middle cell stays the chest that
        // the rewards below belong to.
        mScrollInt.UseDrag = false;
        // The number of cells comes from Chests, so this list must have a row for each of them, in
        // the same order.
        mScrollInt.OnUpdateOne = (index, cell) => cell.Init(DictManager.GetList<BoxChapterBoxInfo>()[index]);
        mScrollInt.OnScrollEnd = (_, cell) =>
        {
            mChoose?.Select(false);
            (mChoose = cell).Select(true);
        };
    }

    protected override void OnOpen()
    {
        WindowUI.ShowCurrency(WindowID.WindowID_Currency);
        mScrollInt.Init(ChestCount);
        UpdateReward(animate: false);
        heroModeBg.Active = LocalSave.Instance.IsHeroMode;
        titleBg.Show(heroModeBg.Active ? 1 : 0);
    }

    protected override void OnClose()
    {
        WindowUI.CloseCurrency();
        mScrollInt.DeInit();
    }

    protected override void OnEsc() => WindowUI.CloseWindow(WindowID.WindowID_LayerBox);

    [Template("UIPanel/LayerBoxUIPanel")]
    static Node Build() =>
        Panel<LayerBoxUICtrl>(ui =>
            Kit.Layers(
                Kit.Backdrop(),
                Kit.HeroModeHaze().As(out ui.heroModeBg),
                Kit.Page(
                        Kit.ModeRibbon(out ui.Text_Title, out ui.titleBg).Says("LayerBox_Title"),
                        Kit.Carousel(out ui.mScrollInt, LayerBoxOneCtrl.Build, 500),
                        Row(
                                Kit.Panel(
                                    Kit.Heading(out ui.Text_Condition),
                                    Kit.Section("LayerBox_Rewards"),
                                    Row(Space.Large).As(out ui.GoodsParent)
                                )
                            )
                            .Wide(640)
                            .As(out ui.Contents),
                        Stack(
                                Kit.Button(Tone.Main, out ui.Button_Get, "LayerBox_Get", ButtonSize.Large),
                                Kit.Body(out ui.Text_Target),
                                Kit.Heading("LayerBox_Got").As(out ui.Text_Got)
                            )
                            .Sized(640, 150)
                    )
                    .Padded(new Edges(Top: Theme.TopBarHeight + Space.Huge)),
                Kit.BackButton(out ui.Button_Close).Pin(Anchor.BottomLeft, Space.Large, Space.Large)
            )
        );

    void SendLayer()
    {
        // Asked again at the click, since the button shows the state of the last UpdateReward.
        if (!CanOpen)
            return;
        // Pays before Stage_GetNextEnd, because NextChest is asked again after it and would then
        // name the following chest.
        LocalSave.Instance.ReceiveRewards(Chests.GetDrops(NextChest).Select(drop => new Reward(drop.id, drop.count)));
        LocalSave.Instance.Stage_GetNextEnd();
        UpdateReward(animate: true);
        AppFacade.Instance.SendNotification(NotifyConst.MainUI.LayerUpdate);
    }

    void UpdateReward(bool animate)
    {
        var anyLeft = NextChest <= ChestCount;
        // With 10 chests, NextChest 4 goes to cell 3, and NextChest 11 is held at cell 9, the
        // last, without animation.
        mScrollInt.GotoInt(Math.Min(NextChest, ChestCount) - 1, animate && anyLeft);
        Contents.Active = anyLeft;
        Text_Got.Active = !anyLeft;
        Button_Get.Node.Active = CanOpen;
        // While chests are left, this text and the button take turns in the same place.
        Text_Target.Node.Active = anyLeft && !CanOpen;
        if (!anyLeft)
            return;
        var goal = GameLogic.Hold.Language.GetStageLayer(Chests.GetNextLevel(NextChest));
        Text_Condition.Text = GameLogic.Hold.Language.GetLanguageByTID("Main_StageCount", goal);
        Text_Target.Text = GameLogic.Hold.Language.GetLanguageByTID("LayerBox_Target", goal);
        // False sorts before true, so keys come first, then gold, then the rest in their own
        // order.
        ShowRewards([
            .. Chests.GetDrops(NextChest).OrderBy(drop => (drop.id != RewardId.Key, drop.id != RewardId.Gold)),
        ]);
    }

    void ShowRewards(List<Drop_DropModel.DropData> drops)
    {
        // Cells are kept and reused: going from 3 drops to 2 adds none and hides the third, and
        // going on to 5 adds two.
        while (mRewards.Count < drops.Count)
        {
            mRewards.Add(Template.Build(() => Kit.Reward(out _, Kit.CellSize)).Require<RewardItem>());
            GoodsParent.With(mRewards[^1].Node);
        }
        foreach (var (index, cell) in mRewards.Index())
        {
            cell.Node.Active = index < drops.Count;
            if (cell.Node.Active)
                cell.Init(drops[index].id, drops[index].count);
        }
    }
}
