/*
 * Signs the player in to the platform's games service and opens the login window. Login and
 * TryLogin share SignIn, which checks that a sign-in is possible, authenticates and turns the
 * outcome into a LoginData. Login saves the user before it calls back, so its caller already finds
 * the new identity in the local save.
 */
namespace Mirvex;

public static partial class SdkManager
{
    /// <summary>How a sign-in ended.</summary>
    public sealed record LoginData(bool bSuccess = false, string userid = "", string username = "");

    static IGamesService Games => PlatformServices.Current.Games;

    /// <summary>The automatic sign-in, which the profile records when it succeeds.</summary>
    public static void Login(Action<LoginData>? callback)
    {
        // This only warns: SignIn tests the same setting again and answers with a failed
        // LoginData, so the callback still runs.
        if (!Setting.GameServicesSettings.IsLoginEnabled)
            Log.Warning("Login feature disabled.");
        SignIn(
            interactive: false,
            login =>
            {
                if (login.bSuccess)
                {
                    LocalSave.Instance.SetUserLoginSDK(true);
                    LocalSave.Instance.SetUserID(LoginType.eGP, login.userid, login.username);
                }
                callback?.Invoke(login);
            }
        );
    }

    /// <summary>The manual sign-in. It records nothing: the server has to confirm the account first.</summary>
    public static void TryLogin(Action<LoginType, LoginData> callback) =>
        SignIn(interactive: true, login => callback(LoginType.eGP, login));

    public static void OnLogin()
    {
        WindowUI.CloseAllWindows();
        WindowUI.ShowWindow(WindowID.WindowID_Login);
    }

    static void SignIn(bool interactive, Action<LoginData> done)
    {
        if (!Setting.GameServicesSettings.IsLoginEnabled || !NetManager.IsNetConnect || !Games.IsSupported)
        {
            done(new());
            return;
        }
        Games.Authenticate(
            interactive,
            error =>
            {
                if (error != null)
                    Log.Warning($"The sign-in failed: {error}");
                // Success takes both a null error and a known user; an empty error text would
                // count as a failure.
                done(error == null && Games.User is { } user ? new(true, user.Id, user.Name) : new());
            }
        );
    }
}
