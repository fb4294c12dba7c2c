/*
 * Plays the hero's entrance at the start of a battle. StartDrop queues a delegate that lifts the
 * hero and registers Fall, which lowers it by a curve on each update until Land puts it on the
 * floor with its effects. After a recovery pause HandOver shows the joystick, releases the action
 * queue and opens a skill window if one is due. The field elapsed is not reset, so an instance
 * serves one drop.
 */
namespace Mirvex;

/// <summary>Drops the hero into the first room, hands it to the player, and opens the skill choice that is owed.</summary>
public sealed class HeroDropCtrl
{
    const int FallCurve = 100007;
    const int WaitFrames = 3;
    const float StartHeight = 32.5f;
    const float HangSeconds = 0.15f;
    const float FallSeconds = 0.32f;
    const float RecoverSeconds = 0.6f;

    readonly ActionBasic action = new();
    readonly Curve curve = LocalModelManager.Instance.Curve_curve.GetCurve(FallCurve);
    int armedFrame;
    /// <summary>
    /// Starts below zero to make the hang: Fall clamps the negative ratio to 0, which holds the
    /// hero at the curve's first value for 0.15 seconds.
    /// </summary>
    float elapsed = -HangSeconds;

    public void StartDrop()
    {
        action.Init();
        action.AddActionDelegate(() =>
        {
            armedFrame = Clock.Frame;
            SetHeight(StartHeight);
            Updater.AddUpdate(nameof(HeroDropCtrl), Fall);
        });
    }

    static void SetHeight(float height) => GameLogic.Self.SetPosition(GameLogic.Self.position with { Y = height });

    void Fall(float delta)
    {
        // Time does not count during the first frames after arming, so their deltas cannot eat
        // into the fall.
        if (Clock.Frame - armedFrame < WaitFrames)
            return;
        elapsed += delta;
        // At elapsed 0.16 the ratio is 0.5, and the height is 32.5 times the curve's value there.
        if (elapsed < FallSeconds)
            SetHeight(StartHeight * curve.Evaluate(MathF.Max(elapsed / FallSeconds, 0)));
        else
            Land();
    }

    void Land()
    {
        // Without this Fall would call Land again on the next update.
        Updater.RemoveUpdate(nameof(HeroDropCtrl), Fall);
        SetHeight(0);
        GameLogic.EffectGet("Effect/Smoke/Smoke")?.Position = GameLogic.Self.position;
        GameLogic.EffectGet(WaveControl.Path)?.Position = GameLogic.Self.position;
        GameLogic.Hold.Sound.PlayBattleSpecial(SoundId.HeroLands, Vector3.Zero);
        // The camera shakes only in a running room.
        GameLogic.Release.Game.SetRunning();
        GameNode.CameraShake(CameraShakeType.FirstDrop);
        action.AddActionWaitDelegate(RecoverSeconds, HandOver);
    }

    void HandOver()
    {
        GameLogic.Release.Game.ShowJoy(true);
        action.DeInit();

        var mode = GameLogic.Hold.BattleData.GetMode();
        if (LocalSave.Instance.BattleIn_GetIn())
        {
            // The pattern covers both modes before && applies, so the null check on the saved
            // skills holds for eLevel as well as eDungeon.
            if (mode is GameMode.eLevel or GameMode.eDungeon && LocalSave.Instance.BattleIn_GetLevelUpSkills() != null)
                Choose((ChooseSkillProxy.ChooseSkillType)LocalSave.Instance.BattleIn_GetLevelUpType());
        }
        else if (mode == GameMode.eDungeon)
            WindowUI.ShowDungeonSelectSkillUI(ChooseFirstSkill);
        else if (mode == GameMode.eLevel)
            ChooseFirstSkill();
        LocalSave.Instance.BattleIn_UpdateIn();
    }

    static void ChooseFirstSkill()
    {
        if (GameLogic.Self.m_EntityData.attribute.ExtraSkill.Value > 0)
            Choose(ChooseSkillProxy.ChooseSkillType.eFirst);
    }

    static void Choose(ChooseSkillProxy.ChooseSkillType type) =>
        WindowUI.ShowWindow(WindowID.WindowID_ChooseSkill, new ChooseSkillProxy(new(type)));
}
