namespace Mirvex;

/// <summary>An actor's model, with the points at which weapons, shots, effects and the HP bar attach.</summary>
public sealed partial class BodyMask : PauseObject
{
    const float EliteExtraScale = 0.2f;
    const float HoverHeight = 0.3f;
    const float FallSeconds = 0.3f;

    /// <summary>The hands. They are posed only for drawing: hang things on them, but never read where they are.</summary>
    public Node LeftWeapon,
        RightWeapon;

    /// <summary>Where shots start unless the weapon names one of <see cref="BulletList"/>.</summary>
    public Node LeftBullet;
    public Node Body;
    public Node AnimatorBodyObj;

    /// <summary>Carries the figure, and lifts it when it flies.</summary>
    public Node RotateMask;
    public Node EffectMask,
        HPMask,
        FootMask,
        HeadMask,
        HeadTopEffect,
        BulletHitMask,
        SpecialHitMask,
        BodyCenter,
        ZeroMask;
    public readonly List<Node> BulletList = [];
    public readonly List<Node> WeaponList = [];

    readonly Dictionary<int, Node> mWeaponPosList = [];
    EntityBase? m_Entity;
    BodyMaskCamera? mCamera;
    float m_fAddScale;
    bool bVisible;

    public Figure Figure { get; private set; }

    public ClipPlayer ani => Figure.Player;

    /// <summary>Plays the hit squash, above the figure so that it adds to any clip.</summary>
    public ClipPlayer Jelly { get; private set; }

    public Node DeadNode => BodyCenter;

    /// <summary>Of the trunk as drawn, in the space of this node.</summary>
    public float Radius => MathF.Max(Figure.Model.Radius, SmallestRadius) * RotateMask.LocalScale.X;

    public void SetEntity(EntityBase entity)
    {
        m_Entity = entity;
        if (entity.IsSelf)
            bVisible = true;
        else
            mCamera = new(this);
        if (!entity.IsSelf && GameLogic.Hold.BattleData.GetMode() == GameMode.eGold1)
            Gild(entity);
        SetTexture(entity.m_Data.TextureID);
        UpdateElement();
        AddScale(entity.IsElite ? EliteExtraScale : 0);
    }

    public void DeInit()
    {
        mCamera = null;
        Array.Clear(elementCounts);
        UpdateElement();
        Node.LocalScale = Vector3.One;
    }

    /// <summary>Returns the effects that the body wears to their pool.</summary>
    public void CacheEffect()
    {
        for (var i = EffectMask.Children.Count - 1; i >= 0; i--)
            GameLogic.EffectCache(EffectMask.Children[i]);
    }

    /// <summary>Adds to the scale that the character's row gives.</summary>
    public void AddScale(float scale)
    {
        m_fAddScale += scale;
        if (m_Entity.Exists)
            Resize(m_Entity.m_Data.BodyScale + m_fAddScale);
    }

    /// <summary>The factor that skills and buffs put on top of the character's own size.</summary>
    public void SetBodyScale(float value) => Node.LocalScale = new(value);

    public float GetBodyScale() => Node.LocalScale.X;

    public void SetLocalPosition(float x, float z) => Node.LocalPosition = new(x, 0, z);

    public Node GetBullet(int index) => index >= 0 && index < BulletList.Count ? BulletList[index] : LeftBullet;

    /// <summary>A node that turns with the body and stays where <paramref name="at"/> was when first asked for.</summary>
    public Node GetWeaponNode(int index, Node at)
    {
        if (!mWeaponPosList.TryGetValue(index, out var node))
            mWeaponPosList[index] = node = new($"WeaponNode_{index}", EffectMask.Parent) { Position = at.Position };
        return node;
    }

    /// <summary>Dresses the body in the skin of an armour; 0, or one that the model lacks, gives its own clothes.</summary>
    public void ShowEquipSkin(int id) => Figure.ShowSkin($"{id}");

    public bool GetIsInCamera() => bVisible;

    public void SetIsVislble(bool value) => bVisible = value;

    /// <summary>What flies over stones is drawn hovering.</summary>
    public void SetFlyStone(bool fly) => RotateMask.LocalPosition = new(0, fly ? HoverHeight : 0, 0);

    public void DeadDown()
    {
        Array.Clear(elementCounts);
        UpdateElement();
        if (RotateMask.LocalPosition.Y <= 0)
            return;
        RotateMask.KillTweens();
        RotateMask.TweenLocalMoveY(0, FallSeconds);
    }

    protected override void UpdateProcess()
    {
        if (bHittedColor)
            UpdateElement();
        mCamera?.Update();
    }

    protected override void Deactivated() => RotateMask.KillTweens();
}
