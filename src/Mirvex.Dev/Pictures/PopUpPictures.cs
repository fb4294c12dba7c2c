namespace Mirvex.Dev;

/// <summary>
/// The windows that open by themselves on the way home from a new player's first win of the first chapter. Each must
/// show a close button or a hint to tap, and close at a click of the mouse; those that do not are closed with Esc.
/// </summary>
static class PopUpPictures
{
    const int MostWindows = 12;
    const float RevealSeconds = 6;

    static readonly List<string> found = [];

    [Picture("window/after-the-first-win")]
    static void AfterTheFirstWin(GameHost game)
    {
        found.Clear();
        var profile = game.Profile;
        GameLogic.Hold.Guide.bBattleNeedGuide = false;
        profile.mStage.InitMaxLevel(LocalModelManager.Instance.Stage_Level_stagechapter.GetAllMaxLevel(1) + 1);
        profile.mStage.FirstIn = true;
        GameLogic.backFromBattle = true;
        game.CloseWindows().Open(WindowID.WindowID_Main);
        WindowID? last = null;
        for (var shown = 0; shown < MostWindows; shown++)
        {
            for (var wait = 0; wait < 4 * Clock.FramesPerSecond && WindowClicker.Asking == null; wait++)
                game.Step();
            if (WindowClicker.Asking is not { } id)
                break;
            // A window may play its entrance before it offers a way out.
            Node? way = null;
            for (var wait = 0; wait < RevealSeconds * Clock.FramesPerSecond && WindowClicker.Asking == id; wait++)
            {
                if ((way = WayOut(id)) != null)
                    break;
                game.Step();
            }
            if (WindowClicker.Asking != id)
                continue;
            last = id;
            Console.WriteLine($"  opens by itself: {id}");
            if (way is { } button)
                game.Click(button);
            else
            {
                found.Add(
                    Offers.Contains(id)
                        ? $"{id} opens by itself to sell something and has no close button"
                        : $"{id} opens by itself and has no close button nor a hint to tap"
                );
                game.Press(Key.Back);
            }
            game.Wait(1);
            if (WindowUI.IsWindowOpened(id) && WindowClicker.Asking == id)
            {
                found.Add($"{id} stays open when its way out is clicked");
                WindowUI.CloseWindow(id);
            }
        }
        if (last == null)
            found.Add("no window opened on the way home");
    }

    /// <summary>The other windows that the home screen opens by itself, each alone.</summary>
    [PictureFamily]
    static IEnumerable<Picture> OnTheirOwn() =>
        new (WindowID Id, Func<Proxy?> Arguments)[]
        {
            (WindowID.WindowID_UnlockHeroMode, () => new UnlockHeroModeProxy(new(UnlockFeature.Talents))),
            (WindowID.WindowID_UnlockHeroMode, () => new UnlockHeroModeProxy(new(UnlockFeature.Equipment))),
            (WindowID.WindowID_UnlockHeroMode, () => new UnlockHeroModeProxy(new(UnlockFeature.Adventure))),
            (WindowID.WindowID_NoviceBag, () => null),
            (WindowID.WindowID_SeasonGolden, () => null),
            (WindowID.WindowID_MonthCard, () => null),
            (WindowID.WindowID_HeroBag, () => null),
            (WindowID.WindowID_NewRate, () => null),
            (WindowID.WindowID_Sign, () => null),
        }.Select(
            (window, index) =>
                new Picture(
                    $"pop-up/{index + 1:00}-{window.Id.ToString().Replace("WindowID_", "", StringComparison.Ordinal)}",
                    game =>
                    {
                        found.Clear();
                        var (id, arguments) = window;
                        game.MidGame().Home();
                        if (arguments() is { } proxy)
                            AppFacade.Instance.RegisterProxy(proxy);
                        WindowUI.ShowWindow(id);
                        // The picture shows the window whole, its entrance played.
                        game.Wait(1);
                        var shown = false;
                        for (
                            var wait = 0;
                            wait < RevealSeconds * Clock.FramesPerSecond && !(shown = WayOut(id) != null);
                            wait++
                        )
                            game.Step();
                        if (!shown)
                            found.Add(
                                Offers.Contains(id)
                                    ? $"{id} opens by itself to sell something and has no close button"
                                    : $"{id} opens by itself and has no close button nor a hint to tap"
                            );
                    }
                )
        );

    /// <summary>
    /// Windows that sell something. A faint hint at the foot of one, over the home screen's bar, is easily missed, and the
    /// player must not think that only buying lets them go on: each shows a close button.
    /// </summary>
    static readonly HashSet<WindowID> Offers =
    [
        WindowID.WindowID_StageBag,
        WindowID.WindowID_NoviceBag,
        WindowID.WindowID_SeasonGolden,
        WindowID.WindowID_MonthCard,
        WindowID.WindowID_HeroBag,
    ];

    /// <summary>A close or back button, or the tap that a shown hint asks for, that the mouse can reach.</summary>
    static Node? WayOut(WindowID id)
    {
        if (WindowUI.MediatorOf(id) is not { MonoView: { } window })
            return null;
        var button = window
            .GetAllInChildren<Box>()
            .Select(box => box.Node)
            .FirstOrDefault(node =>
                node.Name is "Button_Close" or "Button_Back"
                && Pointer.IsPressable(node)
                && GameHost.CanClick(node)
                && node.GetAllInChildren<Graphic>().Any(graphic => graphic.Alpha > 0.5f)
            );
        if (button != null || Offers.Contains(id))
            return button;
        return window
            .GetAllInChildren<TapToCloseCtrl>()
            .Where(tap => tap.child.IsActiveInScene && tap.Text_Content.Text.Length > 0)
            .Where(tap => tap.Text_Content.Alpha >= 0.5f)
            .Select(tap => tap.Button_Close.Node)
            .FirstOrDefault(node => Pointer.IsPressable(node) && GameHost.CanClick(node));
    }

    [Inspection]
    static IEnumerable<string> Problems()
    {
        var problems = found.ToList();
        found.Clear();
        return problems;
    }
}
