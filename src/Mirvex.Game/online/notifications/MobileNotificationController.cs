namespace Mirvex;

/// <summary>Schedules the reminders that call the player back.</summary>
public sealed partial class MobileNotificationController : Singleton<MobileNotificationController>
{
    public void InitTxt() => Pending.Report();
}
