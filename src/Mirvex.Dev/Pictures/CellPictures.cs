/*
 * Builds screens of item cells and opens the windows and labels that tell of rewards. The methods
 * start from the MidGame state, then fill a grid by hand, open a window through its proxy or place
 * drops in the world. The two reward pictures share ShowRewards and differ only in how many drops
 * they ask for.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex.Dev;

/// <summary>The item cells, and the pop-ups that show and describe rewards.</summary>
static class CellPictures
{
    [Picture("window/cells")]
    static void Cells(GameHost game)
    {
        game.MidGame();
        // Both grids are filled after they have joined the screen: Add puts gear into the bag, and
        // the reward loop fills the other.
        Node bag = Grid(5, 8),
            rewards = Grid(5, Space.Medium);
        GameNode.m_Front.With(Kit.Layers(Kit.Backdrop(), Column(Space.Large, bag, rewards)));

        // Init hands the cell its item before the three updates run. The cell is returned so that
        // a caller can put a mark or effect on it.
        EquipOneCtrl Add(LocalSave.EquipOne item)
        {
            var cell = UIResourceCreator.Instance.GetEquip(bag);
            cell.Init(item);
            cell.UpdateWear();
            cell.UpdateUpShow();
            cell.UpdateRedShow();
            return cell;
        }

        // Walks a copy of the list, so the loop would survive a change to the saved items while
        // cells are made.
        foreach (var item in LocalSave.Instance.mEquip.Items.ToList())
            Add(item);
        // The id joins a varying hundreds part with the quality: 1 gives 1010201, 9 gives 1010109
        // and 11 gives 1010311. Levels run from 9 to 99, and only the first cell is new.
        for (var quality = 1; quality <= 11; quality++)
            Add(
                new()
                {
                    EquipID = 1010100 + quality % 9 * 100 + quality,
                    Level = quality * 9,
                    bNew = quality == 1,
                }
            );
        Add(new() { EquipID = 1020504, bNew = false }).SetRedNodeType(RedNodeType.eWarning);
        Add(new() { EquipID = 1020703, bNew = false }).ShowEffect(true);

        foreach (
            var (id, count) in new Reward[]
            {
                new(1, 125_000),
                new(2, 80),
                new(21, 1),
                new(22, 1),
                new(30201, 5),
                new(30202, 12),
                new(30401, 2),
                new(40101, 10),
                new(1010704, 1),
                new(201, 20),
            }
        )
        {
            rewards.With(Kit.Reward(out var cell));
            cell.Init(id, count);
        }
        game.Wait(0.5f);
    }

    [Picture("window/item-tip")]
    static void ItemTip(GameHost game) => game.MidGame().Open(WindowID.WindowID_ItemTip, new ItemTipProxy(new(30401)));

    [Picture("window/equip-info-show")]
    static void Gear(GameHost game) =>
        game.MidGame()
            .Open(
                WindowID.WindowID_EquipInfoShow,
                new EquipInfoShowModuleProxy(new(LocalSave.Instance.GetPropShowByID(1010705)))
            );

    [Picture("window/rewards")]
    static void Rewards(GameHost game) => ShowRewards(game, 3);

    [Picture("window/rewards-many")]
    static void ManyRewards(GameHost game) => ShowRewards(game, 14);

    [Picture("window/level-up")]
    static void LevelUp(GameHost game) =>
        game.MidGame().Open(WindowID.WindowID_LevelUp, new LevelUpProxy(new() { oldLevel = 11, level = 12 })).Wait(2);

    [Picture("window/drop-names")]
    static void DropNames(GameHost game)
    {
        game.MidGame();
        // The drops stand in the world and not in the interface, so the camera must be on to show
        // them.
        GameNode.m_Camera.Node.Active = true;
        GameNode.m_Camera.ClearColor = Color.Hex(0x3c8a68);
        // Drops lie 2 apart along z, from 0 to 6. Each is initialised before its name label, which
        // takes the drop itself.
        foreach (var (index, id) in new[] { 30101, 1010102, 1020303, 1040204 }.Index())
        {
            var drop = Assets.Require<Template>("Game/Food/1010101").Instantiate().Require<FoodEquipBase>();
            drop.Node.Position = new(0, 0, index * 2);
            drop.Init(new LocalSave.EquipOne { EquipID = id, Count = 3 });
            UIResourceCreator.Instance.Get<EquipNameCtrl>(EquipNameCtrl.Resource, GameNode.m_HP).Init(drop);
        }
        game.Step();
    }

    /// <summary>
    /// Shows gold, a stack of six and then single pieces of gear until there are count drops; a
    /// count below 2 still shows the first two.
    /// </summary>
    static void ShowRewards(GameHost game, int count)
    {
        game.MidGame();
        List<Drop_DropModel.DropData> drops =
        [
            new(PropType.eCurrency, RewardId.Gold, 2400),
            new(PropType.eEquip, 30102, 6),
        ];
        // The growing list length picks the next id: length 2 gives 1030101, and length 13 gives
        // 1020404.
        while (drops.Count < count)
            drops.Add(new(PropType.eEquip, 1010101 + drops.Count % 4 * 10_000 + drops.Count / 4 * 101, 1));
        WindowUI.ShowRewardSimple(drops);
        game.Wait(1.3f);
    }
}
