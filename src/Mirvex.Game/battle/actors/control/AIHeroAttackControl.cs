namespace Mirvex;

/// <summary>The rival hero's aim: one attack when it first stands before a target, and its face turned there after.</summary>
public sealed class AIHeroAttackControl : AttackControl
{
    enum Stick
    {
        Untouched,
        Pressed,
        Released,
    }

    Stick stick;

    public override void UpdateProgress()
    {
        base.UpdateProgress();
        var actor = m_EntityHero;
        if (GameLogic.Release.Game.RoomState != RoomState.Runing || actor.GetIsDead() || actor.m_MoveCtrl.bMoveing)
            return;
        if (stick == Stick.Pressed && RotateOver())
        {
            OnMoveEnd(m_JoyData);
            stick = Stick.Released;
        }
        else if (stick == Stick.Untouched && actor.m_HatredTarget.Exists)
        {
            OnMoveStart(m_JoyData);
            stick = Stick.Pressed;
        }
        RotateUpdate(actor.m_HatredTarget);
    }
}
