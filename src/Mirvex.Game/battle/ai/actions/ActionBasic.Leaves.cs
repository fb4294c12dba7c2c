namespace Mirvex;

public partial class ActionBasic
{
    /// <summary>Does nothing, until a condition or its owner ends it.</summary>
    public class ActionUIBase : ActionBase
    {
        protected override void OnInit() { }
    }

    /// <summary>Waits in game time.</summary>
    public class ActionWait : ActionBase
    {
        /// <summary>Seconds.</summary>
        public float waitTime;

        float startTime;

        protected virtual float Now => Updater.AliveTime;

        protected override void OnInit() => startTime = Now;

        protected override void OnUpdate()
        {
            if (Now - startTime >= waitTime)
                End();
        }
    }

    /// <summary>Waits in real time.</summary>
    public sealed class ActionWaitIgnoreTime : ActionWait
    {
        protected override float Now => Updater.unscaleAliveTime;
    }

    /// <summary>Calls back and ends.</summary>
    public class ActionDelegate : ActionBase
    {
        public Action? action;

        protected override void OnInit()
        {
            action?.Invoke();
            End();
        }
    }

    /// <summary>Puts up, or takes down, the mask that swallows the player's clicks.</summary>
    public sealed class ActionShowMaskUI : ActionBase
    {
        public bool show;

        protected override void OnInit()
        {
            WindowUI.ShowMask(show);
            End();
        }
    }

    /// <summary>Runs its children side by side and ends with the last. It needs at least one that has not ended.</summary>
    public class ActionParallel : ActionBase
    {
        public readonly List<ActionBase> list = [];

        int endCount;

        public void Add(ActionBase child) => list.Add(child);

        protected override void OnInit() => endCount = 0;

        protected override void OnUpdate()
        {
            for (int i = 0, count = list.Count; i < count; i++)
            {
                var child = list[i];
                if (child.IsEnd)
                    continue;
                child.Init();
                child.Step();
                if (child.IsEnd && ++endCount == count)
                    End();
            }
        }

        protected override void OnForceEnd()
        {
            foreach (var child in list)
                child.ForceEnd();
        }
    }
}
