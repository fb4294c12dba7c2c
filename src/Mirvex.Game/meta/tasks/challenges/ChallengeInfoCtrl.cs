/*
 * Shows the goal, conditions and reward of one challenge and starts its battle. Init loads the
 * challenge into the shared BattleData first and then reads the texts and the reward back from
 * there. StartChallenge later hands the stored m_ID to Challenge_UpdateMode and swaps the
 * challenge window for the battle window.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>What one challenge asks and pays, and the button that starts it.</summary>
public sealed class ChallengeInfoCtrl : Component
{
    public Label Text_Title;
    public Label Text_Success;
    public Label Text_RewardCount;
    public Image Image_RewardIcon;
    public ButtonCtrl Button_Challenge;
    public ChallengeConditionUICtrl mConditionUICtrl;

    public int m_ID { get; private set; }

    public static Node Build(out ChallengeInfoCtrl info)
    {
        info = new();
        var panel = Column(
            Space.Large,
            Kit.Title(out info.Text_Title),
            Kit.Inset(
                Kit.Section("Challenge_Success"),
                Kit.Body(out info.Text_Success),
                ChallengeConditionUICtrl.Build(out info.mConditionUICtrl),
                Kit.Section("Challenge_Reward"),
                Row(Space.Small, Kit.Picture(out info.Image_RewardIcon, 80), Kit.Number(out info.Text_RewardCount))
            ),
            Kit.Button(Tone.Main, out info.Button_Challenge, "Challenge_Button")
        );
        info.Button_Challenge.onClick = info.StartChallenge;
        return panel.GrowWide().Having(info);
    }

    public void Init(int id)
    {
        m_ID = id;
        var battle = GameLogic.Hold.BattleData;
        // Has to come before the reads below, and before mConditionUICtrl.Init, which asks
        // BattleData for the conditions of the current challenge.
        battle.Challenge_Init(id);
        Text_Title.Text = GameLogic.Hold.Language.GetLanguageByTID("Challenge_Title", id - ChallengeUICtrl.IdOffset);
        Text_Success.Text = battle.Challenge_GetSuccessString();
        mConditionUICtrl.Init();
        // Needs at least type, item and count, and ignores further entries; a shorter reward is
        // reported and leaves the reward label and icon as they were.
        if (battle.ActiveData.Reward is not [var type, var item, var count, ..])
        {
            SdkManager.Bugly_Report(nameof(ChallengeUICtrl), $"ActiveData[{id}] reward.length < 3");
            return;
        }
        (Text_RewardCount.Text, Image_RewardIcon.Sprite) = (PropType)type switch
        {
            PropType.eCard => (Count(count), SpriteManager.GetCard(item)),
            PropType.eEquip => (
                Count(count),
                SpriteManager.GetEquip(DictManager.Require<EquipequipInfo>(item).EquipIcon)
            ),
            _ => ($"{count}", SpriteManager.GetIconSprite(item)),
        };
    }

    static string Count(int count) => GameLogic.Hold.Language.GetLanguageByTID("challenge_reward_count", count);

    void StartChallenge()
    {
        // A second click finds the window closed and stops here, so the battle starts once.
        if (!WindowUI.IsWindowOpened(WindowID.WindowID_Challenge))
            return;
        // Closes directly rather than by the close button's handler, which would call
        // Challenge_DeInit just before the battle.
        WindowUI.CloseWindow(WindowID.WindowID_Challenge);
        GameLogic.Hold.BattleData.Challenge_UpdateMode(m_ID);
        GameLogic.Hold.Sound.PlayUI(SoundId.RunStart);
        WindowUI.ShowWindow(WindowID.WindowID_Battle);
    }
}
