/*
 * Passes the HP maximum, the experience level and the two pet skill calls to Pending.Report,
 * holding no state.
 */
namespace Mirvex;

/// <summary>An actor's combat state.</summary>
public sealed partial class EntityData
{
    public long MaxHP => Pending.Report(0L);

    public void SetCurrentExpLevel(float exp, int level) => Pending.Report();

    public void Baby1LeanSkill(int skillId) => Pending.Report();

    public void Baby2LeanSkill(int skillId) => Pending.Report();
}
