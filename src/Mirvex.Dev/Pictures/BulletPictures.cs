namespace Mirvex.Dev;

/// <summary>Each weapon in the moments after it fires, and the warning lines.</summary>
static class BulletPictures
{
    [PictureFamily]
    static IEnumerable<Picture> Each() =>
        DictManager
            .GetList<WeaponweaponInfo>()
            .Select(row => new Picture($"bullet/{row.WeaponID}", game => Show(game, row)));

    [Picture("bullet/aim-lines")]
    static void AimLines(GameHost game)
    {
        var attacker = game.Arena().Disarm().Place(3.5f, -3).Dummy(-1, 4);
        new RedLineCtrl().Init(attacker, throughwall: false, ReboundCount: 2, offsetangle: -25);
        new BulletRedLineCtrls().Init(attacker, 0, 30);
        game.Wait(0.6f);
    }

    /// <summary>The patterns that take a while to unfold.</summary>
    [PictureFamily]
    static IEnumerable<Picture> Unfolded() =>
        new (int Id, float Seconds)[]
        {
            (5040, 2),
            (5045, 0.65f),
            (5047, 1.3f),
            (5054, 1.5f),
            (5060, 1.2f),
            (5062, 1.8f),
            (5091, 1.5f),
            (5091, 2.15f),
            (5126, 0.8f),
            (5137, 1.4f),
            (6103, 1),
            (6105, 1.6f),
        }.Select(moment => new Picture(
            FormattableString.Invariant($"pattern/{moment.Id}-{moment.Seconds * 1000:0}"),
            game => game.Fire(game.Arena().Disarm().Place(1, -3).Dummy(0, 4), moment.Id).Wait(moment.Seconds)
        ));

    static void Show(GameHost game, WeaponweaponInfo row)
    {
        // Only a hero's weapon has a place in the hand.
        if (row.WeaponNode != 0)
        {
            game.Arena(row.WeaponID).Place(-3, 1).Dummy(3, -5);
            game.StepUntil(() => game.Bullets.Exists(bullet => bullet.CurrentDistance > 3));
            return;
        }

        // What stays on the ground is set down in the open, where the shooter does not hide it.
        var shooter = game.Arena().Disarm().Place(3, -3).Dummy(0, 3);
        if (row is { Speed: 0, Args: [var shape] } && shape.StartsWith("sphere", StringComparison.Ordinal))
            GameLogic.Release.Bullet.CreateBullet(shooter, row.WeaponID, new(-1, 0, -2), 0);
        else
            game.Fire(shooter, row.WeaponID);
        game.Wait(
            row.AliveTime switch
            {
                > 0 and < 600 => row.AliveTime / 2000f,
                _ when row is { Speed: > 0, AliveTime: > 0 } => 1.6f,
                _ => 0.4f,
            }
        );
    }
}
