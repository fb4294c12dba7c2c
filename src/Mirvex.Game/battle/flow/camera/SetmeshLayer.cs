namespace Mirvex;

/// <summary>Gives its node's mesh a sorting layer and order.</summary>
public sealed class SetmeshLayer : Component
{
    public SortingLayer Layer;
    public int order;

    protected override void Created()
    {
        var mesh = Node.Require<MeshRenderer>();
        (mesh.SortingLayer, mesh.SortingOrder) = (Layer, order);
    }
}
