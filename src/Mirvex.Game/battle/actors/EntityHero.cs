/*
 * Adds the hero's own skill entry point to the battle actor.
 */
namespace Mirvex;

/// <summary>The player's actor.</summary>
public partial class EntityHero : EntityBase
{
    public void LearnSkill(int skillId) => Pending.Report();
}
