namespace Mirvex;

/// <summary>The bullets that several kinds of shot leave behind.</summary>
[RefersTo(typeof(WeaponweaponInfo))]
static class ShardId
{
    public const int Splinter = 5051;
    public const int Curler = 5063;
    public const int GroundFire = 5065;
}
