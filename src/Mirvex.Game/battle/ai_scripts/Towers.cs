namespace Mirvex;

/// <summary>Ring tower: idle until it is told of a wave, then throws rings of 4, 8 or 16 shots.</summary>
public class AI8001 : AIBase
{
    const int Orb = 1038;

    int waveid;

    public void OnWaveUpdate(int id)
    {
        waveid = id;
        ReRandomAI();
    }

    protected override void OnInitOnce() =>
        AppFacade.Instance.SendNotification(NotifyConst.Mode_DodgeBullets.UpdateWave, (Action<int>)OnWaveUpdate);

    protected override void OnInit()
    {
        if (waveid is >= 1 and <= 3)
            PlanOnePass(Wait(500), Do(() => FireRing(2 << waveid, Orb, Muzzle, GameLogic.Random(0f, 100f))));
    }
}

/// <summary>Button tower: three darts to the left whenever the floor button is pressed.</summary>
public class AI8002 : AIBase
{
    const int Dart = 4003;
    const float Gap = 0.2f;

    readonly ActionBasic action = new();

    protected virtual float BulletAngle => 270;

    protected override void OnInit()
    {
        action.Init();
        Map.Event_Button1101 += OnAttack;
    }

    protected override void OnAIDeInit()
    {
        action.DeInit();
        Map.Event_Button1101 -= OnAttack;
    }

    void OnAttack()
    {
        Shoot();
        action.AddActionWaitDelegate(Gap, Shoot);
        action.AddActionWaitDelegate(Gap, Shoot);
    }

    void Shoot() => GameLogic.Release.Bullet.CreateBullet(m_Entity, Dart, Muzzle, BulletAngle);
}

/// <summary>A button tower that fires to the right.</summary>
public class AI8003 : AI8002
{
    protected override float BulletAngle => 90;
}

/// <summary>A button tower that fires down the room.</summary>
public class AI8004 : AI8002
{
    protected override float BulletAngle => 180;
}

/// <summary>A button tower that fires up the room.</summary>
public class AI8005 : AI8002
{
    protected override float BulletAngle => 0;
}
