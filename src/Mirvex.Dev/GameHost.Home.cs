namespace Mirvex.Dev;

public sealed partial class GameHost
{
    /// <summary>The open home screen.</summary>
    public MainModuleMediator HomeScreen =>
        WindowUI.MediatorOf(WindowID.WindowID_Main) as MainModuleMediator
        ?? throw new InvalidOperationException("The home screen is not open.");

    /// <summary>Opens the home screen alone, with every page unlocked, and turns to one by its tab.</summary>
    public GameHost Home(HomePage page = HomePage.Battle)
    {
        var seen = Profile.PlayerPrefsData;
        seen.TalentUnlock = seen.EquipUnlock = seen.AdventureUnlock = true;
        InStep(() =>
            {
                CloseWindows();
                Show(WindowID.WindowID_Main);
            })
            .Settle();
        return page == HomePage.Battle ? this : TurnTo(page);
    }

    public GameHost TurnTo(HomePage page) =>
        Click(HomeScreen.View.Bar[page].Button).StepUntil(() => HomeScreen.View.Pager.bSendFinish);

    /// <summary>The controller of a page that has been shown.</summary>
    public T Page<T>()
        where T : MediatorCtrlBase => HomeScreen.View.Pages.Select(page => page.Ctrl).OfType<T>().Single();
}
