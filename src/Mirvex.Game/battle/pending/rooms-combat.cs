/*
 * Passes the zero vector for a random position, whatever the entity and range.
 */
namespace Mirvex;

public partial class MapCreator
{
    public Vector3 RandomPositionRange(EntityBase entity, int range) => Pending.Report(Vector3.Zero);
}
