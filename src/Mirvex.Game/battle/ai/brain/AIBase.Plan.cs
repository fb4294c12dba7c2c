namespace Mirvex;

// The words in which scripts write their plans. Times are milliseconds, and an action object has one place in a plan.
public partial class AIBase
{
    /// <summary>Makes the creature's shots bounce off a wall once.</summary>
    [RefersTo(typeof(SkillskillInfo))]
    protected const int ReboundSkill = 1100014;

    protected bool IsElite => m_Entity.IsElite;

    /// <summary>The weapon of the creature's character row.</summary>
    protected int WeaponId => m_Entity.m_Data.WeaponID;

    protected Vector3 Muzzle => m_Entity.m_Body.LeftBullet.Position;

    /// <summary>The creature's position, at the height at which shots fly.</summary>
    protected Vector3 Raised => m_Entity.position + Vector3.UnitY;

    protected static bool Chance(int percent) => GameLogic.Random(0, 100) < percent;

    /// <summary>Adds entries to the plan.</summary>
    protected void Plan(params ReadOnlySpan<ActionBase> entries)
    {
        foreach (var entry in entries)
            AddAction(entry);
    }

    /// <summary>Adds entries to a plan that is built anew after every pass.</summary>
    protected void PlanOnePass(params ReadOnlySpan<ActionBase> entries)
    {
        Plan(entries);
        bReRandom = true;
    }

    protected ActionBase Steps(params ReadOnlySpan<ActionBase> steps)
    {
        var sequence = Own(new ActionSequence());
        foreach (var step in steps)
            sequence.AddAction(step);
        return sequence;
    }

    /// <summary>A sequence of steps that are each built on their own.</summary>
    protected ActionBase Times(int count, Func<ActionBase> step) =>
        Steps([.. Enumerable.Range(0, count).Select(_ => step())]);

    /// <summary>One alternative, drawn by weight each time that the plan gets here.</summary>
    protected ActionBase Pick(params ReadOnlySpan<(int Weight, ActionBase Action)> alternatives)
    {
        var pick = Own(new ActionChooseRandom());
        foreach (var (weight, action) in alternatives)
            pick.AddAction(weight, action);
        return pick;
    }

    protected ActionBase If(Func<bool> condition, ActionBase then, ActionBase? otherwise = null) =>
        Own(
            new ActionChoose
            {
                Condition = condition,
                ResultTrue = then,
                ResultFalse = otherwise,
            }
        );

    /// <summary>The first alternative that has no <see cref="OnlyIf"/>, or one that holds.</summary>
    protected ActionBase FirstOf(params ReadOnlySpan<ActionBase> alternatives)
    {
        var choice = Own(new ActionChooseIf());
        foreach (var alternative in alternatives)
            choice.AddAction(alternative);
        return choice;
    }

    /// <summary>Side by side. It runs only once, so it belongs in <see cref="PlanOnePass"/>.</summary>
    protected ActionBase Together(params ReadOnlySpan<ActionBase> actions)
    {
        var parallel = Own(new ActionParallel());
        parallel.list.AddRange(actions);
        return parallel;
    }

    /// <summary>Gives an action a start condition, in place of any that it has.</summary>
    protected static ActionBase OnlyIf(Func<bool> condition, ActionBase action)
    {
        action.ConditionBase = condition;
        return action;
    }

    protected static ActionBase Do(Action action) => GetActionDelegate(action);

    protected ActionBase Wait(int time) => GetActionWait(time);

    protected ActionBase Wait(int min, int max) => GetActionWaitRandom(min, max);

    /// <summary>Turns to the target and fires.</summary>
    protected ActionBase Attack(int weaponId) => GetActionAttack(weaponId, rotate: true);

    /// <summary>Fires without turning.</summary>
    protected ActionBase AttackAhead(int weaponId) => GetActionAttack(weaponId, rotate: false);

    protected ActionBase AttackWait(int weaponId, int min, int max = -1) => GetActionAttackWait(weaponId, min, max);

    /// <summary>An attack pattern with a class of its own.</summary>
    protected ActionBase Special(int attackId, bool turn = true) => GetActionAttackSpecial(attackId, turn);

    protected ActionBase Summon(int entityId) => GetActionCall(entityId);

    /// <summary>Sends an animation event.</summary>
    protected ActionBase Play(string animation) => Do(() => m_Entity.m_AniCtrl.SendEvent(animation));

    /// <summary>Adds to the speed of the wind-up and of the recovery while an action runs.</summary>
    protected ActionBase Paced(ActionBase action, float windUp = 0, float recovery = 0)
    {
        return Steps(Do(() => Shift(1)), action, Do(() => Shift(-1)));

        void Shift(int sign)
        {
            m_Entity.mAniCtrlBase.UpdateAnimationSpeed("AttackPrev", sign * windUp);
            m_Entity.mAniCtrlBase.UpdateAnimationSpeed("AttackEnd", sign * recovery);
        }
    }

    /// <summary>Adds to the creature's speed for good.</summary>
    protected void Hasten(int percent) => m_Entity.m_EntityData.ExcuteAttributes("MoveSpeed%", percent * 100);

    /// <summary>Makes one bullet of the creature's weapon now, some way out from its muzzle.</summary>
    protected void FireOutward(float yaw, float ahead)
    {
        var from = Muzzle + ahead * new Vector3(MathQor.Sin(yaw), 0, MathQor.Cos(yaw));
        GameLogic.Release.Bullet.CreateBullet(m_Entity, WeaponId, from, yaw);
    }

    /// <summary>Makes bullets now, evenly spaced round a point.</summary>
    protected void FireRing(int count, int bulletId, Vector3 from, float firstYaw = 0)
    {
        for (var i = 0; i < count; i++)
            GameLogic.Release.Bullet.CreateBullet(m_Entity, bulletId, from, firstYaw + i * 360f / count);
    }
}
