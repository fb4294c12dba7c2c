/*
 * Keeps two rhythms apart: a looped timer aims after 2 seconds and fires 0.6 later, while the plan
 * sends a brood through SummonWave. Aim leaves its choice in angles, and Fire reads it there, so
 * the bolts take the yaws that the lines showed.
 */
namespace Mirvex;

/// <summary>The hive queen: fires along four lines, and sends out a mixed brood every ten seconds.</summary>
public class AI5042 : AIBase
{
    const int Bolt = 1102;

    static readonly int[] Brood = [CreatureId.NestBeetle, CreatureId.CocoonMoth, CreatureId.HiveBee];
    static readonly float[] Upright = [0, 90, 180, 270];
    static readonly float[] Slanted = [40, 140, 220, 320];

    readonly SequencePool aiming = new();
    readonly List<BulletRedLineCtrl> lines = [];
    SummonWave wave = null!;
    float[] angles = Upright;

    protected override void OnInitOnce()
    {
        wave = new(this, m_Entity);
        aiming.Get().Wait(2).Call(Aim).Wait(0.6f).Call(Fire).Looped();
    }

    /// <summary>
    /// Send cancels any unfinished wave, but the third creature hatches after 0.25 * 2 + 1 = 1.5
    /// seconds, well within the wait.
    /// </summary>
    protected override void OnInit() => Plan(Do(() => wave.Send(Brood)), Wait(10000));

    protected override void OnAIDeInit()
    {
        aiming.Clear();
        wave.Clear();
        lines.ForEach(line => line.Node.Destroy());
        lines.Clear();
    }

    void Aim()
    {
        angles = MathQor.RandomBool() ? Upright : Slanted;
        // Lines are made on the first aim and reused afterwards. Both angle sets hold four, so Zip
        // leaves no line without a yaw.
        while (lines.Count < angles.Length)
        {
            var node = Assets.Require<Template>(BulletRedLineCtrl.CrossPath).Instantiate();
            node.SetParentNormal(m_Entity.m_Body.LeftBullet);
            lines.Add(node.Require<BulletRedLineCtrl>());
        }
        foreach (var (line, yaw) in lines.Zip(angles))
        {
            (line.Node.Active, line.Node.Angles) = (true, new(0, yaw, 0));
            line.UpdateLine(throughinsidewall: false, width: 0.5f);
            line.PlayLineWidth();
        }
    }

    void Fire()
    {
        lines.ForEach(line => line.Node.Active = false);
        foreach (var yaw in angles)
            GameLogic.Release.Bullet.CreateBullet(m_Entity, Bolt, Muzzle, yaw);
    }
}
