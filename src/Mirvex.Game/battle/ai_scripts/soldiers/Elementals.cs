namespace Mirvex;

/// <summary>A turret with an aura and a sigil in the colour of its element.</summary>
public abstract class AIElementalBase(string look) : AIBase
{
    protected override void OnInitOnce()
    {
        GameLogic.EffectGet($"Effect/Monster/{look}")?.SetParentNormal(m_Entity.m_Body.Body);
        BattleResourceCreator.Instance.Get3097Base(m_Entity.m_Body.EffectMask.Parent).SetTexture(look);
    }
}

/// <summary>Whirligig: a little mill that winds out a spiral of shots.</summary>
public class AI3098() : AIElementalBase("3097_blue")
{
    readonly SequencePool mSeqPool = new();
    float angle;

    protected override void OnInitOnce()
    {
        base.OnInitOnce();
        angle = 45 * GameLogic.Random(0, 8);
        mSeqPool.Get().Wait(GameLogic.Random(1.5f, 2f)).Call(Spin);
    }

    protected override void OnAIDeInit() => mSeqPool.Clear();

    void Spin() => mSeqPool.Get().Call(Shoot).Wait(0.5f).Looped(Tween.Forever);

    void Shoot()
    {
        FireOutward(angle, ahead: 0.5f);
        angle = (angle + 45) % 360;
    }
}

/// <summary>Ruby prism: lets go a ring of shards.</summary>
public class AI3099() : AIElementalBase("3097_red")
{
    const int GreatShard = 1094;

    protected override void OnInit() => Plan(Wait(2000), Do(Burst), Wait(1000));

    void Burst() => FireRing(9, IsElite ? GreatShard : WeaponId, Muzzle, GameLogic.Random(0f, 360f));
}

/// <summary>Storm obelisk: marks the ground, then strikes each mark with thunder.</summary>
public class AI3102() : AIElementalBase("3097_yellow")
{
    const int GreatThunder = 1095;
    const int Cycle = 4000;

    ThunderContinueMgr.ThunderContinueReceive? receive;

    protected override void OnInit()
    {
        var lead = GameLogic.Random(500, 1500);
        Plan(Wait(lead), Do(Thunder), Wait(Cycle - lead));
    }

    protected override void OnAIDeInit() => receive?.Deinit();

    void Thunder()
    {
        receive?.Deinit();
        receive = ThunderContinueMgr.GetThunderContinue(
            new()
            {
                entity = m_Entity,
                bulletid = IsElite ? GreatThunder : WeaponId,
                count = 8,
                delay = 0.15f,
                prev_scale = IsElite ? 1.5f : 1,
            }
        );
    }
}
