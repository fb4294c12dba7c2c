/*
 * Tests a weapon in three firings within one arena. Watch follows the first until the air has
 * stayed empty for a while, and Hurts repeats it with the elite while the hero steps into the path
 * of the shots. The third is cut short by uninstalling the weapon, after which nothing may be
 * fired. Bullet serials and the callback count, taken beforehand, show what each stage added.
 */
namespace Mirvex.Dev.Sweeps;

/// <summary>Fires each weapon row: once to see its shots end, once as an elite to see them hurt, and once to recall them.</summary>
sealed class WeaponSweep() : SweepKind("weapons")
{
    const int LongestFlight = 40 * Clock.FramesPerSecond;
    const int LongestPause = Clock.FramesPerSecond;

    /// <summary>Far enough from the shooter that its touch is not what hurts.</summary>
    const float Clearance = 1.3f;

    public override IEnumerable<int> Ids() => DictManager.GetList<WeaponweaponInfo>().Select(row => row.WeaponID);

    public override IEnumerable<string> Problems(GameHost game, int id)
    {
        // The huge health pool lets the hero take hits without the battle ending.
        game.Arena().Disarm().Place(4, -5).Hero.m_EntityData.ExcuteAttributes(ConstString.GoodsType.HPMax, 1_000_000);
        var (shooter, elite) = (game.Dummy(0, 0), game.Dummy(-2, 3, elite: true));
        game.Wait(1);
        // Counted once both dummies stand, so that their own callbacks are part of the baseline.
        var callbacks = Updater.CallbackCount;

        var serial = GameLogic.GetBulletID();
        var (lost, harmless) = (false, false);
        game.Fire(shooter, id);
        var ended = Watch(
            game,
            bullet =>
            {
                // One coordinate that is infinite or not a number spoils the squared length, so a
                // single test covers all three.
                lost |= !float.IsFinite(bullet.Node.Position.LengthSquared());
                harmless |= bullet is BulletCallBase or BulletBombBase;
            }
        );
        // Reading the serial takes a number itself, so a difference of exactly one means that no
        // shot came between.
        if (GameLogic.GetBulletID() == serial + 1)
            yield return "fires nothing";
        if (lost)
            yield return "a shot's position is not a number";
        if (!ended)
            yield return "a shot never ends";
        // A single call or bomb bullet in the first firing excuses the weapon from this test.
        if (!harmless && !Hurts(game, elite, id))
            yield return "no shot hurts a hero who stands in its way";

        game.Place(4, -5).Fire(shooter, id).Step(5);
        shooter.m_Weapon!.UnInstall();
        // The elite has no weapon if the test above was skipped.
        elite.m_Weapon?.UnInstall();
        GameLogic.Release.Bullet.CacheAll();
        serial = GameLogic.GetBulletID();
        if (game.Wait(2).Bullets is not [] || GameLogic.GetBulletID() != serial + 1)
            yield return "goes on firing when it is put away";
        // With a dummy dead or a creature summoned, the count would no longer match the baseline's
        // cast.
        if (game.Monsters.Count == 2 && Updater.CallbackCount > callbacks)
            yield return "leaves a frame callback behind";
    }

    static bool Hurts(GameHost game, EntityBase shooter, int id)
    {
        var health = game.Hero.m_EntityData;
        var before = health.CurrentHP;
        Watch(game.Fire(shooter, id), StepInFront);
        return health.CurrentHP < before;

        void StepInFront(BulletBase bullet)
        {
            // The hero follows only the first live shot that can hit, and stays put once hurt.
            if (health.CurrentHP < before || bullet != game.Bullets.Find(shot => shot.bBoxEnable && !shot.IsSpent))
                return;
            var spot = bullet.Node.Position with { Y = 0 };
            // For a shooter at (-2, 3) and a shot heading along (0, 0, -1), the hero is put at
            // (-2, 1.7).
            if (Vector3.Distance(spot, shooter.position) < Clearance)
                spot = shooter.position + bullet.moveDirection * Clearance;
            game.Place(spot.X, spot.Z);
        }
    }

    /// <summary>Shows each shot in each frame. False when they never end.</summary>
    static bool Watch(GameHost game, Action<BulletBase> see)
    {
        var quiet = 0;
        for (var frame = 0; frame < LongestFlight && quiet < LongestPause; frame++)
        {
            var bullets = game.Bullets;
            bullets.ForEach(see);
            // Any bullet resets the pause, so bursts less than a second apart count as one firing.
            quiet = bullets is [] ? quiet + 1 : 0;
            game.Step();
        }
        return quiet >= LongestPause;
    }
}
