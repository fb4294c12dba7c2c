namespace Mirvex;

/// <summary>The brain of a creature that drifts in from its first frame and comes to hang still.</summary>
public abstract class AIHangBase : AIBase
{
    protected override void OnInit()
    {
        mRoomTime = -1;
        Plan(new AIMove1001(m_Entity));
    }
}
