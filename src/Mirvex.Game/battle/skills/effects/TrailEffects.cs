namespace Mirvex;

/// <summary>Leaves a trail of burning fields. Arguments: distance between fields, seconds that each lasts.</summary>
public class SkillAlone1014 : SkillAloneBase
{
    const float FadeSeconds = 5;

    readonly SkillAlone1014Ctrl ctrl = new();
    Node good = null!;

    protected override void OnInstall()
    {
        good = GameLogic.EffectGet(OwnTemplate + "Effect")!;
        good.SetParent(GameNode.m_PoolParent);
        good.Get<AutoDespawn>()?.Enabled = false;
        good.Active = false;
        ctrl.Init(m_Entity, this);
        GameLogic.Release.Mode.OnGotoNextRoom += OnGotoNextRoom;
        m_Entity.Event_PositionBy += OnPositionBy;
    }

    protected override void OnUninstall()
    {
        GameLogic.Release.Mode.OnGotoNextRoom -= OnGotoNextRoom;
        m_Entity.Event_PositionBy -= OnPositionBy;
        ctrl.DeInit();

        // A hidden visual would never count down.
        if (!good.Exists || !good.Active)
        {
            GameLogic.EffectCache(good);
            return;
        }
        var despawn = good.Get<AutoDespawn>() ?? good.Add(new AutoDespawn());
        despawn.SetDespawnTime(FadeSeconds);
        despawn.Enabled = true;
    }

    void OnPositionBy(Vector3 move) => (good.Position, good.Active) = (m_Entity.position, true);

    void OnGotoNextRoom(RoomGenerateBase.Room room)
    {
        (good.Position, good.Active) = (m_Entity.position, false);
        good.Require<EffectPlayer>().Clear();
        ctrl.RemoveGoods();
    }
}

/// <summary>A trail of spores.</summary>
public sealed class SkillAlone1013 : SkillAlone1014;

/// <summary>A trail of frost.</summary>
public sealed class SkillAlone1045 : SkillAlone1014;

/// <summary>A trail of sparks.</summary>
public sealed class SkillAlone1047 : SkillAlone1014;

/// <summary>A trail of tar.</summary>
public sealed class SkillAlone1048 : SkillAlone1014;

/// <summary>A trail of thorns.</summary>
public sealed class SkillAlone1055 : SkillAlone1014;

/// <summary>A trail of gloom.</summary>
public sealed class SkillAlone1056 : SkillAlone1014;

/// <summary>A trail of drowsy pollen.</summary>
public sealed class SkillAlone1075 : SkillAlone1014;

/// <summary>A trail of choking ash.</summary>
public sealed class SkillAlone1077 : SkillAlone1014;

/// <summary>A trail of cold fire.</summary>
public sealed class SkillAlone1080 : SkillAlone1014;
