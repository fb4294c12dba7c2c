/*
 * Checks the equipment cell and the gear details that open for an item not owned. Each case gets a
 * new game and one cell built on the front layer; the tests fill that cell with Init, ask for its
 * marks separately, and read its texts, sprites and child nodes.
 */
using Mirvex.Dev;

namespace Mirvex.Tests;

public sealed class EquipCellTests : IDisposable
{
    readonly GameHost game = GameHost.Start().CloseWindows();
    readonly EquipOneCtrl cell = UIResourceCreator.Instance.GetEquip(GameNode.m_Front);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_reused_cell_shows_only_its_present_item()
    {
        // The icon is named 1010101 although the item is 1010103, while the background follows the
        // item's quality. The worn mark must go when the scrolls, which have no WearIndex set,
        // take over the cell.
        cell.Init(
            new()
            {
                EquipID = 1010103,
                Level = 7,
                WearIndex = 0,
            }
        );
        cell.UpdateWear();
        Assert.Equal(("Lv.7", "ty_wpk3", "1010101", true), Look());

        cell.Init(new() { EquipID = 30101, Count = 25 });
        cell.UpdateWear();
        Assert.Equal(("x25", "ty_wpk1", "30101", false), Look());

        (string, string, string, bool) Look() =>
            (cell.Text_Level.Text, cell.Image_BG.Sprite!.Name, cell.Image_Icon.Sprite!.Name, cell.wearparent.Active);
    }

    // A new profile wears a weapon and nothing else.
    [Theory]
    [InlineData(1020101, RedNodeType.eRedWear, RedNodeType.eRedWear)]
    [InlineData(1010201, RedNodeType.eRedNew, null)]
    public void Any_mark_uses_up_the_new_flag(int id, RedNodeType first, RedNodeType? second)
    {
        var item = Give(id, 1);

        // Item 1020101 has an empty slot, so it asks to be worn both times. Weapon 1010201 finds
        // its slot taken and is marked as new once. Either mark clears bNew, which is why the
        // order of these asserts matters.
        Assert.Equal(first, Mark());
        Assert.False(item.bNew);
        Assert.Equal(second, Mark());

        RedNodeType? Mark()
        {
            cell.Init(item);
            cell.UpdateRedShow();
            return cell.Node.GetInChildren<RedNodeOneCtrl>()?.mType;
        }
    }

    [Fact]
    public void A_disabled_cell_hears_no_taps_until_it_is_redrawn()
    {
        var taps = 0;
        cell.OnClickEvent = _ => taps++;
        cell.Init(new() { EquipID = 1010101 });
        cell.SetButtonEnable(false);
        game.Step().Click(new Vector2(cell.Node.Position.X, cell.Node.Position.Y));
        Assert.Equal(0, taps);

        // Init without an argument redraws the item the cell already holds and makes it take taps
        // again.
        cell.Init();
        game.Click(cell);
        Assert.Equal(1, taps);
    }

    [Theory]
    [InlineData(0, false), InlineData(500, true)]
    public void The_gear_view_shows_the_next_gain_only_with_enough_scrolls(int scrolls, bool shown)
    {
        if (scrolls > 0)
            Give(30101, scrolls);
        game.Open(
            WindowID.WindowID_EquipInfoShow,
            new EquipInfoShowModuleProxy(new(LocalSave.Instance.GetPropShowByID(1010201)))
        );

        var lines = game.Window<EquipInfoShowUICtrl>().attributeParent.GetAllInChildren<Label>();
        Assert.Equal(shown, lines.Exists(line => line.Text.Contains("<color=#00ff00ff>+")));
    }

    /// <summary>
    /// Adds an item under a fresh UniqueID and returns the instance handed over, so a test can
    /// watch its flags.
    /// </summary>
    static LocalSave.EquipOne Give(int id, int count)
    {
        var item = new LocalSave.EquipOne
        {
            EquipID = id,
            Count = count,
            UniqueID = Utils.GenerateUUID(),
        };
        LocalSave.Instance.mEquip.AddEquipInternal(item);
        return item;
    }
}
