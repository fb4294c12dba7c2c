/*
 * Pays out finished tasks, achievements and activity chests. Each handler first checks that the
 * claim still stands, then records it as claimed, and only then calls Unpack, which shows the
 * rewards and returns their sums for the handler to credit. A redraw of the part concerned comes
 * last. Recording before paying matters: a second click on the same claim then fails the check and
 * is not paid again.
 */
using DropData = TableTool.Drop_DropModel.DropData;

namespace Mirvex;

// Each claim asks the profile again, since two clicks can be under way at once.
public sealed partial class TaskUICtrl
{
    /// <summary>Shows the rewards, puts the scrolls among them into the bag, and sums the currencies.</summary>
    static CReqItemPacket Unpack(IEnumerable<string> rewards)
    {
        // Scroll ids, both ends of the range included, become equipment; every other reward
        // becomes a currency.
        List<DropData> drops =
        [
            .. from reward in TaskState.ParseRewards(rewards)
            let isScroll = reward.id is >= RewardId.FirstScroll and <= RewardId.LastScroll
            select new DropData(isScroll ? PropType.eEquip : PropType.eCurrency, reward.id, reward.count),
        ];
        var sums = NetManager.GetItemPacket(drops, addequipmust: true);
        WindowUI.ShowRewardSimple(drops);
        return sums;
    }

    static void PayGold(CReqItemPacket sums)
    {
        if (sums.m_nCoinAmount == 0)
            return;
        // The update of the display is left out here, as PlayGet on the next line shows the gain.
        Profile.Modify_Gold(sums.m_nCoinAmount, updateui: false);
        CurrencyFlyCtrl.PlayGet(CurrencyType.Gold, sums.m_nCoinAmount);
    }

    static void PayDiamonds(CReqItemPacket sums)
    {
        if (sums.m_nDiamondAmount == 0)
            return;
        Profile.Modify_Diamond(sums.m_nDiamondAmount, updateui: false);
        CurrencyFlyCtrl.PlayGet(CurrencyType.Diamond, sums.m_nDiamondAmount);
    }

    /// <summary>Claims every other finished task with it.</summary>
    void OnReceiveTask(TaskInfo info)
    {
        if (!info.CanClaim)
            return;
        // Collected into an array before any state is changed, because tasks already marked would
        // no longer pass CanClaim. With one task clicked and two others finished, all three are
        // paid in one reward window.
        TaskInfo[] tasks = [info, .. DictManager.GetList<TaskInfo>().Where(task => task != info && task.CanClaim)];
        foreach (var task in tasks)
            Profile.Task.SetOneTaskState(task.id, notify: true);
        var sums = Unpack(tasks.SelectMany(task => task.reward));
        PayGold(sums);
        if ((int)sums.m_nTaskPointAmount is var points and not 0)
        {
            Profile.Modify_TaskPoint(points);
            var centre = new Vector3(GameLogic.Width / 2f, GameLogic.Height / 2f, 0);
            CurrencyFlyCtrl.PlayGet(CurrencyType.TaskPoint, points, centre, starPos.Position, mask: false);
        }
        InitTask();
    }

    void OnReceiveAchieve(AchieveInfo info)
    {
        if (!info.CanClaim)
            return;
        Profile.Achieve.UpdateAchieveState(info.id, LocalSave.Claimed);
        PayDiamonds(Unpack(info.rewards));
        InitAchieve();
    }

    void OnClickBox()
    {
        if (NextBox is not { } chest)
        {
            TipsUIManager.Instance.Show(DictManager.GetLanaguageByID("m_received"));
            return;
        }
        // Reaching the mark exactly is enough: 40 points open a chest that asks for 40.
        if (Profile.Task.dailyTaskPoint < chest.taskCount)
        {
            TipsUIManager.Instance.Show(DictManager.GetLanaguageByID("m_notEnoughActivity"));
            WindowUI.ShowWindow(
                WindowID.WindowID_TaskBox,
                new TaskBoxProxy(new([.. TaskState.ParseRewards(chest.reward)]))
            );
            return;
        }
        // From here on NextBox may name another chest, so the rewards are read from the local one.
        Profile.Task.SetTaskBoxState();
        var sums = Unpack(chest.reward);
        PayGold(sums);
        PayDiamonds(sums);
        if (sums.m_nLife != 0)
            CurrencyFlyCtrl.PlayGet(CurrencyType.Key, sums.m_nLife); // which credits them
        InitRewardBox();
    }
}
