/*
 * Turns the key of a task into a move to another screen. To compares the key with the constants
 * and either notifies the main screen or opens a window; ToHeroes builds on it to go one step
 * further. Keys have to match exactly, and one that matches nothing, null included, does nothing.
 */
using static Mirvex.NotifyConst;

namespace Mirvex;

/// <summary>The places to which a task's button can send the player.</summary>
public static class TaskJump
{
    public const string Diamonds = "商店钻石";
    public const string Boxes = "商店宝箱";
    public const string Keys = "体力";
    public const string Patrol = "巡逻";
    public const string Talents = "天赋";
    public const string Gear = "角色";

    /// <summary>Any other key leaves the player on the home screen.</summary>
    public static void To(string key)
    {
        switch (key)
        {
            case Diamonds:
                // Both shop keys send the same notification; its body tells the diamonds from the
                // boxes.
                AppFacade.Instance.SendNotification(MainUI.GotoShop, "ShopOneDiamond");
                break;
            case Boxes:
                AppFacade.Instance.SendNotification(MainUI.GotoShop, "ShopBox");
                break;
            case Keys:
                WindowUI.ShowWindow(WindowID.WindowID_KeyBuy);
                break;
            // Tried before the plain Patrol case below, which therefore means that patrol is not
            // available yet.
            case Patrol when LocalSave.Instance.Card_GetHarvestAvailable():
                WindowUI.ShowWindow(WindowID.WindowID_AdHarvest);
                break;
            case Patrol:
                TipsUIManager.Instance.Show(DictManager.GetLanaguageByID("m_locked"));
                break;
            case Talents:
                AppFacade.Instance.SendNotification(MainUI.GotoTalent);
                break;
            case Gear:
                AppFacade.Instance.SendNotification(MainUI.GotoEquipment);
                break;
        }
    }

    public static void ToHeroes()
    {
        To(Gear);
        // Without the unlock the player stops at the equipment screen.
        if (LocalSave.Instance.PlayerPrefsData.EquipUnlock)
            WindowUI.ShowWindow(WindowID.WindowID_Hero);
    }
}
