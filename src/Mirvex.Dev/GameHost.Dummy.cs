namespace Mirvex.Dev;

public sealed partial class GameHost
{
    /// <summary>Makes the hero a target for watching creatures: it takes hits, but does not shoot and will not fall.</summary>
    public GameHost AsDummy()
    {
        Hero.m_EntityData.ExcuteAttributes("HPMax", 1_000_000);
        Hero.m_EntityData.UpdateDizzy(1);
        return this;
    }
}
