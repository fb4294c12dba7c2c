namespace Mirvex;

/// <summary>Makes the cells and ornaments that screens share. Each has its own maker, beside its class.</summary>
public sealed partial class UIResourceCreator : CInstance<UIResourceCreator>
{
    public T Get<T>(string path, Node? parent = null)
        where T : class => Create(path, parent).Require<T>();

    static Node Create(string path, Node? parent)
    {
        var node = Assets.Require<Template>(path).Instantiate(parent);
        node.SetParentNormal(parent);
        return node;
    }
}
