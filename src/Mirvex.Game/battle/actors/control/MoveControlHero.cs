/*
 * Shows the foot arrow from the start of a move until the stick is let go, and passes each phase
 * on to EntityHero, while the base class does the moving.
 */
namespace Mirvex;

/// <summary>The player's movement: also raises the hero's move events and steers the arrow at its feet.</summary>
public sealed class MoveControlHero : MoveControl
{
    const float StickUnitsPerWorldUnit = 60;

    Node? footDirection;

    EntityHero Hero => (EntityHero)m_Entity;

    protected override void OnInit()
    {
        footDirection = Hero.FootDirection?.Find("Direction");
        footDirection?.Active = false;
    }

    protected override void MoveStartVirtual()
    {
        footDirection?.Active = true;
        Hero.DoMoveStart();
    }

    protected override void MovingVirtual(JoyData data)
    {
        // Undoes the room's depth stretch, so that the arrow's distance follows the pull alone: a
        // unit direction pulled by 120 puts it 2 units out.
        var pull = new Vector3(data.direction.X, 0, data.direction.Z / GameLogic.RoomScaleZ);
        footDirection?.LocalPosition = pull * (data.length / StickUnitsPerWorldUnit);
        footDirection?.Yaw = data.angle;
        Hero.DoMoving(data);
    }

    protected override void MoveEndVirtual()
    {
        footDirection?.Active = false;
        Hero.DoMoveEnd();
    }
}
