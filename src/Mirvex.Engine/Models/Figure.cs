namespace Mirvex.Engine;

/// <summary>One instance of a <see cref="Engine.Model"/> in the scene. Clips never move the figure's own node.</summary>
public sealed class Figure(Model model, Node[] joints, ClipPlayer player, MeshRenderer body, MeshRenderer[] skins)
    : Component
{
    public Model Model => model;

    /// <summary>It poses only for drawing: switch that off before game logic reads a joint.</summary>
    public ClipPlayer Player => player;
    public MeshRenderer Body => body;

    /// <summary>Each on a node named after its skin. Tint and flash them along with the body.</summary>
    public IReadOnlyList<MeshRenderer> Skins => skins;

    /// <summary>The node of a joint such as <see cref="Model.RightHand"/>; null if the model lacks it.</summary>
    public Node? Joint(string name) => model.IndexOf(name) is >= 0 and var index ? joints[index] : null;

    /// <summary>Shows one skin and hides the others; the default one if there is none of that name.</summary>
    public void ShowSkin(string name)
    {
        var shown = Array.Exists(skins, skin => skin.Node.Name == name) ? name : Model.DefaultSkin;
        foreach (var skin in skins)
            skin.Node.Active = skin.Node.Name == shown;
    }
}
