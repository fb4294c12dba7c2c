namespace Mirvex;

/// <summary>The chapter that has just been unlocked.</summary>
public sealed class UnlockStageProxy(UnlockStageProxy.Transfer data) : Proxy<UnlockStageProxy.Transfer>(data)
{
    public sealed record Transfer(int StageID);
}
