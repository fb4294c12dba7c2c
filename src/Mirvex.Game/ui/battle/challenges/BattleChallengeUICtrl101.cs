namespace Mirvex;

/// <summary>The HUD of the bomb dodge, which can also darken all but the hero's surroundings.</summary>
public sealed class BattleChallengeUICtrl101 : BattleLevelUICtrl
{
    ChallengeHideCtrl? mHideCtrl;

    protected override void OnOpen()
    {
        var battle = GameLogic.Hold.BattleData;
        mExpCtrl?.SetDropExp(battle.Challenge_DropExp());
        base.OnOpen();
        if (!battle.Challenge_MonsterHide())
            return;
        mHideCtrl ??= Assets.Require<Template>(ChallengeHideCtrl.Resource).Instantiate().Require<ChallengeHideCtrl>();
        // Beneath the HUD's own widgets, which must stay readable.
        mHideCtrl.Node.SetParentNormal(Node);
        mHideCtrl.Node.MoveToFirst();
        mHideCtrl.Node.Active = true;
    }

    protected override void OnClose()
    {
        base.OnClose();
        mHideCtrl?.Node.Active = false;
    }

    [Template("UIPanel/BattleUI/BattleChallengePanel101")]
    static Node Build() => Hud(new BattleChallengeUICtrl101());
}
