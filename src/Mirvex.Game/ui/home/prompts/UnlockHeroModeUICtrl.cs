/*
 * Announces one unlocked feature, taken from the proxy at each opening. A tap on the announcement
 * leads to Acknowledge, which stores the unlock and finishes, except for the hero mode: there a
 * second panel points at the mode button, and only a press on its copy sends the unlock. Both ways
 * end by closing the window and sending PopEvent, so that the home screen can go on.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class UnlockHeroModeMediator() : MediatorBase("UnlockHeroModeUIPanel");

/// <summary>Announces a new page of the home screen, or the hero mode, and unlocks it.</summary>
public sealed class UnlockHeroModeUICtrl : MediatorCtrlBase
{
    /// <summary>
    /// The price for the gold check when the table has no row 1.
    /// </summary>
    const int UsualFirstTalentCost = 200;

    // By UnlockFeature.
    static readonly (string Title, string Icon)[] Features =
    [
        ("m_unlockTalent", "home/tab_talents"),
        ("m_unlockEquipment", "home/tab_gear"),
        ("m_unlockAdventure", "home/tab_adventure"),
        ("m_unlockHeroMode", "home/mode_hero"),
    ];

    public TapToCloseCtrl mTap;
    public ButtonCtrl Button_Mode;
    public Label title;

    Label info;
    Image lockIcon;
    /// <summary>
    /// From opening on, at most one of this panel and modePanel is shown.
    /// </summary>
    Node showUnlockPanel;
    Node modePanel;
    Node modeHolder;
    /// <summary>
    /// Null when the window is opened without its proxy; a tap then just finishes.
    /// </summary>
    UnlockHeroModeProxy.Transfer? mTransfer;

    protected override void OnInit()
    {
        mTap.OnClose = Acknowledge;
        // Acknowledge sets no flag for the hero mode, so this press is what announces its unlock
        // to the rest of the game.
        Button_Mode.onClick = () =>
        {
            // Closing comes before PopEvent, which may open this window again; in the other order
            // the new opening would be closed.
            WindowUI.CloseWindow(WindowID.WindowID_UnlockHeroMode);
            AppFacade.Instance.SendNotification(NotifyConst.MainUI.UnlockHeroMode);
            AppFacade.Instance.SendNotification(NotifyConst.MainUI.PopEvent);
        };
    }

    protected override void OnOpen()
    {
        mTransfer = Retrieve<UnlockHeroModeProxy>()?.Data;
        // The window is reused, so the panels are put back to the first step at each opening.
        showUnlockPanel.Active = true;
        modePanel.Active = false;
        if (mTransfer == null)
            return;
        lockIcon.Sprite = Assets.Load<Sprite>(Features[(int)mTransfer.Type].Icon);
        GameLogic.Hold.Sound.PlayUI(SoundId.RewardsShown);
    }

    protected override void OnLanguageChange()
    {
        if (mTransfer == null)
            return;
        // Talents, for example, gives "m_unlockTalent" for the title and "m_unlockTalent_info" for
        // the text below it.
        var textId = Features[(int)mTransfer.Type].Title;
        title.Text = DictManager.GetLanaguageByID(textId);
        info.Text = DictManager.GetLanaguageByID($"{textId}_info");
    }

    [Template("UIPanel/UnlockHeroModeUIPanel")]
    static Node Build() =>
        Panel<UnlockHeroModeUICtrl>(ui =>
        {
            var announcement = Kit.Reveal(
                out ui.mTap,
                Kit.Ribbon("m_unlocked", Tone.Main),
                Stack(Kit.Rays(Kit.Picture(out ui.lockIcon, 240).Popping()), Frame("Burst", Effect.Build("ui-burst")))
                    .Tall(360),
                Column(
                    Space.Medium,
                    Kit.Title(out ui.title).FontSized(52).AtMost(640),
                    Kit.Body(out ui.info).Colored(Theme.Quiet).Wide(540)
                )
            );
            var pointer = Stack(
                Frame("Ping", Effect.Build("ui-ping")),
                ModeArt.Button(out ui.Button_Mode, out _, out _, out _).Says("m_normalMode"),
                GuideOneCtrl.BuildArrow().Pin(Anchor.Top)
            );
            return Kit.Layers(
                announcement.As(out ui.showUnlockPanel),
                Kit.Layers(Kit.Dim(), pointer.Pin(Anchor.Center).As(out ui.modeHolder)).As(out ui.modePanel)
            );
        });

    static void Finish()
    {
        LocalSave.Instance.PlayerPrefsData.Refresh();
        WindowUI.CloseWindow(WindowID.WindowID_UnlockHeroMode);
        AppFacade.Instance.SendNotification(NotifyConst.MainUI.PopEvent);
    }

    // Finishing may open this window again, for the next feature.
    void Acknowledge()
    {
        var profile = LocalSave.Instance;
        // Hidden before Finish runs: if that opens the window again, OnOpen shows the panel for
        // the next feature, and hiding it later would blank it.
        showUnlockPanel.Active = false;
        // The type is read once, before Finish, because a new opening replaces mTransfer.
        switch (mTransfer?.Type)
        {
            case UnlockFeature.Talents:
                // Set before Finish, so that its Refresh already finds the new flag.
                profile.PlayerPrefsData.TalentUnlock = true;
                Finish();
                // The guide starts only if the player can pay for the first talent: at a cost of
                // 200, 199 gold skips it.
                if (profile.GetGold() >= (DictManager.Get<SkillslotoutcostInfo>(1)?.CoinCost ?? UsualFirstTalentCost))
                    GameLogic.Hold.Guide.mCard.StartGuide();
                break;
            case UnlockFeature.Equipment:
                profile.PlayerPrefsData.EquipUnlock = true;
                Finish();
                break;
            case UnlockFeature.Adventure:
                profile.PlayerPrefsData.AdventureUnlock = true;
                Finish();
                GameLogic.Hold.Guide.mAdventure.StartGuide();
                break;
            case UnlockFeature.HeroMode:
                // No Finish here: the window stays open until Button_Mode is pressed.
                modePanel.Active = true;
                // Puts the copy over the real button. If that is missing or destroyed, the holder
                // stays where it is.
                if (mTransfer.guideBtn is { Exists: true } button)
                    modeHolder.Position = new(button.Box.ScreenRect.Center, 0);
                break;
            default:
                Finish();
                break;
        }
        AppFacade.Instance.SendNotification(NotifyConst.MainUI.UpdatePage);
    }
}
