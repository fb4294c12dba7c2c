namespace Mirvex;

/// <summary>Blurs what lies behind its image, more and more for a moment each time it is shown.</summary>
public sealed class UIBlur : Component
{
    /// <summary>Screen units for each step of size. Never quite 0, at which the image would show its own colour.</summary>
    const float Reach = 2;
    const float LeastReach = 0.01f;

    public float startBlur;
    public float endBlur = 4;

    /// <summary>Seconds of game time.</summary>
    public float blurTime = 0.12f;

    Image image;
    float elapsed;

    protected override void Created() => image = Node.Require<Image>();

    protected override void Activated() => Show(elapsed = 0);

    protected override void Tick() => Show(elapsed += Clock.Delta);

    void Show(float time) =>
        image.Blur = MathF.Max(
            Reach * (time < blurTime ? float.Lerp(startBlur, endBlur, time / blurTime) : endBlur),
            LeastReach
        );
}
