namespace Mirvex;

/// <summary>The battle camera's rig, which follows the hero along the room.</summary>
public sealed class CameraControlM : PauseObject
{
    public const float Speed = 30;
    public const float CameraStartSize = 6;
    public const float CameraEndSize = 10.5f;

    const float SnapDistance = 0.2f;

    float speed = Speed;

    // Both 0 unless a room's bounds are loaded, so the rig stays on the room's middle line.
    float minx;
    float maxx;
    CameraStartCtrl? startZoom;
    RoomFraming? framing;

    public static CameraControlM Instance { get; private set; } = null!;

    /// <summary>Keeps the visible width the same on taller screens.</summary>
    public static float SizeRatio => GameLogic.HeightScale / GameLogic.WidthScale;

    public void ResetCameraPosition() =>
        MoveTo(GameLogic.Self.Exists ? new(0, 0, GameLogic.Self.position.Z) : default, snap: true);

    public void CameraPositionZero()
    {
        Node.Position = Vector3.Zero;
        framing?.Reset();
    }

    public void SetCameraPosition(Vector3 position) => MoveTo(position, snap: true);

    public void SetCameraSpeed(float value) => speed = value;

    public void ResetCameraSpeed() => speed = Speed;

    public void SetCurrentRoom(int roomid)
    {
        if (LocalModelManager.Instance.Room_room.GetBeanById(roomid)?.CameraRound is [var left, var right, ..])
            (minx, maxx) = (left, right);
    }

    public void ResetCameraSize() => GameNode.m_Camera.Size = CameraStartSize * SizeRatio;

    /// <summary>Zooms out from the hero to the whole room.</summary>
    public void PlayStartAnimate(Action? callback = null)
    {
        ResetCameraSize();
        RemoveStartAnimate();
        startZoom = new(GameNode.m_Camera, callback);
        startZoom.Begin();
    }

    public void RemoveStartAnimate()
    {
        startZoom?.DeInit();
        startZoom = null;
    }

    protected override void Created() => Instance = this;

    // After the actors have moved and been pushed out of walls, or the hero would tremble against the picture.
    protected override void LateTick()
    {
        if (
            GameLogic.Paused
            || !GameLogic.InGame
            || GameLogic.Release.Game.RoomState is not (RoomState.Runing or RoomState.Throughing)
        )
            return;
        var hero = GameLogic.Self;
        if (!hero.Exists || hero.GetIsDead())
            return;

        var target = hero.position;
        var depth = Node.Position.Z;
        var gap = MathF.Abs(target.Z - depth);
        if (gap < SnapDistance)
        {
            MoveTo(target);
            return;
        }
        var share = MathF.Min(speed * Updater.delta / gap, 1);
        MoveTo(Vector3.Lerp(new(0, 0, float.Lerp(depth, target.Z, share)), target, share));
    }

    void MoveTo(Vector3 position, bool snap = false)
    {
        Node.Position = new(Math.Clamp(position.X, minx, maxx), 0, position.Z);
        (framing ??= new(GameNode.m_Camera)).Frame(position.Z, GameLogic.Release.MapCreatorCtrl.height, snap);
    }
}
