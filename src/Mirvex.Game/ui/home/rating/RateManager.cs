namespace Mirvex;

/// <summary>Asks the store for its review dialog. The desktop has none, so the request is only logged.</summary>
public static class RateManager
{
    public static void OpenReview() => Log.Info("open review start !");
}
