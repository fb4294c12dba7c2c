namespace Mirvex;

public sealed partial class BodyMask
{
    const int GoldGlitterFx = 3300001;

    static readonly Color Burning = Color.Hex(0xff5a14, 0.42f);
    static readonly Color Frozen = Color.Hex(0x38b8ff, 0.62f);
    static readonly Color Wounded = Color.Hex(0xff4030);
    static readonly Color Hardened = Color.Hex(0xb0a4d0);

    // How many buffs of fire, and of ice, are on the body.
    readonly int[] elementCounts = new int[2];
    bool bHittedColor;
    float mHittedTime;
    bool isGilded;

    /// <summary>Starts the hit flash.</summary>
    public void Hitted()
    {
        (bHittedColor, mHittedTime) = (true, Updater.AliveTime);
        UpdateElement();
    }

    public void AddElement(EElementType type) => CountElement(type, 1);

    public void RemoveElement(EElementType type) => CountElement(type, -1);

    /// <summary>Darkens a strengthened creature.</summary>
    public void SetStrengh()
    {
        if (!isGilded)
            Paint(Hardened, Figure.Body.Flash);
    }

    /// <summary>Recolours the body as the variant model of that name. Without one it stays as it is.</summary>
    public void SetTexture(string name)
    {
        if (isGilded || name == "" || FindModel(name) is not { } variant)
            return;
        if (variant.Joints.Select(joint => joint.Name).SequenceEqual(Figure.Model.Joints.Select(joint => joint.Name)))
            Figure.Body.Mesh = variant.Mesh;
    }

    /// <summary>Shows the hit flash while it lasts, over fire, else ice, else the body's own colours.</summary>
    void UpdateElement()
    {
        var cover =
            elementCounts[0] > 0 ? Burning
            : elementCounts[1] > 0 ? Frozen
            : Color.Clear;
        var elapsed = Updater.AliveTime - mHittedTime;
        var hit = m_Entity?.m_HitEdit;
        bHittedColor = bHittedColor && hit?.IsHittedWhiteEnd(elapsed) == false;
        if (bHittedColor)
        {
            var strength = hit!.GetHittedWhiteByTime(elapsed);
            var flash = Color.Lerp(Wounded, Color.White, strength);
            cover = Color.Lerp(cover.A > 0 ? cover : flash with { A = 0 }, flash, strength);
        }
        Paint(Figure.Body.Tint, cover);
    }

    void CountElement(EElementType type, int change)
    {
        if (type is not (EElementType.eFire or EElementType.eIce))
            return;
        ref var count = ref elementCounts[type == EElementType.eFire ? 0 : 1];
        count = Math.Max(count + change, 0);
        UpdateElement();
    }

    void Gild(EntityBase entity)
    {
        isGilded = true;
        entity.PlayEffect(GoldGlitterFx);
    }

    void Paint(Color tint, Color cover)
    {
        (Figure.Body.Tint, Figure.Body.Flash) = (tint, cover);
        for (var i = 0; i < Figure.Skins.Count; i++)
            (Figure.Skins[i].Tint, Figure.Skins[i].Flash) = (tint, cover);
    }
}
