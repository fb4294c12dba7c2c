namespace Mirvex;

/// <summary>How an actor takes a hit: the length and strength of its flash, and the way it squashes.</summary>
public sealed class HitEdit : Component
{
    public enum EHittedScaleAnimation
    {
        eNone,
        jelly_likebat,
        jelly_likeflower,
        jelly_likestone,
        jelly_likeghost,
        jelly_likestonesmall1,
        jelly_likestonesmall2,
    }

    public enum EHittedPositionAnimation
    {
        eNone,
        pos_likestone,
    }

    const float HeavyRadius = 0.9f;

    public float HittedWhiteTime = 0.3f;
    public float HittedWhiteMax = 0.9f;

    /// <summary>Stretched so that its last key falls at <see cref="HittedWhiteTime"/>.</summary>
    public Curve HittedWhiteCurve = new(new CurveKey(0, 1), new CurveKey(0.4f, 0.5f, -1.3f, -1.3f), new CurveKey(1, 0));

    /// <summary>Left unset, big creatures shudder and small ones wobble.</summary>
    public EHittedScaleAnimation? HittedScaleAnimation;
    public EHittedPositionAnimation HittedPositionAnimation;

    // Null for the player's hero, which does not squash.
    EntityBase? squashed;

    public void Init(EntityBase entity)
    {
        if (HittedWhiteCurve.Keys.Count == 0)
            SdkManager.Bugly_Report("HitEdit", $"EntityID:{entity.ClassID}, HitEdit.HittedWhiteCurve.length <= 0");
        squashed = entity.IsSelf ? null : entity;
    }

    public void DeInit() => squashed = null;

    /// <summary>How much of the body the flash covers, <paramref name="t"/> seconds after the hit.</summary>
    public float GetHittedWhiteByTime(float t) =>
        IsHittedWhiteEnd(t) || HittedWhiteCurve.Keys is not [.., var last]
            ? 0
            : HittedWhiteCurve.Evaluate(t / HittedWhiteTime * last.Time) * HittedWhiteMax;

    public bool IsHittedWhiteEnd(float t) => t >= HittedWhiteTime;

    /// <summary>Starts the squash, or starts it over.</summary>
    public void HittedAnimationCallBack()
    {
        if (squashed?.m_Body is not { } body)
            return;
        HittedScaleAnimation ??=
            body.Radius > HeavyRadius ? EHittedScaleAnimation.jelly_likestone : EHittedScaleAnimation.jelly_likeflower;
        body.Jelly.Restart(Enum.GetName(HittedScaleAnimation.Value)!);
    }

    public void HittedPosAni() => squashed?.m_Body.Jelly.Restart(Enum.GetName(HittedPositionAnimation)!);
}
