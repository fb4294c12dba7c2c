namespace Mirvex;

/// <summary>Every window, by a fixed number.</summary>
public enum WindowID
{
    WindowID_Invaild = 0,
    WindowID_Main = 1,
    WindowID_Pause = 24,
    WindowID_AdHarvest = 41,
    WindowID_CheckBattleIn = 54,
    WindowID_TestNotice = 69,
    WindowID_Sign = 78,
}
