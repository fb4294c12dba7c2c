namespace Mirvex;

/// <summary>The qualities that the player has chosen to fuse.</summary>
public sealed class FuseAllQualityProxy(FuseAllQualityProxy.Transfer data) : Proxy<FuseAllQualityProxy.Transfer>(data)
{
    public sealed record Transfer(List<int> selectQualityId);
}
