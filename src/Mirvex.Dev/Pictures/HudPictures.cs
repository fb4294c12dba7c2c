namespace Mirvex.Dev;

/// <summary>What is drawn over a battle, and what lies on its floor.</summary>
static class HudPictures
{
    [Picture("hud/fight")]
    static void Fight(GameHost game)
    {
        game.MidGame().Arena().Wait(1);
        GameLogic.SendHit_Skill(game.Spawn(3001, -3, 2), -40);
        GameLogic.SendHit_Skill(game.Spawn(3007, 2, 3, elite: true), -90);
        GameLogic.SendHit_Trap(game.Hero, -200);
        Goods_goods.GetAttribute(game.Hero, "Exp + 22");
        GameLogic.Hold.BattleData.AddGold(1280);
        AppFacade.Instance.SendNotification(
            NotifyConst.BattleUI.level_wave_update,
            new BattleLevelWaveData
            {
                showui = true,
                currentwave = 1,
                maxwave = 3,
                lasttime = 20,
            }
        );
        game.PointerDown(new(480, 260)).PointerMove(new(560, 330)).Wait(0.4f);
    }

    [Picture("hud/boss")]
    static void Boss(GameHost game)
    {
        var boss = game.MidGame().Arena().Wait(1).Spawn(5002);
        game.Wait(1);
        GameLogic.SendHit_Skill(boss, -boss.m_EntityData.MaxHP / 3);
        game.Wait(0.5f);
    }

    [Picture("hud/pickups", Frames = 6, Every = 24)]
    static void Pickups(GameHost game)
    {
        game.MidGame().Arena().Wait(1);
        game.Hero.SetAbsorb(false);
        GameLogic.Release.Mode.CreateGoods(
            new(0, 0, 2),
            [
                new(game.Profile.GetNewEquipByID(1020102)),
                new(game.Profile.GetNewEquipByID(30101, 3)),
                new(FoodType.eHP, FoodOneType.eHP0020, 0),
                .. new[] { 5, 50, 500, 5000 }.Select(gold => new BattleDropData(gold)),
                .. GameLogic.GetExpList(25),
            ],
            radius: 2
        );
    }

    [Picture("hud/traps", Frames = 3, Every = 50)]
    static void Traps(GameHost game)
    {
        game.MidGame().Arena();
        var map = GameLogic.Release.MapCreatorCtrl;
        (int Id, int X, int Y)[] traps =
        [
            (1002, 1, 2),
            (1002, 2, 2),
            (1003, 4, 2),
            (1004, 6, 2),
            (1004, 7, 2),
            (1101, 9, 2),
            (1005, 5, 4),
            (1151, 1, 4),
            (1151, 9, 4),
            (2013, 2, 6),
            (2014, 8, 6),
        ];
        foreach (var (id, x, y) in traps)
            map.CreateGood(id, x, y);
        map.CreateGood(2007, 2, 6)!.Require<Goods2001>().SetEndPosition(map.GetWorldPositionUnscale(8, 6));
        game.Wait(3);
    }

    /// <summary>
    /// The cover of a run's start, pressed as a player does, once its lantern has come: as a machine shows it that is
    /// still readying the run's pictures then. The cover is held by work ahead that this scene counts, and lets go just
    /// before the photograph, which comes sooner than the room could be built.
    /// </summary>
    [Picture("window/battle-load")]
    static void Loading(GameHost game)
    {
        FirstUse.BeginPreparing();
        try
        {
            game.PressPlay(1).Wait(1.2f);
        }
        finally
        {
            FirstUse.EndPreparing();
        }
    }
}
