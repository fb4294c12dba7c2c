namespace Mirvex;

/// <summary>The window of an event character. The battle stands still while it is open.</summary>
public abstract class EventUICtrl(WindowID id) : MediatorCtrlBase
{
    /// <summary>The skill whose name and icon stand for a heal.</summary>
    protected const int HealSkill = 1100001;

    protected static GameFormManager Offers => GameLogic.Release.Form;

    protected sealed override void OnOpen()
    {
        GameLogic.SetPause(true);
        OnEventOpen();
    }

    protected sealed override void OnClose()
    {
        GameLogic.SetPause(false);
        OnEventClose();
    }

    protected abstract void OnEventOpen();

    protected virtual void OnEventClose() { }

    protected static void Chime() => GameLogic.Hold.Sound.PlayUI(SoundId.EventOpens);

    protected void CloseWindow() => WindowUI.CloseWindow(id);

    protected void TellRoom(object? result = null) => GameLogic.Release.Mode.RoomGenerate?.EventClose(new(id, result));
}
