namespace Mirvex;

/// <summary>The arguments of the window that celebrates a new player level.</summary>
public sealed class LevelUpProxy(LevelUpProxy.Transfer data) : Proxy<LevelUpProxy.Transfer>(data)
{
    public sealed class Transfer
    {
        public int oldLevel;
        public int level;

        /// <summary>Rewards already paid, which the window only shows. Without them it pays for the levels itself.</summary>
        public List<Reward>? granted;
        public Action? onclose;
    }
}
