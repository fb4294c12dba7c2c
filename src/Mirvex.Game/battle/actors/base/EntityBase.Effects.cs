namespace Mirvex;

public partial class EntityBase
{
    /// <summary>The node index of an effect that starts at the body and then stays where it is.</summary>
    const int LeftBehindNode = 8;
    const int FirstListedMuzzle = 10;
    const float ThunderRange = 6;

    public Node? GetEffect(int fxId) => PlayEffect(fxId);

    /// <param name="pos">Counts only for a row that names no node of the body.</param>
    public Node? PlayEffect(int fxId, Vector3 pos = default, Quaternion? rota = null, Action<Node>? onComplete = null)
    {
        if (DictManager.Get<FxfxInfo>(fxId) is not { } row)
        {
            SdkManager.Bugly_Report("EntityBase_Ctrl", $"PlayEffect[{fxId}] is null.");
            return null;
        }
        if (GameLogic.Release.MapEffect.Get(row.Path) is not { } effect)
            return null;

        var node = GetKetNode(row.Node);
        effect.SetParentNormal(node ?? GameNode.m_PoolParent);
        if (node == null)
            effect.Position = pos;
        else if (row.Node == LeftBehindNode)
            effect.SetParent(GameNode.m_PoolParent);
        effect.Rotation = rota ?? Quaternion.Identity;
        onComplete?.Invoke(effect);
        return effect;
    }

    /// <summary>The node that an effect row's index names.</summary>
    public Node? GetKetNode(int index) =>
        index switch
        {
            1 => m_Body.Body,
            2 or LeftBehindNode => m_Body.EffectMask,
            3 => m_Body.HPMask,
            4 => m_Body.FootMask,
            5 => m_Body.HeadMask,
            6 => m_Body.BulletHitMask,
            7 => m_HPSlider?.Node,
            9 => Node,
            _ => null,
        };

    /// <summary>The node that a weapon row's index names.</summary>
    public Node GetBulletCreateNode(int index) =>
        index switch
        {
            1 => m_Body.FootMask,
            2 => Node,
            >= FirstListedMuzzle => m_Body.GetBullet(index - FirstListedMuzzle),
            _ => m_Body.LeftBullet,
        };

    public void PlaySound(int soundid)
    {
        if (soundid != 0)
            GameLogic.Hold.Sound.PlayHitted(soundid, position);
    }

    public void PlayHittedSound() => PlaySound(m_Data.HittedEffectID);

    public void AddThunder2Round(EntityBase target, int debuffid, float ThunderRatio) =>
        AddThunder2Round(target, debuffid, ThunderRange, ThunderRatio);

    /// <summary>Lightning leaps from the target to every creature around it.</summary>
    public void AddThunder2Round(EntityBase target, int debuffid, float range, float ThunderRatio)
    {
        var struck = GameLogic.Release.Entity.GetRoundEntities(target, range, haveself: false);
        foreach (var other in struck)
        {
            GameLogic.SendBuff(other, this, debuffid, ThunderRatio);
            GameLogic
                .EffectGet("Effect/Attributes/ThunderLine")
                ?.Require<ThunderLineCtrl>()
                .UpdateEntity(target, other);
        }
        if (struck.Count > 0)
            GameLogic.Hold.Sound.PlayBattleSpecial(SoundId.ChainLightning, target.position);
    }
}
