namespace Mirvex;

/// <summary>Serves the effects of content/effects as templates. One that comes to an end returns itself to its pool.</summary>
static class EffectTemplates
{
    [TemplateFamily("Effect/")]
    static Func<Node>? Named(string name) =>
        Assets.Load<Effect>($"{Effect.Folder}/{name}") is { } effect ? () => Build(effect) : null;

    /// <summary>An effect whose path lies outside "Effect/" is named by the whole of it.</summary>
    [TemplateFamily("Game/")]
    static Func<Node>? NamedByPath(string rest) => Named("Game/" + rest);

    [TemplateFamily("Game/BulletCreate/BulletCreate_")]
    static Func<Node>? Muzzle(string name) => Named(name);

    static Node Build(Effect effect)
    {
        var node = effect.Build();
        if (float.IsFinite(effect.Duration))
            node.Add(new AutoDespawn { DespawnTime = effect.Duration });
        return node;
    }
}
