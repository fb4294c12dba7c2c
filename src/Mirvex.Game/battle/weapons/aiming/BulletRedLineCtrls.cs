/*
 * Draws lanes that stretch out over half a second. Init builds a lane for each angle, measures its
 * free length once and registers OnUpdate, which lengthens all lanes with the time passed. The
 * updates go on until Deinit, which must be called to remove them and the nodes.
 */
namespace Mirvex;

/// <summary>Broad warning lanes that grow from an attacker to the walls, at angles from its facing.</summary>
public sealed class BulletRedLineCtrls
{
    const float GrowSeconds = 0.5f;

    readonly List<(BulletRedLineCtrl Line, float Length)> lanes = [];
    float time;

    public void Init(EntityBase entity, params ReadOnlySpan<float> angles)
    {
        // Without this, a second Init would leave the old lanes standing and register the update
        // again.
        Deinit();
        time = 0;
        var body = entity.m_Body.Node;
        foreach (var angle in angles)
        {
            var node = Assets.Require<Template>(BulletRedLineCtrl.BroadPath).Instantiate();
            node.SetParentNormal(body);
            node.LocalAngles = new(0, angle, 0);
            var line = node.Require<BulletRedLineCtrl>();
            line.SetLine(true, 0);
            lanes.Add((line, RayCastManager.LaneLength(body.Position, entity.eulerAngles.Y + angle, 1, fly: false)));
        }
        Updater.AddUpdate(nameof(BulletRedLineCtrls), OnUpdate);
    }

    public void Deinit()
    {
        Updater.RemoveUpdate(nameof(BulletRedLineCtrls), OnUpdate);
        foreach (var (line, _) in lanes)
            line.Node.Destroy();
        lanes.Clear();
    }

    void OnUpdate(float delta)
    {
        // Held at 0.5, so a lane of 8 is 4 long after 0.25 seconds and stays at 8 from 0.5 on.
        time = MathF.Min(time + delta, GrowSeconds);
        foreach (var (line, length) in lanes)
            line.SetLine(true, length * time / GrowSeconds);
    }
}
