namespace Mirvex;

public sealed partial class EntityAttributeBase
{
    /// <summary>A product of factors, in 1/10000. A negative change divides out what the same positive one multiplied in.</summary>
    public sealed class ValueMult(long value = 10000)
    {
        public long ValueLong { get; private set; } = value;
        public float Value => ValueLong / 10000f;

        public void InitValue(long value) => ValueLong = value;

        public void UpdateValue(long change) =>
            ValueLong = (long)(
                change > 0 ? ValueLong * (10000 + change) / 10000f : ValueLong / ((10000 - change) / 10000f)
            );
    }
}
