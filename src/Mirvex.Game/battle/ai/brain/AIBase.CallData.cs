namespace Mirvex;

public partial class AIBase
{
    /// <summary>The limits and counters for summoning one kind of creature.</summary>
    public sealed class CallData
    {
        public const int Unlimited = int.MaxValue;

        public int CallID;
        public int MaxAliveCount;
        public int MaxCount;
        public int perCount;

        /// <summary>With <see cref="radiusmax"/>, the ring of cells round the summoner in which they appear.</summary>
        public int radiusmin;
        public int radiusmax;

        public int CurAliveCount { get; private set; }
        public int CurAllCount { get; private set; }

        public void AddCall() => (CurAliveCount, CurAllCount) = (CurAliveCount + 1, CurAllCount + 1);

        public void RemoveCall() => CurAliveCount--;

        public bool GetCanCall() => GetRoom() > 0;

        /// <summary>How many a summon would make now.</summary>
        public int GetCallCount() => Math.Clamp(GetRoom(), 0, perCount);

        int GetRoom() => Math.Min(MaxAliveCount - CurAliveCount, MaxCount - CurAllCount);
    }
}

/// <summary>What a summoned creature tells its summoner as it goes.</summary>
public record struct RemoveCallData(int entityId, Vector3 deadpos);
