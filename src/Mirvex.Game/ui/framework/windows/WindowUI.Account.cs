/*
 * Compares the player that a login returns with the saved one and, if they differ, asks: switching
 * adopts the temporary user and logs in with ReOpenMain as callback, while keeping only overwrites
 * that user.
 */
namespace Mirvex;

public static partial class WindowUI
{
    /// <summary>After the games service's account changed: offers the switch if the server knows another player.</summary>
    public static void TryLogin()
    {
        var profile = LocalSave.Instance;
        profile.TryLogin(
            (sameUser, answer) =>
            {
                var saved = profile.GetServerUserID();
                // Saved 7 and answered 9 goes on to the question; 7 and 7, a saved 0 or no answer
                // stops here.
                if (sameUser || saved == 0 || answer == null || answer.m_nUserRawId == saved)
                    return;
                ShowWindow(
                    WindowID.WindowID_ChangeAccount,
                    new ChangeAccountProxy(new(() => SwitchTo(answer), () => profile.SetUserTemp("", "")))
                );
            }
        );
    }

    static void SwitchTo(CRespUserLoginPacket account)
    {
        var profile = LocalSave.Instance;
        profile.RefreshUserIDFromTemp();
        GameLogic.Hold.BattleData.RemoveStageLocal();
        profile.StageDiscount_Init(null);
        profile.DoLoginCallBack(account, ReOpenMain);
    }
}
