/*
 * Plans moves as lists of actions that run later, so most methods here only build steps. OnInit
 * draws one of four moves, then checks the HP against the shares left in hplimit and, if one is
 * due, plans a heal behind that move. The steps of the heal share one animation state and must
 * keep their order, as the later ones undo what CurlUp sets.
 */
namespace Mirvex;

/// <summary>The tollkeeper: swipes, stamps fissures into the floor, calls its kin, and twice curls up to heal.</summary>
public class AI5016 : AIBase
{
    const int Fissure = 5034;
    const string Skill = "Skill";
    const string Curled = "Continuous";
    const string Uncurl = "Begin";

    [RefersTo(typeof(BuffAloneInfo))]
    const int Healing = 1042;

    readonly WeightRandomCount weight = new(1, 4);

    /// <summary>The shares of its HP at which it has yet to heal.</summary>
    readonly List<float> hplimit = [0.2f, 0.5f];

    AnimationCtrlBase Animation => m_Entity.mAniCtrlBase;

    protected override void OnInitOnce()
    {
        IsDelayTime = false;
        Animation.SetDontPlayHittedAction();
        foreach (var kin in (ReadOnlySpan<int>)[CreatureId.Stairclaw, CreatureId.BarnacleClaw])
            InitCallData(kin, alivecount: 1, CallData.Unlimited, percount: 1, radiusmin: 2, radiusmax: 3);
        m_Entity.AddSkill(InbornSkill.BossRebound);
        Plan(Do(() => PlayAs(Skill, Uncurl)), Wait(1800));
    }

    protected override void OnInit()
    {
        // Chosen once, so that the check and the summon concern the same creature; if it may not
        // be called, that move is empty.
        var kin = AnyOf(CreatureId.Stairclaw, CreatureId.BarnacleClaw);
        PlanOnePass(
            weight.GetRandom() switch
            {
                0 => GetCanCall(kin) ? [Summon(kin)] : [],
                1 => [new AIMove1022(m_Entity, 15), AttackWait(5032, 200)],
                2 => [new AIMove1022(m_Entity, 12), AttackWait(5033, 200)],
                _ => (ActionBase[])[Times(3, Stamp), Wait(1000)],
            }
        );
        // The lowest share is tried first. At 0.4 only 0.5 matches; a plunge to 0.15 spends 0.2
        // and leaves 0.5 for a later pass.
        var due = hplimit.FindIndex(limit => limit >= m_Entity.m_EntityData.GetHPPercent());
        if (due < 0)
            return;
        hplimit.RemoveAt(due);
        Plan(Do(CurlUp), Wait(850), Do(Heal), Wait(2000), Do(Unfold), Wait(850), Do(Stand));
    }

    ActionBase Stamp() =>
        Steps(
            Wait(200),
            Do(() => PlayAs(Skill, "Jump")),
            Speed(Skill, 1),
            Wait(400),
            Do(CrackTheFloor),
            Speed(Skill, -1)
        );

    ActionBase Speed(string state, float change) => Do(() => Animation.UpdateAnimationSpeed(state, change));

    // Three fissures in each quarter of the compass.
    void CrackTheFloor()
    {
        for (var i = 0; i < 12; i++)
        {
            // Whole-number division picks the quarter: for i = 7 it gives 2, so the yaw falls
            // between 180 and 270.
            var yaw = 90 * (i / 3) + GameLogic.Random(0f, 90f);
            var from = m_Entity.position + Angle.Direction(yaw) with { Y = 0.5f };
            GameLogic.Release.Bullet.CreateBullet(m_Entity, Fissure, from, yaw);
        }
    }

    void CurlUp()
    {
        // The uncurling clip run backwards serves as the curling up.
        m_Entity.m_AniCtrl.SetString(Curled, Uncurl);
        Animation.SetAnimationRevert(Curled, true);
        m_Entity.m_AniCtrl.SendEvent(Curled);
        Animation.UpdateAnimationSpeed(Curled, 1);
    }

    void Heal() => GameLogic.SendBuff(m_Entity, m_Entity, Healing);

    void Unfold()
    {
        Animation.SetAnimationRevert(Curled, false);
        m_Entity.m_AniCtrl.SendEvent("Idle", force: true);
        m_Entity.m_AniCtrl.SendEvent(Curled);
    }

    void Stand()
    {
        // Takes back the 1 that CurlUp added, so that the change does not carry over into the next
        // heal.
        Animation.UpdateAnimationSpeed(Curled, -1);
        m_Entity.m_AniCtrl.SendEvent("Idle", force: true);
    }

    void PlayAs(string state, string clip)
    {
        // Several clips share one state, so the clip is set before the event that starts it.
        m_Entity.m_AniCtrl.SetString(state, clip);
        m_Entity.m_AniCtrl.SendEvent(state);
    }
}
