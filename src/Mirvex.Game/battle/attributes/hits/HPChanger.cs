/*
 * Shows one HP change as a text that drifts, scales and fades over its actor. Init picks the
 * drift, lets Describe choose the wording, size and colour, and calls Place for the first
 * position. LateTick then calls Place with the elapsed share of Duration, and once that reaches 1,
 * Despawn lets go of the actor and hands the node to GameLogic.EffectCache.
 */
using System.Globalization;

namespace Mirvex;

/// <summary>The number that floats up from an actor whose HP changes.</summary>
public sealed class HPChanger : Component
{
    public const string Path = "Game/UI/HPChanger";

    [RefersToText]
    const string HeadShotText = "爆头";

    [RefersToText]
    const string MaxHPText = "生命上限";

    const float FontSize = 30;
    const float LoudScale = 1.5f;
    const int MoveCount = 14;

    /// <summary>Screen units for each unit of the body's height, as for the HP bar.</summary>
    const float BodyHeightScale = 23;

    Label text;
    FadeGroup mCanvasGroup;
    EntityBase? m_Entity;
    Vector3 entitypos;
    float bodyHeight;
    Vector3 drift;
    int driftFrames;
    float starttime;
    HitType mHitType;

    public Label Text => text;

    static Color Red => new(1, 0, 0);
    static Color Green => new(0, 1, 0);

    float Duration =>
        mHitType switch
        {
            HitType.Crit => 0.83f,
            HitType.HeadShot or HitType.HPMaxChange => 1.33f,
            _ => 0.6f,
        };

    public void Init(EntityBase entity, HitStruct hs)
    {
        (m_Entity, mHitType, starttime) = (entity, hs.type, Updater.AliveTime);
        drift = new(Rng.Looks.Range(-50f, 50f), Rng.Looks.Range(0f, 30f), 0);
        driftFrames = 0;
        // Must come before Place, which measures the text's width and font size to keep it on the
        // screen.
        Describe(hs);
        Place(0);
    }

    public void Despawn()
    {
        m_Entity = null;
        GameLogic.EffectCache(Node);
    }

    protected override void LateTick()
    {
        var percent = (Updater.AliveTime - starttime) / Duration;
        if (percent >= 1)
        {
            Despawn();
            return;
        }
        // The drift grows by ticks, not by time: after 7 of the 14 it has covered half its way,
        // and from the last on it stays at the full offset.
        driftFrames = Math.Min(driftFrames + 1, MoveCount);
        Place(percent);
    }

    void Describe(in HitStruct hit)
    {
        // An element's colour outranks the kind of hit.
        var hasElement = hit.element != EElementType.eNone;
        // An elemental crit therefore reads as a plain number, without the larger font or the "!".
        // Duration and the curves still go by mHitType, so it keeps the timing of a crit.
        var kind = hasElement ? HitType.Normal : hit.type;
        text.FontSize = kind is HitType.Crit or HitType.HeadShot ? FontSize * LoudScale : FontSize;
        text.Color = kind switch
        {
            _ when hasElement => EntityData.ElementData[hit.element].color,
            HitType.Crit or HitType.HeadShot => Red,
            HitType.Add => Green,
            HitType.Block => new(0.5f, 0.5f, 0.5f),
            HitType.Miss => Color.Hex(0xffeb04),
            HitType.HPMaxChange => hit.real_hit < 0 ? Red : Green,
            _ => Color.White,
        };
        switch (kind)
        {
            case HitType.HeadShot:
                text.Text = GameLogic.Hold.Language.GetLanguageByTID(HeadShotText);
                break;
            case HitType.Miss:
                text.Text = "MISS";
                break;
            case HitType.HPMaxChange:
                // The sign is written apart from the figure, so the figure goes in without its
                // own.
                var sign = MathQor.GetSymbolString(hit.real_hit);
                text.Text = $"{GameLogic.Hold.Language.GetLanguageByTID(MaxHPText)}{sign}{Math.Abs(hit.real_hit)}";
                break;
            default:
                // Damage brings its own minus and healing needs a plus: -120 shows as "-120", or
                // "-120!" for a crit, and a heal of 35 as "+35".
                ShowNumber(kind == HitType.Add ? "+" : "", hit.real_hit, kind == HitType.Crit ? "!" : "");
                break;
        }
    }

    void ShowNumber(string before, long amount, string after)
    {
        // A long takes at most 20 characters with its minus, and the callers add one mark at most,
        // so 24 are enough.
        Span<char> buffer = stackalloc char[24];
        buffer.TryWrite(CultureInfo.InvariantCulture, $"{before}{amount}{after}", out var length);
        text.SetText(buffer[..length]);
    }

    // Once the actor is gone, the number stays where it was last seen.
    void Place(float percent)
    {
        if (m_Entity.Exists)
        {
            entitypos = m_Entity.position;
            if (m_Entity.m_Body.Exists)
                bodyHeight = m_Entity.m_Body.HPMask.LocalPosition.Y;
        }
        var curves = GameLogic.GetHPChangerAnimation(mHitType);
        // The curve's height comes on top of the body's: a bodyHeight of 2 at a HeightScale of 1
        // adds 46 units.
        var rise = curves.Rise.Evaluate(percent) + bodyHeight * BodyHeightScale * GameLogic.HeightScale;
        var place = Utils.World2Screen(entitypos) + new Vector3(0, rise, 0) + drift * driftFrames / MoveCount;
        var scale = curves.Scale.Evaluate(percent);
        // Beside a wall, a long text would hang off the screen.
        var margin = MathF.Min(text.PreferredWidth * scale, GameLogic.Width) / 2;
        // Nor may it rise over the top bar's counters.
        var top = HpSlider.HighestBar - text.FontSize * scale;
        // On a width of 720, a margin of 150 keeps X between 150 and 570. The margin is capped at
        // half the width, because Math.Clamp throws when its lower bound exceeds the upper; a text
        // that is too wide is simply centred.
        Node.Position = new(Math.Clamp(place.X, margin, GameLogic.Width - margin), MathF.Min(place.Y, top), place.Z);
        Node.LocalScale = new(scale);
        mCanvasGroup.Alpha = curves.Alpha.Evaluate(percent);
    }

    [Template(Path)]
    static Node Build()
    {
        var root = Ui.Frame(nameof(HPChanger)).Sized(0);
        var changer = root.Add<HPChanger>();
        changer.mCanvasGroup = root.Add<FadeGroup>();
        changer.text = new Node("Text", root).Add<Label>();
        changer.text.Style = TextStyle.Outlined;
        return root;
    }
}
