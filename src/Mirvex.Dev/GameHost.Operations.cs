using static Mirvex.WindowID;
using EquipOne = Mirvex.LocalSave.EquipOne;

namespace Mirvex.Dev;

// Whole steps of a player that change more than one thing, each pressed in its own window as the player presses it.
public sealed partial class GameHost
{
    /// <summary>Presses the level-up of the item's window. Returns with the window closed.</summary>
    public GameHost LevelUp(EquipOne item)
    {
        var ui = CloseWindows().Open(WindowID_EquipInfo, new EquipInfoModuleProxy(new(item))).Window<EquipInfoUICtrl>();
        return DismissNotice().Click(ui.Button_Upgrade).Step().CloseWindows();
    }

    /// <summary>Combines every three alike of the lower qualities, as the window that fuses all does when it opens.</summary>
    public GameHost FuseAll() =>
        CloseWindows().Open(WindowID_FuseAllUI, new FuseAllQualityProxy(new([1, 2, 3, 4, 5]))).CloseWindows();

    /// <summary>Buys a gold pack of the shop for diamonds, confirming in the dialog that asks.</summary>
    /// <param name="pack">1 or 2: the first pack is free once a day.</param>
    public GameHost BuyGold(int pack)
    {
        var shop = Home().DismissNotice().TurnTo(HomePage.Shop).Page<ShopUICtrl>();
        shop.gold.mList[pack].Button_Get.onClick!();
        return Click(Settle().DismissNotice().Window<BuyGoldSureUICtrl>().Button_Sure).Step().CloseWindows();
    }

    /// <summary>Opens one chest of the shop with one of its keys, or with diamonds when none is left.</summary>
    public GameHost OpenChest()
    {
        var offers = CloseWindows().BoxOffers();
        var box = offers.Normal;
        DismissNotice()
            .Click(box.Button_Key.Node.Active ? box.Button_Key : box.Button_Diamond)
            .Wait(0.2f)
            .CloseWindows();
        var layer = box.Node;
        while (layer.Parent is { } parent && parent != GameNode.m_Front)
            layer = parent;
        layer.Destroy();
        return Step();
    }

    /// <summary>Ticks every piece of the lowest quality in the salvage window and takes them apart.</summary>
    public GameHost SalvageCommonest()
    {
        var ui = CloseWindows().Open(WindowID_EquipDecompose).Window<EquipDecomposeUICtrl>();
        DismissNotice().Click(ui.selectbutton).Click(ui.qualityBtns[0]).Click(ui.selectBgBtn).Settle();
        DismissNotice().Click(ui.decomposebutton).Settle().DismissNotice().Click(Window<PopWindowUICtrl>().Button_Sure);
        return Step().CloseWindows();
    }

    /// <summary>Starts a chapter as the Play button does, paying its keys. Returns once the hero can be steered.</summary>
    public GameHost EnterChapter(int chapter = 1)
    {
        Choose(chapter);
        return InStep(GameLogic.PlayBattle_Main).StepUntil(() => SkipWindows() && HasControl);
    }

    /// <summary>Opens the result window of the running battle, waits until it can be left, and leaves it.</summary>
    public GameHost LeaveThroughResult()
    {
        // As the end of a run does it: the run is over, and the window that pays opens, in one frame, whose writes are
        // made final together.
        InStep(() =>
            {
                Profile.BattleIn_DeInit();
                Show(WindowID_GameOver);
            })
            .Settle();
        var result = (GameOverLevelCtrl)GameOverModuleMediator.mCurrentModeCtrl!;
        // A run can end with the stick still held: the finger lifts before it taps, or the tap is no press at all.
        LetGo();
        // A new player level shows its window over the result, and the player closes it first.
        StepUntil(() =>
        {
            WindowUI.CloseWindow(WindowID_LevelUp);
            DismissNotice();
            return CanClick(result.Button_Close.Node);
        });
        Click(result.Button_Close);
        return StepUntil(() => !WindowUI.IsWindowOpened(WindowID_BattleLoad) && !GameLogic.InGame);
    }

    /// <summary>Taps away the notice that saving failed, as the player does, which can come up at any moment.</summary>
    GameHost DismissNotice()
    {
        WindowUI.CloseWindow(WindowID_PopWindowOne);
        return this;
    }
}
