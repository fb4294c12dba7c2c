namespace Mirvex.Engine;

/// <summary>Draws a mesh in two tones with an ink outline.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>The node for each of the mesh's joints; this node stands in for any that is left out. An inactive joint hides its part.</summary>
    public Node[] Joints { get; set; } = [];

    /// <summary>Multiplies the colours. Below full opacity the body fades as one piece, without showing its insides.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Covers the colours by its opacity: a hit, frost, embers.</summary>
    public Color Flash { get; set; } = Color.Clear;

    /// <summary>
    /// Replaces the colours of the mesh's slots, from slot 1 on; a clear entry keeps the mesh's own. Set a new array
    /// rather than change this one: a composed frame still being painted holds it.
    /// </summary>
    public Color[] Palette { get; set; } = [];

    public Color OutlineColor { get; set; } = Color.Hex(0x14122b);

    /// <summary>In screen units, whatever the zoom and the scale; 0 for none.</summary>
    public float OutlineWidth { get; set; } = 2.5f;

    /// <summary>Holds the mesh in its present pose, with room to spare.</summary>
    public Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Node.Position, Vector3.Zero);
            for (var i = 0; i < Mesh?.JointReach.Length; i++)
            {
                var pose = JointAt(i).WorldMatrix;
                bounds = bounds.Including(new(pose.Translation, new(Mesh.JointReach[i] * LargestScale(pose))));
            }
            return bounds;
        }
    }

    internal override bool IsSolid => Tint.A >= 1;

    public override bool IsSeenIn(in View view)
    {
        if (Mesh == null || Tint.A <= 0)
            return false;
        for (var i = 0; i < Mesh.JointReach.Length; i++)
        {
            var pose = JointAt(i).WorldMatrix;
            if (view.Sees(pose.Translation, Mesh.JointReach[i] * LargestScale(pose)))
                return true;
        }
        return false;
    }

    public override void Draw(DrawList list)
    {
        if (Mesh == null)
            return;
        Span<Matrix4x4> poses = stackalloc Matrix4x4[Mesh.JointReach.Length];
        for (var i = 0; i < poses.Length; i++)
            poses[i] = JointAt(i) is { IsActiveInScene: true } joint ? joint.WorldMatrix : default;
        list.Mesh(this, poses);
    }

    static float LargestScale(in Matrix4x4 pose) =>
        MathF.Sqrt(MathF.Max(pose.X.LengthSquared(), MathF.Max(pose.Y.LengthSquared(), pose.Z.LengthSquared())));

    Node JointAt(int index) => index < Joints.Length ? Joints[index] : Node;
}
