namespace Mirvex;

public sealed partial class EntityAttributeBase
{
    /// <summary>The chance that at least one of several independent chances, each in 1/10000, comes true.</summary>
    public sealed class ValueReduce
    {
        public List<long> mList { get; private set; } = [];
        public float Value { get; private set; }

        /// <summary>Shares the list; it is not copied.</summary>
        public void InitValue(List<long> list)
        {
            mList = list;
            UpdateValue();
        }

        /// <summary>A positive value adds a chance; its negative takes that chance out again.</summary>
        public void UpdateValue(long value)
        {
            if (value > 0)
                mList.Add(value);
            else
                mList.Remove(-value);
            UpdateValue();
        }

        public void UpdateValue()
        {
            var none = 1f;
            foreach (var chance in mList)
                none *= chance / -10000f + 1;
            Value = 1 - none;
        }
    }
}
