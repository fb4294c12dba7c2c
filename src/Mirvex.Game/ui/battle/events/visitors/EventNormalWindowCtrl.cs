/*
 * Opens its window a short delay after the player's own hero enters the trigger, and can do so
 * again on each new entry because nothing here records a first touch.
 */
namespace Mirvex;

/// <summary>An event character who stays, and opens a window whenever the hero comes up.</summary>
public sealed class EventNormalWindowCtrl : Component, ITriggerListener
{
    public string MissAction = EventAngelGoodCtrl.Miss;
    public WindowID windowID;
    public GoodsEventEmojiCtrl eMojiCtrl;
    public ClipPlayer ani;

    Tween? opening;

    public void TriggerEntered(Collider other)
    {
        if (other.Node.Get<EntityHero>() is not { IsSelf: true })
            return;
        eMojiCtrl.Near();
        // Stepping out and in again within the delay restarts the wait, so only one window opens.
        opening?.Kill();
        opening = Tween.After(EventWindowCtrl.OpenDelay, () => WindowUI.ShowWindow(windowID));
    }

    public void TriggerExited(Collider other)
    {
        if (other.Node.Get<EntityHero>() is { IsSelf: true })
            eMojiCtrl.Far();
    }

    protected override void Created() => ani.PlayBackwards(MissAction);

    protected override void Destroyed() => opening?.Kill();
}
