namespace Mirvex;

public sealed partial class EntityAttributeBase
{
    /// <summary>A fraction, 1 being 100%. Without a count it is the sum of its percents; with one, the percents scale the count.</summary>
    public sealed class ValueFloatBase(long count = 0, long percent = 0)
    {
        bool startedWithCount = count != 0;

        public long ValueCount { get; private set; } = count;
        public long ValuePercent { get; private set; } = percent;
        public float Value => HasCount ? ValueCount * (10000 + ValuePercent) / 100000000f : ValuePercent / 10000f;

        /// <summary>The value in 1/10000.</summary>
        public long ValueLong => HasCount ? ValueCount * (10000 + ValuePercent) / 10000 : ValuePercent;

        bool HasCount => startedWithCount || ValueCount != 0;

        public void InitValue(long count, long percent) =>
            (startedWithCount, ValueCount, ValuePercent) = (count != 0, count, percent);

        public void InitValueCount(long count) => InitValue(count, 0);

        public void InitValuePercent(long percent) => InitValue(0, percent);

        public void UpdateValueCount(long count) => ValueCount += count;

        public void UpdateValuePercent(long percent) => ValuePercent += percent;

        /// <summary>For attributes whose sources do not add up: only the best counts.</summary>
        public void KeepLargestPercent(long percent)
        {
            if (percent > ValuePercent)
                InitValuePercent(percent);
        }
    }
}
