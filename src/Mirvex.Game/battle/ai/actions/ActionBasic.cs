namespace Mirvex;

/// <summary>An action queue on the game's clock, stepped every frame between <see cref="Init"/> and <see cref="DeInit"/>.</summary>
public partial class ActionBasic : ActionQueue
{
    /// <param name="IgnoreTimeScale">Steps on during a pause, in which only its real-time waits pass.</param>
    public void Init(bool IgnoreTimeScale = false)
    {
        Updater.AddUpdate(nameof(ActionBasic), OnUpdate, IgnoreTimeScale);
        OnInit1();
    }

    public void DeInit()
    {
        OnDeInit();
        ActionClear();
        Updater.RemoveUpdate(nameof(ActionBasic), OnUpdate);
    }

    public override void AddActionWait(float seconds) => AddAction(new ActionWait { waitTime = seconds });

    public void AddActionIgnoreWait(float seconds) => AddAction(new ActionWaitIgnoreTime { waitTime = seconds });

    public void AddActionIgnoreWaitDelegate(float seconds, Action? callback)
    {
        AddActionIgnoreWait(seconds);
        AddActionDelegate(callback);
    }

    protected virtual void OnInit1() { }
}

/// <summary>The queue behind the experience bar and the level-up window.</summary>
public sealed class ActionUpdateCtrl : ActionBasic;
