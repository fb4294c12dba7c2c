/*
 * Keeps the draw count and the control below it in step with the save. UpdateUpgrade works it all
 * out afresh from the profile, so it can be called at any time; the talent page does so on
 * opening, on a currency change and when the level-up window closes.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>Below the talent cards: the number of draws so far, and the draw button or why there is none.</summary>
public sealed class CardUpgradeCtrl : Component
{
    public Label Text_UpgradeCount;
    public CardUILevelLimitCtrl mLevelLimitCtrl;
    public ButtonCtrl Button_Upgrade;
    public GoldTextCtrl mGoldCtrl;

    public void UpdateUpgrade()
    {
        var profile = LocalSave.Instance;
        Text_UpgradeCount.Text = GameLogic.Hold.Language.GetLanguageByTID(
            "CardUI_UpgradeCount",
            profile.Card_GetRandomCount()
        );
        // Both start hidden and at most one is turned on below. When all cards are at their
        // maximum, neither is.
        Button_Upgrade.Node.Active = mLevelLimitCtrl.Node.Active = false;
        if (profile.Card_GetAllMax())
            return;
        // Reaching the level is enough: if 5 is needed, a player at 4 sees the line with 5 and a
        // player at 5 gets the button.
        if (profile.GetLevel() < profile.Card_GetNeedLevel())
        {
            mLevelLimitCtrl.Init(profile.Card_GetNeedLevel());
            mLevelLimitCtrl.Node.Active = true;
            return;
        }
        Button_Upgrade.Node.Active = true;
        mGoldCtrl.SetValue(profile.Card_GetRandomGold());
    }

    internal static Node Build(out CardUpgradeCtrl area)
    {
        area = new();
        var caption = Kit.ButtonText(out _).Says("CardUI_Upgrade");
        // Button and level line are stacked in one place of fixed height, so swapping them does
        // not move the layout.
        return Column(
                Space.Small,
                Kit.Quiet(out area.Text_UpgradeCount).FontSized(Theme.BodySize),
                Stack(
                        Kit.PriceButton(
                            Tone.Main,
                            out area.Button_Upgrade,
                            out area.mGoldCtrl,
                            caption,
                            ButtonSize.Large
                        ),
                        CardUILevelLimitCtrl.Build(out area.mLevelLimitCtrl)
                    )
                    .Tall(128)
            )
            .GrowWide()
            .Having(area);
    }
}
