namespace Mirvex;

/// <summary>The fragment that unlocks a hero, and how many it takes.</summary>
public sealed class HeroFragProxy(HeroFragProxy.Transfer data) : Proxy<HeroFragProxy.Transfer>(data)
{
    public sealed record Transfer(int id, int count);
}
