/*
 * Shows one achievement tier as a goal row; Open stores the tier, which a click later sends on.
 */
namespace Mirvex;

/// <summary>The current tier of a chain of achievements.</summary>
public sealed class AchieveListItem : GoalRow
{
    public AchieveInfo infoData { get; private set; }

    public void Open(AchieveInfo info)
    {
        infoData = info;
        title.Text = Utils.FormatString(DictManager.GetLanaguageByID(info.desc), info.descValue);
        rewardList.Show(TaskState.ParseRewards(info.rewards), marked: info.CanClaim);
        ShowProgress(info.Progress, info.achieveCount, info.IsClaimed, Tone.Muted, "m_unreached");
    }

    /// <summary>
    /// Sends without testing CanClaim, so the receiver has to do that.
    /// </summary>
    protected override void OnClickBtn() =>
        AppFacade.Instance.SendNotification(NotifyConst.RECEIVE_ACHIEVE_REWARDS, infoData);
}
