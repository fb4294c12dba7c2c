/*
 * Lays out the patrol window and fills the fields that the controller's logic works with. Build
 * stacks the battle scene, the rates, the elapsed time with its reward strip, and the two buttons
 * in one dialog, then attaches a second, hidden dialog for the bonus details. The out arguments
 * store each control in the controller as it is made, so the tree has to be built before any
 * handler or text is set.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed partial class AdHarvestUICtrl
{
    public ButtonCtrl Button_Close;
    public ButtonCtrl Button_Shadow;
    public ButtonCtrl Button_Harvest;
    public ButtonCtrl Button_FastHarvest;
    public ButtonCtrl Button_RevenueDetails;
    public ButtonCtrl Button_CloseRevenueDetails;
    public AdHarvestBattleCtrl battleCtrl;

    Label Text_Gold;
    Label Text_Exp;
    Label Text_Time;
    Label Text_reward1;
    Node Text_reward2;
    Label patrolLevelTxt;
    /// <summary>
    /// Sprite 0 is the ready face of the claim button and sprite 1 the grey one; ShowTime picks
    /// between them.
    /// </summary>
    SpriteHold harvestBtnImg;
    RedNodeCtrl redDot;
    PatrolStrip strip;
    Node revenueDetailsPlane;
    /// <summary>
    /// Child 0 is the golden pass and child n + 1 the hero at index n. ShowBonuses adds the rows
    /// when they are first needed.
    /// </summary>
    Node bonusRows;

    [Template("UIPanel/AdHarvestUIPanel")]
    static Node Build() =>
        Panel<AdHarvestUICtrl>(ui =>
            Kit.Dialog(
                    "m_heroPatrol",
                    out ui.Button_Close,
                    out ui.Button_Shadow,
                    AdHarvestBattleCtrl.Build(out ui.battleCtrl),
                    ui.BuildRates(),
                    Column(Space.Small, Kit.Section(out ui.Text_Time), PatrolStrip.Build(out ui.strip)).GrowWide(),
                    Row(
                        Space.Large,
                        Kit.Button(Tone.Other, out ui.Button_FastHarvest, "m_fast").Wide(272).Badged(out ui.redDot),
                        ui.BuildClaimButton()
                    )
                )
                .With(
                    Kit.Dialog(
                            "m_revenueAdd",
                            out ui.Button_CloseRevenueDetails,
                            Kit.List(out _, Column(Space.Small).As(out ui.bonusRows)).Tall(760)
                        )
                        .Hidden()
                        .As(out ui.revenueDetailsPlane)
                )
        );

    /// <summary>
    /// An instance method, because its out arguments write this controller's own fields. The level
    /// is filled in OnLanguageChange and the two rates in ShowTime.
    /// </summary>
    Node BuildRates() =>
        Kit.Inset(
            Kit.Stat(Kit.Body("m_patrolLevel"), Kit.Number(out patrolLevelTxt)),
            Kit.Separator(),
            Kit.Body("m_patrolRevenue").Left(),
            Row(
                Space.Medium,
                Kit.Pill("uicommon/Currency_Gold", out Text_Gold),
                Kit.Pill("uicommon/Currency_Exp", out Text_Exp)
            ),
            Kit.Quiet("adharvest_equipexp_drop"),
            Kit.Separator(),
            Row(
                    Space.Medium,
                    Kit.Lines(Kit.Body("m_revenueAdd"), Kit.Quiet("m_patrolRevenueAdd")),
                    Kit.Button(Tone.Special, out Button_RevenueDetails, "m_details", ButtonSize.Small)
                )
                .GrowWide()
        );

    /// <summary>
    /// Stacks two lines on the button: the first is the claim caption or the countdown, the second
    /// a hint that ShowTime hides once the reward is ready.
    /// </summary>
    Node BuildClaimButton()
    {
        var lines = Column(Kit.ButtonText(out Text_reward1), Kit.Small("adharvest_reward2").As(out Text_reward2));
        var button = Kit.Button(Tone.Main, out Button_Harvest, lines).Wide(272).Having(out harvestBtnImg);
        // Must come before the sprite list, whose first entry is the face's present sprite. A
        // button without a face node fails here at once.
        harvestBtnImg.img = button.Find(ButtonCtrl.FaceName)!.Require<Image>();
        harvestBtnImg.sprites = [harvestBtnImg.img.Sprite, Assets.Load<Sprite>("kit/button_grey")];
        return button;
    }
}
