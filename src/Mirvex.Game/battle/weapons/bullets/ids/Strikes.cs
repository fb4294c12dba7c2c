/*
 * Strikes that land on a spot or run along a line, with the components that animate them. The rock
 * and lightning bullets give their model a controller on init, which then poses the nodes from its
 * own clock, restarted on each activation. The fissure needs no controller: it moves its hit box
 * and model by its own age and ends itself one update after reaching full length.
 */
namespace Mirvex;

/// <summary>A rock that falls on a marked spot.</summary>
public class Bullet1021 : BulletHitOnceBase
{
    public Bullet1021() => DelayTimeEnable = 1300;

    protected override void OnInit()
    {
        base.OnInit();
        // The null check keeps a repeated init from adding a second controller to the same model.
        if (childMesh != null && mBulletModel!.Get<Bullet1021_01Ctrl>() == null)
            mBulletModel.Add(new Bullet1021_01Ctrl(childMesh));
    }
}

public class Bullet1037 : Bullet1021;

/// <summary>Shows a rock that gathers high above and then drops.</summary>
public sealed class Bullet1021_01Ctrl(Node child) : Component
{
    const float Height = 15;
    const float GrowSeconds = 0.3f;
    const float DropsAt = 1.2f;
    const float LandsAt = 1.4f;

    float time;

    protected override void Activated()
    {
        time = 0;
        Show();
    }

    protected override void Tick()
    {
        time += Clock.Delta;
        Show();
    }

    void Show()
    {
        child.Active = time < LandsAt;
        child.LocalScale = new(float.Clamp01(time / GrowSeconds));
        // The rock hangs at full height until 1.2 s, then falls evenly: at 1.3 s the factor is 0.1
        // / 0.2, which gives 7.5, and at 1.4 s it is 0 and the rock is hidden.
        child.LocalPosition = new(0, Height * float.Clamp01((LandsAt - time) / (LandsAt - DropsAt)), 0);
    }
}

/// <summary>A stroke of lightning.</summary>
public class Bullet1083 : BulletHitOnceBase
{
    protected override void OnInit()
    {
        base.OnInit();
        if (mBulletModel?.Find("lightning") is { } bolt && mBulletModel.Get<Bullet1083Ctrl>() == null)
            mBulletModel.Add(new Bullet1083Ctrl(bolt, mBulletModel.Find("hit")));
    }
}

/// <summary>An elite's broader stroke.</summary>
public class Bullet1095 : Bullet1083;

/// <summary>Shows a bolt that reaches down, flashes on the ground and thins away.</summary>
public sealed class Bullet1083Ctrl(Node lightning, Node? hit) : Component
{
    const float StrikesAt = 0.1f;
    const float GoneAt = 0.5f;
    const float ThinSeconds = 0.2f;

    readonly List<Beam> strands = lightning.GetAllInChildren<Beam>();
    float time;

    protected override void Activated()
    {
        time = 0;
        Show();
    }

    protected override void Tick()
    {
        time += Clock.Delta;
        Show();
    }

    void Show()
    {
        hit?.Active = time >= StrikesAt;
        lightning.LocalScale = new(1, Math.Clamp(time / StrikesAt, 0.01f, 1), 1);
        // Full width until 0.3 s, half at 0.4 s, nothing from 0.5 s.
        foreach (var strand in strands)
            strand.SizeFactor = float.Clamp01((GoneAt - time) / ThinSeconds);
    }
}

/// <summary>A fissure that races out ahead in a quarter of a second.</summary>
public class Bullet1031 : BulletBase
{
    protected float centerz = 11.8f;
    protected float playtime = 0.25f;

    float age;

    protected override void OnInit() => Advance(age = 0);

    protected override void OnUpdate()
    {
        // Tested before the age grows, so the update that passes playtime still draws the full
        // length, with the box off, and the next one ends the bullet.
        if (age >= playtime)
        {
            overDistance();
            return;
        }
        Advance(age += Updater.delta);
    }

    protected void Slide(float seconds)
    {
        // playtime is a divisor and must stay above zero. At 0.125 s the tip is at 5.9.
        var tip = new Vector3(0, 0, centerz * float.Clamp01(seconds / playtime));
        if (boxList is [var box, ..])
            box.Center = tip;
        mBulletModel?.LocalPosition = tip;
    }

    void Advance(float seconds)
    {
        Slide(seconds);
        BoxEnable(seconds < playtime);
    }
}

/// <summary>A fissure that forks at its far end.</summary>
public class Bullet1042 : Bullet1031
{
    [RefersTo(typeof(WeaponweaponInfo))]
    const int Fork = 3007;

    protected override void OnDeInit()
    {
        // Slide moves the box and the model but not the node, so the far end is worked out from
        // centerz. A recalled bullet leaves no fork.
        if (!IsRecalled)
            SpawnRing(Fork, 2, Node.Position + moveDirection * centerz, from: bulletAngle + 90);
        base.OnDeInit();
    }
}
