namespace Mirvex.Dev;

/// <summary>The pointers that hint at a control, where other controls stand near it.</summary>
static class GuidePictures
{
    /// <summary>The free chest of the shop, hinted on a home screen that has the hero-mode switch.</summary>
    [Picture("window/home-shop-hint")]
    static void ShopHint(GameHost game)
    {
        var profile = game.MidGame().Profile;
        profile.mStage.InitMaxLevel(LocalModelManager.Instance.Stage_Level_stagechapter.GetAllMaxLevel(7) + 5);
        profile.mStage.FirstIn = false;
        profile.mGuideData.SetIndex(1);
        profile.mGuideData.mDiamondBox = 0;
        GameLogic.Hold.BattleData.Level_CurrentStage = 8;
        if (profile.GetDiamondBoxFreeCount(LocalSave.TimeBoxType.BoxChoose_DiamondNormal) < 1)
            profile.Modify_DiamondExtraCount(LocalSave.TimeBoxType.BoxChoose_DiamondNormal, 1);
        profile.PlayerPrefsData.ShowUnlockHeroMode = true;
        game.Home().Wait(1);
        var home = (MainModuleMediator)WindowUI.MediatorOf(WindowID.WindowID_Main)!;
        profile.mGuideData.CheckDiamondBox(home.View.Bar[HomePage.Shop].Button.Node, 0);
        game.Wait(1);
    }
}

/// <summary>A pointer hints at one control and hides no other.</summary>
public static class GuideInspections
{
    const float Tolerance = 4;

    [Inspection]
    public static IEnumerable<string> PointersOverControls()
    {
        var pointers = InterfaceInspections
            .Running<GuideNoMaskCtrl>()
            .Select(pointer => pointer.Node)
            .Where(node => node.Active && InterfaceInspections.IsOnScreen(node.Box))
            .ToList();
        foreach (var pointer in pointers)
        {
            var target = pointer.Parent;
            var arrows = pointer
                .GetAllInChildren<Image>()
                .Where(image => image.Node is { Name: "bob", Active: true } && image.Alpha > 0.2f);
            foreach (var arrow in arrows)
            foreach (var control in InterfaceInspections.Pressables())
            {
                if (target != null && (control.IsWithin(target) || target.IsWithin(control)))
                    continue;
                var (area, other) = (arrow.Node.Box.ScreenRect, control.Box.ScreenRect);
                var both = area.Intersect(other);
                // A page that can be scrolled lies behind everything on it.
                if (both == area)
                    continue;
                if (!both.IsEmpty && both.Width > Tolerance && both.Height > Tolerance)
                    yield return $"a pointer hides {control}";
            }
        }
    }
}
