namespace Mirvex;

/// <summary>Softens what lies behind its image each time it is shown. The renderer has no blur, so the image thickens as a veil.</summary>
public sealed class UIBlur : Component
{
    const float OpaqueSize = 5;

    public float startBlur;
    public float endBlur = 4;

    /// <summary>Seconds of game time.</summary>
    public float blurTime = 0.12f;

    Tween? thickening;

    protected override void Activated()
    {
        var image = Node.Require<Image>();
        image.Alpha = startBlur / OpaqueSize;
        thickening = image.TweenFade(endBlur / OpaqueSize, blurTime).Eased(Ease.Linear);
    }

    protected override void Deactivated() => thickening?.Kill();
}
