namespace Mirvex.Dev.Checks;

/// <summary>Every sprite that an effect names is in an atlas.</summary>
sealed class EffectCheck : IContentCheck
{
    public IEnumerable<string> Problems() =>
        from path in Effect.Paths
        from part in Assets.Require<Effect>(path).Parts
        where part.Value.Sprite != "" && Assets.Load<Sprite>(part.Value.SpritePath) == null
        select $"{path}, part {part.Key}: there is no sprite \"{part.Value.SpritePath}\".";
}
