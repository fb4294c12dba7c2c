namespace Mirvex;

/// <summary>Rushes for some milliseconds and coasts on, raising dust and shrugging off blows.</summary>
/// <param name="move2playertatio">The chance, from 0 to 1, that it goes at the target and not some random way.</param>
public class AIMove1008(EntityBase entity, float move2playertatio, int time) : AIMoveBase(entity)
{
    const float Pace = 2.8f;
    const float CoastTime = 0.5f;

    [RefersTo(typeof(FxfxInfo))]
    const int DustEffect = 3100014;

    Vector3 aim;
    bool started;

    protected virtual int MoveEffectID => DustEffect;

    protected override void OnInitBase()
    {
        HoldSuperArmor();
        started = false;
        m_Entity.m_HatredTarget ??= GameLogic.Self;
        aim = AimAt((m_Entity.m_HatredTarget ?? GameLogic.Self).position);
        if (GameLogic.Random(0f, 1f) > move2playertatio)
            aim = Utils.GetDirection(GameLogic.Random(0f, 360f));
    }

    protected override void OnUpdate()
    {
        var rushTime = time / 1000f;
        if (Elapsed < rushTime)
            Rush();
        else if (Elapsed >= rushTime + CoastTime)
            End();
    }

    protected override void OnEnd()
    {
        AIMoveEnd();
        ForceAnimation("Idle");
    }

    void Rush()
    {
        if (!started)
        {
            started = true;
            Head(aim, Pace);
            m_MoveData.action = "Continuous";
            AIMoveStart();
            HoldEffect(MoveEffectID);
        }
        AIMoving();
    }
}
