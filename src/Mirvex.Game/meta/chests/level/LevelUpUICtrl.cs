/*
 * Shows the level reached and its rewards while the game is paused. Opening reads the transfer,
 * pays through Grant unless the rewards come already paid, fills the grid with pooled lines and
 * pops the items in one by one; the close control follows the last. Closing resumes the game and
 * runs the caller's callback. The animations run in real time, since they play during the pause.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class LevelUpMediator() : MediatorBase("LevelUpUIPanel");

/// <summary>Celebrates a new player level with the game paused, and grants the rewards of every level gained.</summary>
public sealed class LevelUpUICtrl : MediatorCtrlBase
{
    const float PopSeconds = 0.225f;
    const float PopInterval = 0.3f;

    [RefersToText]
    const string TitleText = "levelup_title";

    public Label Text_LevelUp;
    public Label Text_Level;
    public Node LevelUpItem;
    public Node LevelItem;
    public Node rewardparent;
    public TapToCloseCtrl mCloseCtrl;

    /// <summary>
    /// Holds the running pop-ins, so that closing the window can stop them together.
    /// </summary>
    readonly SequencePool pops = new();
    LevelUpProxy.Transfer? mTransfer;
    LocalVantaObjctPool mPool;

    /// <summary>Pays for the levels above the old one, and counts them for the tasks.</summary>
    public static List<Reward> Grant(int oldLevel, int newLevel)
    {
        var profile = LocalSave.Instance;
        // Both trackers receive the level itself, not the number of levels gained.
        profile.Achieve.UpdateAchieveProg(AchieveType.PlayerLevel, newLevel);
        profile.SevenDayTask.SetSevenDayTaskProg(SevenDayTaskId.UserLevel, newLevel);
        List<Reward> granted = [];
        // Going from level 3 to 5 pays for 4 and 5; equal levels pay nothing.
        for (var level = oldLevel + 1; level <= newLevel; level++)
        {
            // A level without an entry or without rewards counts as an empty list.
            foreach (var text in LocalModelManager.Instance.Character_Level.GetBeanById(level)?.Rewards ?? [])
            {
                // Applies the reward text to the profile; a null result is left out of the list
                // that the window shows.
                if (profile.Modify_drop(text) is { } reward)
                    granted.Add(reward);
            }
        }
        return granted;
    }

    protected override void OnInit()
    {
        mPool = LocalVantaObjctPool.Create(Node);
        // One line built up front is the pattern from which the pool serves the reward lines.
        var pattern = Template.Build(() => Kit.CurrencyGain(out _));
        pattern.SetParentNormal(mPool.Node);
        mPool.CreateCache<MyCurrencyRewardItem>(pattern);
        rewardparent.Require<GridLayout>().CentersLastRow = true;
        mCloseCtrl.OnClose = () => WindowUI.CloseWindow(WindowID.WindowID_LevelUp);
    }

    protected override void OnOpen()
    {
        GameLogic.Hold.Sound.PlayUI(SoundId.PlayerLevelUp);
        // Paired with the release in OnClose, which also runs when the transfer is missing.
        GameLogic.SetPause(true);
        // Takes back the lines of an earlier opening before new ones are drawn from the pool.
        mPool.Collect<MyCurrencyRewardItem>();
        LevelUpItem.LocalScale = LevelItem.LocalScale = Vector3.Zero;

        mTransfer = AppFacade.Instance.RetrieveProxy<LevelUpProxy>()?.Data;
        // Without a transfer no pop-in follows to bring up the close control, so it must show at
        // once or the player would be stuck in a paused game.
        mCloseCtrl.Show(mTransfer == null);
        if (mTransfer == null)
        {
            SdkManager.Bugly_Report(nameof(LevelUpProxy), "WindowID_LevelUp LevelUpProxy dont transfer!");
            return;
        }
        Text_Level.Text = $"{mTransfer.level}";
        (mTransfer.granted ?? Grant(mTransfer.oldLevel, mTransfer.level)).ForEach(Show);
        // The children are read after the reward lines have been added, so the lines pop in behind
        // the title and the level.
        PopIn([LevelUpItem, LevelItem, .. rewardparent.Children]);
    }

    protected override void OnClose()
    {
        pops.Clear();
        GameLogic.SetPause(false);
        // Comes after the pause is lifted, so the callback may pause the game again for a window
        // of its own.
        mTransfer?.onclose?.Invoke();
    }

    /// <summary>
    /// Uses level 0 as long as no transfer has been read.
    /// </summary>
    protected override void OnLanguageChange() =>
        Text_LevelUp.Text = GameLogic.Hold.Language.GetLanguageByTID(TitleText, mTransfer?.level ?? 0);

    [Template("UIPanel/LevelUpUIPanel")]
    static Node Build() =>
        Panel<LevelUpUICtrl>(ui =>
            Kit.Reveal(
                out ui.mCloseCtrl,
                Kit.Display(out ui.Text_LevelUp).As(out ui.LevelUpItem),
                Kit.Rays(
                        Stack(
                            Icon("charui/LevelUp_Crest").Sized(320),
                            Kit.Title(out ui.Text_Level).FontSized(96).AtMost(150)
                        ),
                        680
                    )
                    .As(out ui.LevelItem),
                Kit.Section("rewardsimple_title"),
                Grid(3, Space.Medium).As(out ui.rewardparent)
            )
        );

    /// <summary>
    /// Added at zero scale, so the line takes its place in the grid unseen until Pop.
    /// </summary>
    void Show(Reward granted)
    {
        var line = mPool.DeQueue<MyCurrencyRewardItem>();
        line.SetCurrencyType((CurrencyType)granted.id);
        line.SetValue(granted.count);
        line.Node.SetParentNormal(rewardparent);
        line.Node.LocalScale = Vector3.Zero;
    }

    void PopIn(Node[] items)
    {
        var sequence = pops.Get().InRealTime();
        // The interval of 0.3 outlasts the pop of 0.225, so one item settles before the next
        // starts. Two rewards make four items, and the close control appears after 1.2 seconds.
        foreach (var item in items)
            sequence.Call(() => Pop(item)).Wait(PopInterval);
        sequence.Call(() => mCloseCtrl.Show(true));
    }

    void Pop(Node item)
    {
        // Jumps from nothing to one and a half times the size, then shrinks to normal.
        item.LocalScale = new(1.5f);
        pops.Add(item.TweenScale(1, PopSeconds).InRealTime());
    }
}
