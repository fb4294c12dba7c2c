namespace Mirvex;

/// <summary>Makes an ornament fly after a target in the x-y plane, nose up, in wide curves.</summary>
public sealed class SeagullFollowController : Component
{
    public Node targetTransform;
    public float speed = 1;
    public float dampTime = 2;

    /// <summary>How far the goal sways from side to side, and how fast.</summary>
    public float scatter;
    public float scatterSpeed = 1;
    public float orthoCamScale = 1;
    public bool isUseOffset;
    public Vector3 offset;

    /// <summary>1 in a dive and -1 in a climb, for choosing a pose.</summary>
    public float Facing => -Node.Up.Y;

    protected override void Tick()
    {
        var goal = targetTransform.Position + (isUseOffset ? offset * orthoCamScale : Vector3.Zero);
        goal.X += scatter * MathF.Sin(Clock.Time * scatterSpeed);
        var way = goal - Node.Position;
        var wanted = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-way.X, way.Y));
        Node.Rotation = Quaternion.Slerp(Node.Rotation, wanted, float.Clamp01(dampTime * Clock.Delta));
        Node.Position += Node.Up * (speed * orthoCamScale * Clock.Delta);
    }
}
