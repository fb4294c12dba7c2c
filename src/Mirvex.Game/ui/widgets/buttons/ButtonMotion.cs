using static Mirvex.ButtonCtrl.ButtonType;

namespace Mirvex;

/// <summary>The press, release and refusal of a button's face, in real time and relative to wherever it rests.</summary>
sealed class ButtonMotion(Box face, ButtonCtrl.ButtonType type)
{
    // The most that a side moves in: a wide row would lurch if it shrank by as large a share as a small button.
    const float MostShrink = 24;

    readonly bool shrinks = type is not (ButtonCtrl_Down20 or ButtonCtrl_Down15 or ButtonCtrl_Down10);
    readonly float drop = type switch
    {
        ButtonCtrl_Down20 or ButtonCtrl_ScaleDown20 => 20,
        ButtonCtrl_Down15 or ButtonCtrl_ScaleDown15 => 15,
        ButtonCtrl_Down10 or ButtonCtrl_ScaleDown10 => 10,
        _ => 0,
    };

    (Vector3 Scale, Vector2 Position)? rest;
    Tween? tween;
    float depth;
    bool pressed;

    public void Press()
    {
        pressed = true;
        Play(Tween.Value(depth, 1, 0.06f, value => Pose(value, 0)).Eased(Ease.OutQuad));
    }

    public void Release()
    {
        if (!pressed)
            return;
        pressed = false;
        Play(Tween.Value(depth, 0, 0.2f, value => Pose(value, 0)).Eased(Ease.OutBack).OnComplete(Rest));
    }

    public void Refuse() =>
        Play(
            Tween
                .Value(1, 0, 0.3f, left => Pose(0, 8 * left * MathF.Sin(left * 3 * MathF.Tau)))
                .Eased(Ease.Linear)
                .OnComplete(Rest)
        );

    public void Rest()
    {
        tween?.Kill();
        Pose(0, 0);
        (rest, pressed) = (null, false);
    }

    void Play(Tween next)
    {
        tween?.Kill();
        rest ??= (face.Node.LocalScale, face.AnchoredPosition);
        tween = next.InRealTime();
    }

    void Pose(float newDepth, float sway)
    {
        if (rest is not var (scale, position) || !face.Exists)
            return;
        depth = newDepth;
        if (shrinks)
            face.Node.LocalScale = scale * (1 - depth * MathF.Min(0.1f, MostShrink / face.Width));
        face.AnchoredPosition = position + new Vector2(sway, -drop * depth);
    }
}
