namespace Mirvex;

public sealed partial class LocalSave
{
    /// <summary>Progress in one challenge of a chapter.</summary>
    [StoresFieldsOnly]
    public sealed class AchieveDataOne
    {
        public int achieveid;
        public int currentcount;
        public bool isgot;

        public Achieve_Achieve? mData => field ??= LocalModelManager.Instance.Achieve_Achieve.GetBeanById(achieveid);
        public bool isfinish => currentcount >= maxcount;

        /// <summary>The target; -1, after a report, when the row names none.</summary>
        public int maxcount
        {
            get
            {
                if (mData?.CondTypeArgs is [var first, ..] && int.TryParse(first, out var target))
                    return target;
                SdkManager.Bugly_Report("LocalSave_Achieve", $" id:{achieveid}  CondTypeArgs.Length == 0");
                return -1;
            }
        }

        /// <summary>Null when the row's type of condition has no class.</summary>
        public AchieveConditionBase? mCondition => field ??= CreateCondition();

        AchieveConditionBase? CreateCondition()
        {
            var type = Type.GetType($"{nameof(Mirvex)}.AchieveCondition{mData?.CondType}");
            var condition = type == null ? null : Activator.CreateInstance(type) as AchieveConditionBase;
            condition?.Init(this);
            return condition;
        }
    }
}
