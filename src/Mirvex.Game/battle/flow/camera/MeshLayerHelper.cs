namespace Mirvex;

/// <summary>Puts its node's mesh, or all meshes below it, into a sorting layer, and then removes itself.</summary>
public sealed class MeshLayerHelper : Component
{
    public SortingLayer Layer = SortingLayer.Hit;

    /// <summary>Given only with <see cref="changechild"/>.</summary>
    public int order;
    public bool changechild;

    protected override void Started()
    {
        if (changechild)
        {
            foreach (var mesh in Node.GetAllInChildren<MeshRenderer>(includeInactive: true))
                (mesh.SortingLayer, mesh.SortingOrder) = (Layer, order);
        }
        else
            Node.Get<MeshRenderer>()?.SortingLayer = Layer;
        Destroy();
    }
}
