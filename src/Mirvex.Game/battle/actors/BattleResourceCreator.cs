/*
 * Instantiates templates by path, under a parent if one is given, and keeps no reference to them,
 * so each call makes another instance. Where the caller needs a controller, the node must carry
 * it.
 */
namespace Mirvex;

/// <summary>Makes the unpooled things that brains attach to actors.</summary>
public sealed class BattleResourceCreator : CInstance<BattleResourceCreator>
{
    public Node GetFootCircle(Node? parent = null) => Make("Game/Player/FootCircle", parent);

    public Node GetEliteCircleEff(Node? parent = null) => Make("Game/Player/Lootbeam_Demonic", parent);

    public Node GetHead_Pet(Node? parent = null) => Make("Game/UI/Head_Pet", parent);

    public Entity3097BaseCtrl Get3097Base(Node? parent = null)
    {
        var node = Make("Effect/Monster/3097_base", parent);
        // Only the height is overwritten; X and Z stay as instantiated.
        node.Position = node.Position with { Y = 0 };
        return node.Require<Entity3097BaseCtrl>();
    }

    public AIMove1061HandCtrl Get1061Hand() =>
        Make("Game/EntityAIPrefab/AIMove1061Hand", null).Require<AIMove1061HandCtrl>();

    static Node Make(string path, Node? parent) => Assets.Require<Template>(path).Instantiate(parent);
}
