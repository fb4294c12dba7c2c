/*
 * Runs a thrown bomb by two clocks: the fuse counts down from `SetTarget`, whether or not the bomb
 * has landed, and the blast's age then counts up to `BombTime`, which ends the bullet. Bullets are
 * pooled, so `SetTarget` must be called for each flight: it alone rewinds both clocks and shows
 * the mesh that `Explode` hid.
 */
namespace Mirvex;

/// <summary>A thrown bomb. Its fuse starts with the throw, and its blast grows as a cross.</summary>
public class BulletBombBase : BulletBase
{
    [RefersTo(typeof(FxfxInfo))]
    public const int BlastFx = 1005015;
    const float MaxColliderSize = 11;

    protected float DelayTime = 1;
    protected float BombTime = 0.5f;

    float fuse;
    float blastAge;
    bool exploded;

    public override void SetTarget(EntityBase? entity, int size)
    {
        base.SetTarget(entity, size);
        // Comes after the base call, so that the minimum holds for this throw.
        PosFromStart2Target = MathF.Max(PosFromStart2Target, 3);
        (fuse, blastAge, exploded) = (DelayTime, 0, false);
        BoxEnable(false);
        childMesh?.Active = true;
    }

    protected override void AwakeInit() => Parabola_MaxHeight = 4;

    protected override void UpdateProcess()
    {
        base.UpdateProcess();
        if (!bInit)
            return;
        fuse -= Updater.delta;
        if (fuse <= 0 && !exploded)
            Explode();
        // `BombTime` must be above 0, or this returns before the end below is reached.
        if (!exploded || blastAge >= BombTime)
            return;
        blastAge += Updater.delta;
        // Halfway through the blast the reach is 5.5. The cross needs exactly two boxes; with
        // another number they keep their size.
        var reach = blastAge / BombTime * MaxColliderSize;
        if (boxList is [var across, var along])
            (across.Size, along.Size) = (new(reach, 1, 1), new(1, 1, reach));
        if (blastAge >= BombTime)
            overDistance();
    }

    void Explode()
    {
        exploded = true;
        GameLogic.PlayEffect(BlastFx, Node.Position);
        childMesh?.Active = false;
        ShadowShow(false);
        BoxEnable(true);
    }
}

/// <summary>A bomb of the bomber challenge, which takes up a cell of the room's bomb grid.</summary>
public class BulletBomber : BulletBombBase
{
    const int BlastCells = 5;

    protected override void OnInit() => GameLogic.Release.MapCreatorCtrl.Bomber_Use(Node.Position, BlastCells);

    protected override void OnOverDistance() => GameLogic.Release.MapCreatorCtrl.Bomber_Cache(Node.Position);
}
