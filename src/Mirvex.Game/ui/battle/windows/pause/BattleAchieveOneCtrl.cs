/*
 * Shows one challenge as a row that can be tapped. Build makes the nodes once, and Init fills them
 * for an id, so a pooled row needs Init each time it is taken out. The list that owns the row sets
 * OnButtonClick to learn which challenge was chosen.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>One challenge of a chapter. A tap on an unfinished one starts it.</summary>
public sealed class BattleAchieveOneCtrl : Component
{
    public ButtonCtrl mButton;
    public Label Text_Content;
    public Image Image_BG;
    public Image Image_Finish;
    /// <summary>
    /// Read at the moment of the tap, so it may be set after Init. While it is null, taps do
    /// nothing.
    /// </summary>
    public Action<int>? OnButtonClick;

    public void Init(int achieveid)
    {
        var record = LocalSave.Instance.Achieve_Get(achieveid);
        var finished = LocalSave.Instance.Achieve_IsFinish(achieveid);
        Image_BG.Sprite = SpriteManager.GetUICommon(finished ? "ButtonSmall_Green" : "ButtonSmall_Yellow");
        Image_Finish.Node.Active = finished;
        Text_Content.Text = GameLogic.Hold.Language.GetLanguageByTID(
            "challenge_numbered",
            record.mData?.Index,
            record.mCondition?.GetConditionString()
        );
        // Replaces the handler of the row's previous use. It keeps the id and the finished state
        // from this Init, so a challenge finished later needs another Init.
        mButton.onClick = () =>
        {
            if (finished || OnButtonClick == null)
                return;
            Debugger.Log("Pindrel--点击--BattleAchieveOneCtrl--mButton");
            OnButtonClick(achieveid);
        };
    }

    internal static Node Build()
    {
        var ui = new BattleAchieveOneCtrl();
        var face = Row(
                Space.Small,
                Kit.Small(out ui.Text_Content).Wrapped().Left(),
                Kit.Glyph("check").As(out ui.Image_Finish)
            )
            .Padded(new Edges(24, 8, 24, 16))
            .Backed("uicommon/ButtonSmall_Yellow")
            .As(out ui.Image_BG);
        return Kit.Tappable(out ui.mButton, face).Sized(552, 96).Having(ui);
    }
}
