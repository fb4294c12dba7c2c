namespace Mirvex;

/// <summary>The sigil under a creature whose colour tells which element it wields.</summary>
public sealed class Entity3097BaseCtrl : Component
{
    /// <summary>Takes the colour that goes with a skin of the creature. An unknown name changes nothing.</summary>
    public void SetTexture(string name)
    {
        var sigil = Node.Require<EffectPlayer>();
        sigil.Tint = name switch
        {
            "3097_blue" => new(0.5f, 0.86f, 1),
            "3097_red" => new(1, 0.48f, 0.18f),
            "3097_yellow" => new(1, 0.88f, 0.4f),
            _ => sigil.Tint,
        };
    }

    [Template("Effect/Monster/3097_base")]
    static Node Build() => Effect.Build("element-sigil").Add<Entity3097BaseCtrl>().Node;
}
