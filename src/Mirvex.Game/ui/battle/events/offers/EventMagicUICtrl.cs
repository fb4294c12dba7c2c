/*
 * Runs a window that grants an attack bonus once a rewarded ad has been watched. Opening works out
 * the bonus, turns the joystick off and holds back the close button for a while; closing turns the
 * joystick on again. The ad reports to OnAdEnd, which grants the bonus and closes the window, or
 * leaves it open for another try.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class EventMagicMediator() : MediatorBase("EventMagicUIPanel");

/// <summary>Offers more attack for the rest of the run, for watching an ad.</summary>
public sealed class EventMagicUICtrl() : EventUICtrl(WindowID.WindowID_EventMagic)
{
    const float AttackShare = 0.2f;
    const float CloseDelay = 2;
    const int AttackSkill = 1000016;

    public Label atkTxt;
    public ButtonCtrl close;
    public ButtonCtrl adBtn;

    readonly SequencePool mSeqPool = new();
    /// <summary>
    /// Fixed on opening, so the amount shown is the amount granted even if attack changes in
    /// between.
    /// </summary>
    int atk;

    protected override void OnInit()
    {
        close.onClick = CloseWindow;
        adBtn.onClick = () => GoogleMobileAdsDemoScript.instance.ShowRewardVedio(ADRewardType.EventMagicAd, OnAdEnd);
    }

    protected override void OnEventOpen()
    {
        GameLogic.Release.Game.JoyEnable(false);
        // A fifth of the attack, rounded down: 153 gives 30.
        atk = (int)(GameLogic.SelfAttributeShow.attribute.AttackValue.Value * AttackShare);
        close.Node.Active = false;
        // Real time is needed, because the open window pauses the battle.
        mSeqPool.Get().InRealTime().Wait(CloseDelay).Call(() => close.Node.Active = true);
    }

    protected override void OnEventClose()
    {
        // Drops a wait still running, which could otherwise show the close button too early in the
        // next opening.
        mSeqPool.Clear();
        GameLogic.Release.Game.JoyEnable(true);
    }

    protected override void OnLanguageChange() =>
        atkTxt.Text = $"{DictManager.GetLanaguageByID("Attr_Attack")} + {atk}";

    [Template("UIPanel/EventMagicUIPanel")]
    static Node Build() =>
        Panel<EventMagicUICtrl>(ui =>
            EventPanels.Audience(
                "ember",
                Theme.Amber,
                Kit.DialogBox(
                    Kit.Ribbon("m_magicTitle"),
                    Kit.CloseButton(out ui.close),
                    Kit.Body("m_magicNotice"),
                    Kit.Inset(
                        Row(Space.Medium, Icon("events/attack").Sized(88), Kit.Title(out ui.atkTxt).Colored(Theme.Gain))
                    ),
                    Kit.AdButton(out ui.adBtn, out _).Says("m_receive")
                )
            )
        );

    void OnAdEnd(bool watched)
    {
        // The ad's answer can arrive after the window has closed; then it grants nothing.
        if (!IsOpen)
            return;
        if (!watched)
        {
            TipsUIManager.Instance.Show(GameLogic.Hold.Language.GetLanguageByTID("ad_is_not_ready"));
            return;
        }
        // The bonus itself; the skill in the next step only lends its name and icon to the tip.
        GameLogic.Self.m_EntityData.ExcuteAttributes($"Attack + {atk}");
        TipsManager.Instance.ShowSkill(AttackSkill);
        CloseWindow();
    }
}
