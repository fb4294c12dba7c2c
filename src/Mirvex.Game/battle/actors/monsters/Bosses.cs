namespace Mirvex;

/// <summary>A boss.</summary>
public class EntityBossBase : EntityMonsterBase
{
    /// <summary>The HP of so many creatures of a kind, which a boss that splits counts as its own from the start.</summary>
    protected static long Brood(int count, int characterId) => count * GameLogic.GetMaxHP(characterId);

    protected void FaceAnyDiagonal() => m_AttackCtrl.SetRotate(45 + 90 * GameLogic.Random(0, 4));
}

/// <summary>Bounces about and splits three times over.</summary>
public sealed class EntityBoss5004 : EntityBossBase
{
    public override long GetBossHP() => base.GetBossHP() + Brood(2, 3008) + Brood(4, 3009) + Brood(8, 3010);

    protected override void OnInit()
    {
        base.OnInit();
        FaceAnyDiagonal();
        InitDivideID();
    }
}

/// <summary>Armed from the start.</summary>
public sealed class EntityBoss5008 : EntityBossBase
{
    protected override void StartInit()
    {
        base.StartInit();
        InitWeapon(5016);
    }
}

/// <summary>Bounces about and splits three times over.</summary>
public sealed class EntityBoss5014 : EntityBossBase
{
    public override long GetBossHP() => base.GetBossHP() + Brood(2, 3058) + Brood(4, 3059) + Brood(8, 3060);

    protected override void OnInit()
    {
        base.OnInit();
        FaceAnyDiagonal();
    }
}

/// <summary>Splits in two, and each half in three.</summary>
public sealed class EntityBoss5018 : EntityBossBase
{
    public override long GetBossHP() => base.GetBossHP() + Brood(2, 3061) + Brood(6, 3062);
}

/// <summary>Never flinches, but a hit halts it for a moment.</summary>
public sealed class EntityBoss5021 : EntityBossBase
{
    protected override bool GetCanPositionBy() => !mAniCtrlBase.GetPlayHittedCallback();

    protected override void StartInit()
    {
        base.StartInit();
        m_AniCtrl.ClearString("Hitted");
    }
}

/// <summary>Its body is centred on its place.</summary>
public sealed class EntityBoss5023 : EntityBossBase
{
    protected override void OnInit()
    {
        base.OnInit();
        m_Body.SetLocalPosition(0, 0);
    }
}

/// <summary>Splits in six, and each of those in two.</summary>
public sealed class EntityBoss5027 : EntityBossBase
{
    public override long GetBossHP() => base.GetBossHP() + Brood(6, 3073) + Brood(12, 3074);

    protected override void OnInit()
    {
        base.OnInit();
        InitDivideID();
        PlayEffect(FxId.SplitterMotes);
    }
}
