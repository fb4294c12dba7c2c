/*
 * Open stores the task it shows as a goal row, and a click later reads it again to choose between
 * claiming and jumping.
 */
namespace Mirvex;

/// <summary>A daily task, whose button claims it or leads to where it is done.</summary>
public sealed class TaskListItem : GoalRow
{
    public TaskInfo infoData { get; private set; }

    public void Open(TaskInfo info)
    {
        infoData = info;
        title.Text = Utils.FormatString(DictManager.GetLanaguageByID(info.desc), info.taskCount);
        rewardList.Show(TaskState.ParseRewards(info.reward));
        ShowProgress(info.Progress, info.taskCount, info.IsClaimed, Tone.Other, "m_goto");
    }

    public static void JumpTo(string toWhere)
    {
        // Closes the task window first, so that it does not cover the place jumped to.
        WindowUI.CloseWindow(WindowID.WindowID_Task);
        TaskJump.To(toWhere);
    }

    protected override void OnClickBtn()
    {
        if (infoData.IsReached)
            AppFacade.Instance.SendNotification(NotifyConst.RECEIVE_TASK_REWARDS, infoData);
        else
            JumpTo(infoData.jump);
    }
}
