namespace Mirvex;

public partial class ActionBasic
{
    /// <summary>One step of a queue or a creature's plan. Once ended, it can start again from the next frame on.</summary>
    public abstract class ActionBase
    {
        public string name = "";

        /// <summary>The actor it works on; unset for an action that needs none.</summary>
        public EntityBase m_Entity = null!;

        /// <summary>Tested once, after <see cref="OnInit"/>: false ends the action before its first update.</summary>
        public Func<bool>? ConditionBase;

        /// <summary>A second start condition, which is given <see cref="ConditionBase1Data"/>.</summary>
        public Func<object, bool>? ConditionBase1;
        public object ConditionBase1Data = null!;

        /// <summary>Tested at every step: true ends the action.</summary>
        public Func<bool>? ConditionUpdate;

        /// <summary>Tested at every step: false skips the update.</summary>
        public Func<bool>? ConditionContinue;

        int endFrame;
        bool running;

        public bool IsEnd { get; set; }

        /// <summary>It reached its own end between two steps, so whoever runs it must move on and not start it afresh.</summary>
        public bool FinishedAside { get; set; }

        /// <summary>Starts the action, unless it is running or has ended in this very frame.</summary>
        public void Init()
        {
            if (running || (IsEnd && endFrame == Clock.Frame))
                return;
            IsEnd = FinishedAside = false;
            OnInit();
            if (IsEnd)
                return;
            running = true;
            if (ConditionBase?.Invoke() == false)
                End();
            if (ConditionBase1?.Invoke(ConditionBase1Data) == false)
                End();
        }

        public void Step()
        {
            if (IsEnd)
                return;
            if (ConditionUpdate?.Invoke() == true)
                End();
            else if (ConditionContinue?.Invoke() != false)
                OnUpdate();
        }

        /// <summary>Runs the end hooks, even when the action has ended already.</summary>
        public void End()
        {
            (endFrame, IsEnd, running) = (Clock.Frame, true, false);
            OnEnd();
            OnEnd1();
        }

        /// <summary>Ends the action from outside, if it has not ended.</summary>
        public void ForceEnd()
        {
            if (IsEnd)
                return;
            OnForceEnd();
            End();
        }

        /// <summary>Lets the action start again, even in the frame in which it ended.</summary>
        public void Reset() => IsEnd = running = false;

        protected abstract void OnInit();

        protected virtual void OnUpdate() { }

        protected virtual void OnForceEnd() { }

        /// <summary>For a concrete action's own clean-up.</summary>
        protected virtual void OnEnd() { }

        /// <summary>For a base class's clean-up, after <see cref="OnEnd"/>.</summary>
        protected virtual void OnEnd1() { }
    }
}
