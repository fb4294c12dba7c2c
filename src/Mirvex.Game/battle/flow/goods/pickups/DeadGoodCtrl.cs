/*
 * Turns a list of drops into pickups on the map, spread over several frames. The constructor
 * collects the empty cells near the point and registers Step, which spawns one drop at a time and
 * at the end unregisters itself and calls finished. The owner can stop it early with DeInit, which
 * does not call finished.
 */
namespace Mirvex;

/// <summary>Throws one list of drops onto the empty cells around a point, one every third frame.</summary>
public sealed class DeadGoodCtrl
{
    const int FramesApart = 3;
    const float Scatter = 0.45f;

    readonly Vector3 position;
    readonly List<BattleDropData> drops;
    readonly Node parent;
    readonly Action<DeadGoodCtrl> finished;
    readonly List<Int2> cells;
    readonly Int2 centre;
    int frame;
    int index;

    public DeadGoodCtrl(
        Vector3 position,
        List<BattleDropData> drops,
        int radius,
        Node parent,
        Action<DeadGoodCtrl> finished
    )
    {
        (this.position, this.drops, this.parent, this.finished) = (position, drops, parent, finished);
        cells = Map.GetNearEmptyList(position, out centre, radius);
        Updater.AddUpdate(nameof(DeadGoodCtrl), Step);
    }

    static MapCreator Map => GameLogic.Release.MapCreatorCtrl;

    public void DeInit() => Updater.RemoveUpdate(nameof(DeadGoodCtrl), Step);

    void Step(float delta)
    {
        // The first call spawns at once. Two drops come out on calls 0 and 3, and call 6 finishes.
        if (frame++ % FramesApart != 0)
            return;
        if (index < drops.Count)
        {
            Spawn(drops[index++]);
            return;
        }
        DeInit();
        finished(this);
    }

    void Spawn(BattleDropData drop)
    {
        // Gear must be told apart by type, since its childtype is that of a gold pile.
        var id = drop.type == FoodType.eEquip ? FoodEquipBase.TemplateId : (int)drop.childtype;
        if (!Enum.IsDefined(drop.type) || GameLogic.EffectGet($"Game/Food/{id}") is not { } node)
            return;
        node.SetParent(parent);
        node.LocalScale = Vector3.One;
        var pickup = node.Require<FoodBase>();
        // Init clears the state of the pickup before SetEndPosition starts its leap.
        pickup.Init(drop.data);
        pickup.SetEndPosition(position, GetRandomEndPosition());
    }

    Vector3 GetRandomEndPosition()
    {
        // Values 30 to 99 stray, about 70 percent; the rest land on the centre cell if it is
        // empty. With no empty cells nearby the centre is used regardless.
        var strays = GameLogic.Random(0, 100) > 29 || !Map.IsEmpty(centre);
        var cell = strays && cells.Count > 0 ? cells[GameLogic.Random(0, cells.Count)] : centre;
        var point = Map.GetWorldPosition(cell.X, cell.Y);
        // Cells on the map's border get a push away from the edge: column 0 gets +0.15 and the
        // last column -0.15. On Z the sign is turned round, so row 0 gets -0.2.
        point.X += GameLogic.Random(-Scatter, Scatter) + 0.15f * Inwards(cell.X, Map.width);
        point.Z += GameLogic.Random(-Scatter, Scatter) - 0.2f * Inwards(cell.Y, Map.height);
        return point;

        static int Inwards(int index, int count) =>
            index == 0 ? 1
            : index == count - 1 ? -1
            : 0;
    }
}
