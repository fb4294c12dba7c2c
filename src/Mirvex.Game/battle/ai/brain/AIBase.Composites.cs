namespace Mirvex;

// Actions made of other actions.
public partial class AIBase
{
    /// <summary>Runs its children in turn, and ends a frame after the last.</summary>
    public sealed class ActionSequence : ActionBase
    {
        readonly List<ActionBase> list = [];
        int index;

        public void AddAction(ActionBase child) => list.Add(child);

        protected override void OnInit() => index = 0;

        protected override void OnUpdate()
        {
            if (index >= list.Count)
                End();
            else if (RunsOut(list[index]))
                index++;
        }

        protected override void OnForceEnd()
        {
            if (index < list.Count)
                list[index].ForceEnd();
        }
    }

    /// <summary>Runs one of two branches, by a test made at its start.</summary>
    public sealed class ActionChoose : ActionBase
    {
        public required Func<bool> Condition;
        public ActionBase? ResultTrue;
        public ActionBase? ResultFalse;

        ActionBase? branch;

        protected override void OnInit()
        {
            branch = Condition() ? ResultTrue : ResultFalse;
            branch?.Init();
            if (branch is null or { IsEnd: true })
                End();
        }

        protected override void OnUpdate()
        {
            branch?.Step();
            if (branch is { IsEnd: true })
                End();
        }

        protected override void OnForceEnd() => branch?.ForceEnd();
    }

    /// <summary>Runs the first child whose start condition holds. The child then tests it again, so a random one may fail.</summary>
    public sealed class ActionChooseIf : ActionBase
    {
        readonly List<ActionBase> list = [];
        ActionBase? picked;

        public void AddAction(ActionBase child) => list.Add(child);

        protected override void OnInit() => picked = list.Find(child => child.ConditionBase?.Invoke() != false);

        protected override void OnUpdate()
        {
            if (picked is null || RunsOut(picked))
                End();
        }

        protected override void OnForceEnd() => picked?.ForceEnd();
    }

    /// <summary>Runs one child, drawn by weight. When it is cut short, its next run keeps that child.</summary>
    public sealed class ActionChooseRandom : ActionBase
    {
        readonly List<(int Weight, ActionBase Child)> list = [];
        int allWeight;
        ActionBase? picked;

        public void AddAction(int weight, ActionBase child)
        {
            list.Add((weight, child));
            allWeight += weight;
        }

        protected override void OnInit() { }

        protected override void OnUpdate()
        {
            if (!RunsOut(picked ??= Draw()))
                return;
            picked = null;
            End();
        }

        protected override void OnForceEnd() => picked?.ForceEnd();

        ActionBase Draw()
        {
            var roll = GameLogic.Random(0, allWeight);
            foreach (var (weight, child) in list)
            {
                if ((roll -= weight) < 0)
                    return child;
            }
            return list[0].Child;
        }
    }

    // Gives a child its frame. True when it has ended.
    static bool RunsOut(ActionBase child)
    {
        if (!child.FinishedAside)
        {
            child.Init();
            child.Step();
        }
        child.FinishedAside = false;
        return child.IsEnd;
    }
}
