namespace Mirvex;

/// <summary>A short lunge; an elite's is twice as long.</summary>
public class Weapon1014 : WeaponSprintBase
{
    protected override void OnInit() => distance = IsElite ? 4 : 2;
}
