/*
 * Drives a one-time event character from entrance to removal. It enters with its exit clip
 * reversed, and Tick switches its collider on after a pause. The hero's touch then starts a delay,
 * after which OpenWindow shows the window and plays the clip forwards, and Tick destroys the node.
 * Subclasses only name the clip.
 */
namespace Mirvex;

/// <summary>An event character who opens a window at the hero's touch, once, and vanishes.</summary>
public class EventWindowCtrl : Component, ITriggerListener
{
    /// <summary>From the touch to the window.</summary>
    public const float OpenDelay = 0.3f;

    const float TouchableAfter = 1.5f;
    /// <summary>
    /// Counted from the touch, not from the window. The window comes after 0.3 seconds and the exit
    /// clip lasts 0.6 at normal speed, 0.9 in all, so a longer delay or clip would be cut off.
    /// </summary>
    const float GoneAfter = 1;

    public WindowID windowID;
    public Node shadow;
    public GoodsEventEmojiCtrl eMojiCtrl;
    public SphereCollider mSphere;
    public ClipPlayer ani;

    Tween? opening;
    float starttime;
    /// <summary>
    /// Null until the first touch and never cleared, which is what limits the character to one
    /// window.
    /// </summary>
    float? touchtime;
    float anispeed = 1;

    /// <summary>The vanishing clip. Played backwards, it is the entrance.</summary>
    public virtual string MissAction => "";

    public void TriggerEntered(Collider other)
    {
        if (touchtime != null || other.Node.Get<EntityHero>() is not { IsSelf: true })
            return;
        touchtime = Updater.AliveTime;
        eMojiCtrl.Near();
        opening = Tween.After(OpenDelay, OpenWindow);
    }

    protected override void Created()
    {
        starttime = Updater.AliveTime;
        if (windowID != WindowID.WindowID_EventBlackShop)
            return;
        anispeed = 1.5f;
        SdkManager.send_event_mysteries("APPEAR", 0, 0, 0, 0, 0, "", "");
    }

    protected override void Activated()
    {
        shadow.Active = true;
        Play(-anispeed);
    }

    protected override void Tick()
    {
        // While touchtime is null the difference is null too and the comparison is false, so an
        // untouched character stays.
        if (Updater.AliveTime - touchtime > GoneAfter)
            Node.Destroy();
        else if (!mSphere.Enabled && Updater.AliveTime - starttime > TouchableAfter)
            mSphere.Enabled = true;
    }

    /// <summary>
    /// Without this, a character removed during the delay would still open its window.
    /// </summary>
    protected override void Destroyed() => opening?.Kill();

    void OpenWindow()
    {
        WindowUI.ShowWindow(windowID);
        if (windowID == WindowID.WindowID_GameTurnTable)
            GoogleMobileAdsDemoScript.instance.ShowInterstitial();
        shadow.Active = false;
        Play(anispeed);
    }

    void Play(float speed)
    {
        ani.SetSpeed(MissAction, speed);
        ani.Restart(MissAction);
    }
}

/// <summary>A spirit, who leaves upwards.</summary>
public sealed class EventAngelGoodCtrl : EventWindowCtrl
{
    public const string Miss = "Event_Angel_Miss";

    public override string MissAction => Miss;
}

/// <summary>A wheel, which spins away.</summary>
public sealed class EventTurnTableCtrl : EventWindowCtrl
{
    public const string Miss = "Event_GameTurnTable_Miss";

    public override string MissAction => Miss;
}

/// <summary>A trader, who ducks out of sight.</summary>
public sealed class GoodsGreedyShopCtrl : EventWindowCtrl
{
    public const string Miss = "GreedyShop_Miss";

    public override string MissAction => Miss;
}
