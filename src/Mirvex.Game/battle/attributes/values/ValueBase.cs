namespace Mirvex;

public sealed partial class EntityAttributeBase
{
    /// <summary>A whole number: a count raised by a percent in 1/10000, rounded through a 32-bit float.</summary>
    public class ValueBase(long count = 0, long percent = 0)
    {
        public long ValueCount { get; private set; } = count;
        public long ValuePercent { get; private set; } = percent;
        public long Value => (long)(ValueCount * (10000 + ValuePercent) / 10000f);
        public long ValueLong => Value;
        public bool Enable => Value > 0;

        public void InitValueCount(long count) => (ValueCount, ValuePercent) = (count, 0);

        public void UpdateValueCount(long count) => ValueCount += count;

        public void UpdateValuePercent(long percent) => ValuePercent += percent;
    }

    /// <summary>A duration that is counted in milliseconds and read in seconds.</summary>
    public sealed class ValueTime(long count = 0, long percent = 0) : ValueBase(count, percent)
    {
        public new float Value => ValueLong / 1000f;
    }
}
