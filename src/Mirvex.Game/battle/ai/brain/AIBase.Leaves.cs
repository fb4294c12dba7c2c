namespace Mirvex;

// The actions that wait, attack and turn.
public partial class AIBase
{
    /// <summary>Waits for a number of milliseconds, drawn at each start from min up to, but not including, max.</summary>
    public sealed class ActionWaitRandom(int min, int max) : ActionWait
    {
        protected override void OnInit()
        {
            base.OnInit();
            waitTime = GameLogic.Random(min, max) / 1000f;
        }
    }

    /// <summary>Turns to the target, starts an attack pattern and waits for its end.</summary>
    public sealed class ActionAttack(AIBase brain, int attackId) : ActionBase
    {
        public bool bAttackSpecial;
        public bool bRotate = true;

        bool started;

        protected override void OnInit()
        {
            started = false;
            brain.RemoveAttack();
        }

        protected override void OnUpdate()
        {
            if (m_Entity.Exists && !started && IsAimed())
            {
                started = true;
                if (bAttackSpecial)
                    brain.AttackSpecial(attackId, bRotate);
                else
                    brain.Attack(attackId, bRotate);
            }
            if (!m_Entity.Exists || (started && brain.GetAttackEnd()))
                End();
        }

        bool IsAimed()
        {
            if (!bRotate)
                return true;
            m_Entity.m_AttackCtrl.RotateUpdate(m_Entity.m_HatredTarget);
            return m_Entity.m_AttackCtrl.RotateOver();
        }
    }

    /// <summary>Takes a heading at its first step, and ends when the creature faces that way.</summary>
    public abstract class ActionTurn : ActionBase
    {
        bool aimed;

        protected abstract float Heading { get; }

        protected override void OnInit() => aimed = false;

        protected override void OnUpdate()
        {
            if (!aimed)
                m_Entity.m_AttackCtrl.RotateHero(Heading);
            aimed = true;
            if (m_Entity.m_AttackCtrl.RotateOver())
                End();
        }
    }

    /// <summary>Turns to a compass angle.</summary>
    public sealed class ActionRotate(float angle) : ActionTurn
    {
        protected override float Heading => angle;
    }

    /// <summary>Turns to where an actor stands.</summary>
    public sealed class ActionRotateToEntity(EntityBase target) : ActionTurn
    {
        protected override float Heading => Utils.getAngle(target.position - m_Entity.position);
    }

    /// <summary>Turns to a point.</summary>
    public sealed class ActionRotateToPos(Vector3 pos) : ActionTurn
    {
        protected override float Heading => Utils.getAngle(pos - m_Entity.position);
    }

    /// <summary>Keeps turning after an actor for some seconds.</summary>
    public sealed class ActionRotateTime(EntityBase target, float time) : ActionBase
    {
        float left;

        protected override void OnInit() => left = time;

        protected override void OnUpdate()
        {
            if (left <= 0)
            {
                End();
                return;
            }
            m_Entity.m_AttackCtrl.RotateHero(Utils.getAngle(target.position - m_Entity.position));
            left -= Updater.delta;
        }
    }
}
