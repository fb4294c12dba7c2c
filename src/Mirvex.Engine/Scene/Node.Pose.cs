namespace Mirvex.Engine;

// x is right, y is up, z is away. Angles are degrees: yaw (about y) 0 faces +z and 90 faces +x.
public sealed partial class Node
{
    Vector3 localPosition;
    Vector3 localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;

    // Angles are kept as they were set, so that they read back without the noise of a round trip.
    Vector3? localAngles = Vector3.Zero;

    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool poseIsStale = true;

    // While no child's pose has been read, a move need not visit the children.
    bool hasFreshChild;

    /// <summary>Raised when the world pose changes, once until it is read again.</summary>
    internal event Action? PoseInvalidated;

    public Vector3 LocalPosition
    {
        get
        {
            SettleLayout();
            return localPosition;
        }
        set
        {
            if (localPosition == value)
                return;
            localPosition = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            localAngles = null;
            InvalidatePose();
        }
    }

    /// <summary>Pitch, yaw and roll against the parent, each read back in [0, 360).</summary>
    public Vector3 LocalAngles
    {
        get => localAngles ??= Angle.FromRotation(localRotation);
        set
        {
            LocalRotation = Angle.ToRotation(value);
            localAngles = Angle.Wrap(value);
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return worldMatrix;
        }
    }

    public Vector3 Position
    {
        get
        {
            SettleLayout();
            RefreshPose();
            return worldMatrix.Translation;
        }
        set
        {
            SettleLayout();
            LocalPosition = Parent?.ToLocalPoint(value) ?? value;
        }
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>Pitch, yaw and roll in the world, each read back in [0, 360).</summary>
    public Vector3 Angles
    {
        get => IsTurned(Parent) ? Angle.FromRotation(Rotation) : LocalAngles;
        set
        {
            if (IsTurned(Parent))
                Rotation = Angle.ToRotation(value);
            else
                LocalAngles = value;
        }
    }

    /// <summary>The heading in the world. Setting it levels the node.</summary>
    public float Yaw
    {
        get => Angles.Y;
        set => Angles = new(0, value, 0);
    }

    /// <summary>The scale along the node's own axes; shear from a stretched, turned ancestor is left out.</summary>
    public Vector3 WorldScale
    {
        get
        {
            if (Parent == null || localRotation.IsIdentity)
                return localScale * (Parent?.WorldScale ?? Vector3.One);
            var unturned = WorldMatrix * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
            return new(unturned.M11, unturned.M22, unturned.M33);
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>Undoes each ancestor in turn, which keeps working where a scale of 0 leaves no inverse matrix.</summary>
    public Vector3 ToLocalPoint(Vector3 world)
    {
        var point = (Parent?.ToLocalPoint(world) ?? world) - localPosition;
        if (!localRotation.IsIdentity)
            point = Vector3.Transform(point, Quaternion.Conjugate(localRotation));
        return Divide(point, localScale, Vector3.Zero);
    }

    /// <summary>Moves along the node's own axes, unscaled.</summary>
    public void Translate(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(Vector3 angles) =>
        LocalRotation = Quaternion.Normalize(localRotation * Angle.ToRotation(angles));

    public void ResetLocalPose()
    {
        LocalPosition = Vector3.Zero;
        LocalAngles = Vector3.Zero;
        LocalScale = Vector3.One;
    }

    static bool IsTurned(Node? node) => node is { Rotation.IsIdentity: false };

    static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) =>
        new(
            by.X == 0 ? whereZero.X : value.X / by.X,
            by.Y == 0 ? whereZero.Y : value.Y / by.Y,
            by.Z == 0 ? whereZero.Z : value.Z / by.Z
        );

    void RestoreWorldPose(Vector3 position, Quaternion rotation, Vector3 scale, Node? previousParent)
    {
        Position = position;
        if (IsTurned(previousParent) || IsTurned(Parent))
            Rotation = rotation;
        LocalScale *= Divide(scale, WorldScale, Vector3.One);
    }

    void InvalidatePose()
    {
        // A stale node has only stale descendants.
        if (poseIsStale)
            return;
        poseIsStale = true;
        PoseInvalidated?.Invoke();
        if (!hasFreshChild)
            return;
        hasFreshChild = false;
        foreach (var child in children)
            child.InvalidatePose();
    }

    void RefreshPose()
    {
        if (!poseIsStale)
            return;
        poseIsStale = false;
        worldRotation = localRotation;
        worldMatrix = Matrix4x4.CreateScale(localScale);
        if (!localRotation.IsIdentity)
            worldMatrix *= Matrix4x4.CreateFromQuaternion(localRotation);
        worldMatrix.Translation = localPosition;
        if (Parent == null)
            return;
        Parent.RefreshPose();
        Parent.hasFreshChild = true;
        worldMatrix *= Parent.worldMatrix;
        worldRotation = Parent.worldRotation * localRotation;
    }
}
