namespace Mirvex;

/// <summary>A potion. It stays where it fell until the hero comes for it.</summary>
public sealed class Food1001 : FoodBase
{
    public override bool GetAbsorbImme() => true;
}

/// <summary>A pile of gold.</summary>
public class Food2001 : FoodBase
{
    public override void GetGoods(EntityBase collector) => GameLogic.Hold.BattleData.AddGold((int)data!);
}

/// <summary>A large coin, which lies still between landing and being drawn in.</summary>
public sealed class Food2002 : Food2001
{
    public ClipPlayer Ani_Rotate;

    protected override void OnInit() => Ani_Rotate.Speed = 1;

    protected override void OnDropEnd()
    {
        Ani_Rotate.Speed = 0;
        Ani_Rotate.Restart(Ani_Rotate.AutoPlay!);
    }

    protected override void OnAbsorbStart() => Ani_Rotate.Speed = 1;
}

/// <summary>A hoard, which lands with a flash and shakes the ground.</summary>
public sealed class Food2004 : Food2001
{
    public Node flash;

    protected override void OnInit() => flash.Active = false;

    protected override void OnDropEnd()
    {
        flash.Active = true;
        GameNode.CameraShake(CameraShakeType.EquipDrop);
    }
}

/// <summary>An orb of experience.</summary>
public sealed class Food3001 : FoodBase;
