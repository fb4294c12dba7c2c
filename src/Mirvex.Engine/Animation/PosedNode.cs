namespace Mirvex.Engine;

/// <summary>A node that clips move: its rest pose, and the offsets from it that are being gathered or shown.</summary>
sealed class PosedNode(Node node)
{
    Pose rest;
    Pose gathered = Pose.Neutral;
    Pose shown = Pose.Neutral;
    Pose fadingFrom = Pose.Neutral;

    // What no track names stays free for other code to set.
    bool moves;
    bool turns;
    bool scales;

    public Node Node => node;

    /// <summary>Takes over a part of the pose; what the node has now is its rest.</summary>
    public void Claim(Channel channel)
    {
        if (channel <= Channel.Z && !moves)
            (moves, rest.Position) = (true, node.LocalPosition);
        else if (channel is >= Channel.Pitch and <= Channel.Roll && !turns)
            (turns, rest.Angles) = (true, node.LocalAngles);
        else if (channel >= Channel.ScaleX && !scales)
            (scales, rest.Scale) = (true, node.LocalScale);
    }

    public void Gather(Channel channel, float value)
    {
        if (channel <= Channel.Z)
            gathered.Position[channel - Channel.X] += value;
        else if (channel <= Channel.Roll)
            gathered.Angles[channel - Channel.Pitch] += value;
        else if (channel <= Channel.ScaleZ)
            gathered.Scale[channel - Channel.ScaleX] *= value;
        else if (channel == Channel.Scale)
            gathered.Scale *= value;
        else
        {
            var width = 1 / MathF.Sqrt(MathF.Max(value, 0.1f));
            gathered.Scale *= new Vector3(width, value, width);
        }
    }

    public void BeginFade() => fadingFrom = shown;

    /// <summary>Mixes what has been gathered with the pose at which the fade began.</summary>
    public void Fade(float progress)
    {
        if (progress < 1)
        {
            gathered.Position = Vector3.Lerp(fadingFrom.Position, gathered.Position, progress);
            gathered.Scale = Vector3.Lerp(fadingFrom.Scale, gathered.Scale, progress);
            for (var axis = 0; axis < 3; axis++)
                gathered.Angles[axis] += Angle.Delta(gathered.Angles[axis], fadingFrom.Angles[axis]) * (1 - progress);
        }
        shown = gathered;
    }

    public void Apply()
    {
        if (moves)
            node.LocalPosition = rest.Position + gathered.Position;
        if (turns)
            node.LocalAngles = rest.Angles + gathered.Angles;
        if (scales)
            node.LocalScale = rest.Scale * gathered.Scale;
        gathered = Pose.Neutral;
    }

    struct Pose
    {
        public Vector3 Position;
        public Vector3 Angles;
        public Vector3 Scale;

        public static Pose Neutral => new() { Scale = Vector3.One };
    }
}
