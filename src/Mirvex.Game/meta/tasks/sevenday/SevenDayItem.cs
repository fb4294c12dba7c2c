/*
 * Shows one task of the seven-day event and handles its button. Init fills the texts, rewards and
 * progress and keeps the task in info. OnClickBtn acts on that: it claims a reached task, or
 * closes the window and jumps to the place that belongs to an unreached one.
 */
using static Mirvex.NotifyConst;
using static Mirvex.SevenDayTaskId;

namespace Mirvex;

/// <summary>A task of the seven-day event.</summary>
public sealed class SevenDayItem : GoalRow
{
    public SevenDayTaskInfo info { get; private set; }

    SevenDayTaskId Kind => (SevenDayTaskId)info.taskId;

    public void Init(SevenDayTaskInfo task)
    {
        info = task;
        var isQuality = Kind is OneEquipQuality or AllEquipQuality;
        // For the quality kinds missionData picks a word: 3 reads the text m_qualityWithColor3.
        // For the other kinds the number itself goes into the title.
        var goal = isQuality
            ? GameLogic.Hold.Language.InSentence(Text($"m_qualityWithColor{task.missionData}"))
            : $"{task.missionData}";
        title.Text = Utils.FormatString(Text($"m_sevenDayTask{task.taskId}"), goal);
        rewardList.Show(task.reward);
        ShowProgress(task.Progress, task.missionData, task.IsClaimed, Tone.Other, "m_goto");
        if (!isQuality)
            return;
        // Replaces what ShowProgress has just written, so it has to come after it. A quality goal
        // is shown as met or not, with a full or an empty bar.
        bar.Value = task.IsReached ? 1 : 0;
        progTxt.Text = task.IsReached ? Text("m_reached") : Unmet(Text("m_unreached"));
    }

    protected override void OnClickBtn()
    {
        // A task both reached and claimed falls through, so its button does nothing.
        if (!info.IsReached)
            OnGoto();
        else if (!info.IsClaimed)
            Claim(info);
    }

    static string Text(string id) => DictManager.GetLanaguageByID(id);

    /// <summary>
    /// The task comes as an argument because the list notification may refill the rows and put
    /// another task into this one before the last use of task.id.
    /// </summary>
    static void Claim(SevenDayTaskInfo task)
    {
        // The claim is recorded before the notifications go out, so that listeners read the new
        // state.
        LocalSave.Instance.SevenDayTask.GetSevenDayTaskReward(task.id);
        LocalSave.Instance.ReceiveRewards(
            task.reward.Select(pair => new Reward(pair.key, pair.value)),
            WindowUI.ShowRewardSimple
        );
        AppFacade.Instance.SendNotification(UPDATE_SEVENDAY_LIST);
        AppFacade.Instance.SendNotification(MainUI.GiftBagUpdate);
        AppFacade.Instance.SendNotification(MainUI.SevenDayUpdate);
        FirebaseManager.Instance.SendSevenDayTaskEvent(task.id);
    }

    void OnGoto()
    {
        WindowUI.CloseWindow(WindowID.WindowID_SevenDayTask);
        // A kind without a case here just closes the window.
        switch (Kind)
        {
            case TalentLevel:
                TaskJump.To(TaskJump.Talents);
                break;
            case HeroLevel:
                TaskJump.ToHeroes();
                break;
            case OneEquipQuality or OneEquipLevel or AllEquipQuality or AllEquipLevel:
                TaskJump.To(TaskJump.Gear);
                break;
            case OpenHighBox:
                TaskJump.To(TaskJump.Boxes);
                break;
        }
    }
}
