namespace Mirvex;

// Two identities: the platform's account, and the game server's user id.
public sealed partial class LocalSave
{
    /// <summary>An account that waits to be adopted goes before the stored one.</summary>
    public string GetUserID() => userInfo.UserID_Temp.IsEmpty() ? userInfo.UserID : userInfo.UserID_Temp;

    /// <inheritdoc cref="GetUserID"/>
    public string GetUserName() => userInfo.UserName_Temp.IsEmpty() ? userInfo.UserName : userInfo.UserName_Temp;

    public LoginType GetLoginType() => userInfo.loginType;

    public void SetUserID(LoginType loginType, string id, string name)
    {
        userInfo.loginType = loginType;
        userInfo.UserID = id;
        SetUserName(name);
    }

    public void SetUserName(string name)
    {
        userInfo.UserName = name;
        userInfo.Refresh();
    }

    public void SetUserTemp(string? id, string? name) =>
        (userInfo.UserID_Temp, userInfo.UserName_Temp) = (id ?? "", name ?? "");

    public void SetUserName_Temp(string name) => userInfo.UserName_Temp = name;

    /// <summary>Adopts the waiting account. Does not save.</summary>
    public void RefreshUserIDFromTemp()
    {
        (userInfo.UserID, userInfo.UserName) = (userInfo.UserID_Temp, userInfo.UserName_Temp);
        SetUserTemp("", "");
    }

    public bool GetUserLoginSDK() => userInfo.bLoginedSDK;

    public void SetUserLoginSDK(bool signedIn) => userInfo.bLoginedSDK = signedIn;

    /// <summary>0 without one. It is also the access token, and must never be logged.</summary>
    public ulong GetServerUserID() => userInfo.ServerUserID;

    public void SetServerUserID(ulong id)
    {
        userInfo.ServerUserID = id;
        userInfo.Refresh();
    }

    /// <summary>Each number is given out once.</summary>
    public long GetNetID()
    {
        var id = userInfo.NetID;
        UpdateNetID();
        return id;
    }

    public void UpdateNetID()
    {
        userInfo.NetID++;
        userInfo.Refresh();
    }
}
