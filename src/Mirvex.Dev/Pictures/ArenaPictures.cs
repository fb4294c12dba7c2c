namespace Mirvex.Dev;

/// <summary>Tall rooms as the player first sees them, and with the hero at their far end.</summary>
static class ArenaPictures
{
    [Picture("room/tall-entry")]
    static void TallEntry(GameHost game) => game.MidGame().Arena(map: "Level_M_1_14").Wait(2);

    [Picture("room/tall-far-end")]
    static void TallFarEnd(GameHost game)
    {
        game.MidGame().Arena(map: "Level_M_1_14");
        game.Place(0, 6).Wait(2);
    }

    [Picture("room/tall-with-tip")]
    static void TallWithTip(GameHost game)
    {
        game.MidGame().Arena(map: "Level_M_1_14").Wait(2);
        TipsManager.Instance.ShowSkill(SharpEye);
        game.Wait(0.5f);
    }

    const int SharpEye = 1000013;
}
