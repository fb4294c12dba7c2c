namespace Mirvex;

/// <summary>Icons that fly to the currency bar.</summary>
public sealed partial class CurrencyFlyCtrl
{
    /// <summary>Keys are credited here, once and before anything flies; the icons move only what the bar shows.</summary>
    public static void PlayGet(
        CurrencyType type,
        long allcount,
        Action<long>? OnOverOne = null,
        Action? onFinish = null,
        bool mask = true
    )
    {
        if (type == CurrencyType.Key && allcount > 0)
            LocalSave.Instance.Modify_Key(allcount, over: true);
        Pending.Report();
    }
}
