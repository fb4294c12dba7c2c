namespace Mirvex;

public sealed partial class EntityAttributeBase
{
    /// <summary>A number drawn anew at each reading, while at least one source grants it.</summary>
    public sealed class ValueRange
    {
        public int Count { get; private set; }
        public int Min { get; private set; }
        public int Max { get; private set; }
        public bool Enable => Count > 0;
        public int Value => Enable ? GameLogic.Random(Min, Max + 1) : 0;

        public void InitValue(ValueRange other) => (Count, Min, Max) = (other.Count, other.Min, other.Max);

        public void UpdateCount(int count) => Count += count;

        public void UpdateMin(int min) => Min += min;

        public void UpdateMax(int max) => Max += max;
    }
}
