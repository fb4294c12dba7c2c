namespace Mirvex.Dev;

/// <summary>Each weapon in the moments after it fires, and the warning lines.</summary>
static class BulletPictures
{
    [PictureFamily]
    static IEnumerable<Picture> Each() =>
        DictManager
            .GetList<WeaponweaponInfo>()
            .Select(row => new Picture($"bullet/{row.WeaponID}", game => Gunner(game, row.WeaponID).Wait(0.4f)));

    [Picture("bullet/aim-lines")]
    static void AimLines(GameHost game)
    {
        var attacker = game.Arena().Disarm().Place(3.5f, -3).Dummy(-1, 4);
        new RedLineCtrl().Init(attacker, throughwall: false, ReboundCount: 2, offsetangle: -25);
        new BulletRedLineCtrls().Init(attacker, 0, 30);
        game.Wait(0.6f);
    }

    static GameHost Gunner(GameHost game, int weapon) =>
        game.Fire(game.Arena().Disarm().Place(3, -3).Dummy(0, 3), weapon);
}
