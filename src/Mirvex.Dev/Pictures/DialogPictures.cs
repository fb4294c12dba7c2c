/*
 * Brings up shared dialogs, toasts and pointers over a MidGame state. Question opens the
 * two-button dialog and also serves as the ground for the toasts and for both tutorial pointers,
 * which need a button to point at. Texts come from the game's language tables by id.
 */
namespace Mirvex.Dev;

/// <summary>The dialogs, toasts and tutorial pointers that every feature uses.</summary>
static class DialogPictures
{
    [Picture("window/pop")]
    static void Question(GameHost game) =>
        game.MidGame()
            .Open(
                WindowID.WindowID_PopWindow,
                new PopWindowProxy(new(Text("popwindow_returnhome_title"), Text("popwindow_returnhome_content"), null))
            );

    [Picture("window/pop-one")]
    static void Message(GameHost game) =>
        game.MidGame()
            .Open(
                WindowID.WindowID_PopWindowOne,
                new PopWindowOneProxy(
                    new(
                        Text("shopui_purchase_fail_title"),
                        Text("shopui_purchase_fail_content"),
                        Text("shopui_purchase_fail_retry"),
                        true,
                        null
                    )
                )
            );

    [Picture("window/busy")]
    static void Busy(GameHost game) => game.MidGame().Open(WindowID.WindowID_NetDoing);

    /// <summary>
    /// The window gets a moment 3.5 hours ahead as ticks of local time, read from the game's own
    /// clock.
    /// </summary>
    [Picture("window/server-away")]
    static void ServerAway(GameHost game) =>
        game.MidGame()
            .Open(
                WindowID.WindowID_ServerAssert,
                new ServerAssertProxy(new(game.Time.GetLocalNow().AddHours(3.5).Ticks))
            );

    /// <summary>
    /// Two toasts are shown in a row over the open dialog, and the short wait pictures them soon
    /// after they appear.
    /// </summary>
    [Picture("window/toasts")]
    static void Toasts(GameHost game)
    {
        Question(game);
        TipsUIManager.Instance.Show(ETips.Tips_DiamondNotEnough);
        TipsUIManager.Instance.Show(DictManager.GetLanaguageByID("m_quit"), 180);
        game.Wait(0.4f);
    }

    [Picture("window/battle-tip")]
    static void BattleTip(GameHost game)
    {
        game.MidGame();
        TipsManager.Instance.Show(
            DictManager.GetLanaguageByID("技能名称1000021"),
            DictManager.GetLanaguageByID("技能描述1000021")
        );
        game.Settle();
    }

    /// <summary>
    /// The two numbers make a gain of 145.
    /// </summary>
    [Picture("window/power")]
    static void Power(GameHost game)
    {
        game.MidGame();
        UIResourceCreator.Instance.Get<PowerUpdateCtrl>(PowerUpdateCtrl.Path, GameNode.m_FrontEvent).Init(1240, 1385);
        game.Wait(0.4f);
    }

    [Picture("window/guide")]
    static void Guide(GameHost game)
    {
        Question(game);
        // The flow is first given step 0 with the button as its target, then started, then
        // checked. Question must have opened the window by then, since the button is taken from
        // it.
        var flow = GameLogic.Hold.Guide.mAdventure;
        flow.GoNext(0, game.Window<PopWindowUICtrl>().Button_Sure.Node);
        flow.StartGuide();
        flow.CheckGuide();
        game.Settle();
    }

    /// <summary>
    /// Points at the same button as Guide, but with a single pointer from the resource creator and
    /// without the tutorial flow.
    /// </summary>
    [Picture("window/guide-hint")]
    static void Hint(GameHost game)
    {
        Question(game);
        UIResourceCreator.Instance.GetGuideNoMask(game.Window<PopWindowUICtrl>().Button_Sure.Node);
        game.Settle();
    }

    [Picture("window/guide-boards")]
    static void Boards(GameHost game)
    {
        game.MidGame();
        // The boards stand in the world, so the camera must be on, with a plain colour behind
        // them.
        GameNode.m_Camera.Node.Active = true;
        GameNode.m_Camera.ClearColor = Color.Hex(0x3c8a68);
        // Steps count from 1 up to and including BoardCount, and boards lie 7.5 apart: step 1 at z
        // = -8, step 2 at -0.5, step 3 at 7.
        for (var step = 1; step <= GuideManager.BoardCount; step++)
            GameLogic.Hold.Guide.GetGuideObj(step).Position = new(0, 0, 7.5f * step - 15.5f);
    }

    static string Text(string id) => GameLogic.Hold.Language.GetLanguageByTID(id);
}
