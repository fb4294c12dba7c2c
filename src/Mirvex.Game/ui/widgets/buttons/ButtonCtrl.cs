/*
 * Turns pointer events into a press motion, a sound and a delayed action. A click needs a press
 * and then a release while the pointer is still inside; leaving lets the face spring back, and
 * returning with the press still held pushes it down again. PlayPress either presses the face or,
 * on a disabled button, refuses and shows the tip. The images, texts and text colours are
 * collected once, on creation or at the first change of look, and SetGray works on those lists.
 */
namespace Mirvex;

/// <summary>The click widget of every window: it moves, sounds, turns grey when disabled, and can need the network.</summary>
public class ButtonCtrl : Component, IPressTarget, IHoverTarget
{
    /// <summary>The child that moves when the button is pressed; without one, the button itself does.</summary>
    public const string FaceName = "fg";

    // Lets the release be seen before the action changes the screen.
    const int ClickDelayFrames = 2;

    public ButtonType mType;
    public SoundButtonType Button_ClickSound = SoundButtonType.eButton_Small;
    public Action? onClick;
    public Action? onDown;
    public Action? onDisable;

    bool bDown;
    bool bEnter;
    bool bDepondNet;
    string disable_tips = "";
    ButtonMotion? motion;
    List<Image>? mImages;
    List<Label> mTexts = [];
    Color[] mTextsColor = [];

    /// <summary>
    /// ScaleDown types both shrink and drop, Down types only drop, and the number in the name is
    /// the distance. ButtonCtrl_Scale only shrinks.
    /// </summary>
    public enum ButtonType
    {
        ButtonCtrl_Scale = 0,
        ButtonCtrl_Down20 = 11,
        ButtonCtrl_Down15 = 12,
        ButtonCtrl_Down10 = 13,
        ButtonCtrl_ScaleDown20 = 51,
        ButtonCtrl_ScaleDown15 = 52,
        ButtonCtrl_ScaleDown10 = 53,
        ButtonCtrl_Static = 100,
    }

    public bool bEnable { get; private set; } = true;

    public virtual void SetEnable(bool value)
    {
        if (bEnable == value)
            return;
        bEnable = value;
        SetGray(value);
    }

    /// <summary>Only the look: in colour when <paramref name="enabled"/>, else grey.</summary>
    public void SetGray(bool enabled)
    {
        // Collect runs before any colour changes, so the colours it saves are still those of the
        // enabled button.
        foreach (var image in Collect())
            image.Grey = !enabled;
        SetTextsColor(enabled);
    }

    public void SetTextsColor(bool enabled)
    {
        Collect();
        // Disabled texts turn white rather than grey; only images have a grey look here.
        for (var i = 0; i < mTexts.Count; i++)
            mTexts[i].Color = enabled ? mTextsColor[i] : Color.White;
    }

    /// <summary>Takes the texts' present colours as those of the enabled button.</summary>
    public void UpdateTextsColor()
    {
        // Covers just the labels already collected, keeping both lists the same length for
        // SetTextsColor.
        mTextsColor = new Color[mTexts.Count];
        for (var i = 0; i < mTexts.Count; i++)
            mTextsColor[i] = mTexts[i].Color;
    }

    public void SetDepondNet(bool value) => bDepondNet = value;

    public void SetDisableTips(string text) => disable_tips = text;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        bDown = true;
        // Runs for a disabled button too, since bEnable is first checked in PlayPress.
        if (onDown != null)
        {
            onDown();
            OnDownVirtual();
        }
        PlayPress();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        var released = bEnter && bDown;
        bDown = false;
        if (!released)
            return;
        // Comes before the checks below, so the face rises even when a drag or a disabled button
        // means no click.
        motion?.Release();
        if (!bEnable || pointer.IsDragging)
            return;
        if (Button_ClickSound != SoundButtonType.eNone && GameLogic.Hold.Exists)
            GameLogic.Hold.Sound?.PlayUI((int)Button_ClickSound);
        // A routine needs a running component, so a button that has stopped running drops the
        // click.
        if (onClick != null && IsRunning)
            StartRoutine(ClickLater(onClick));
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        bEnter = true;
        if (bDown)
            PlayPress();
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        bEnter = false;
        if (bDown)
            motion?.Release();
    }

    protected virtual void OnAwake() { }

    protected virtual void OnDownVirtual() { }

    protected override void Created()
    {
        // The motion depends on mType, so the type must be set before this runs; changing it later
        // has no effect on the motion.
        if (mType != ButtonType.ButtonCtrl_Static)
            motion = new((Node.Find(FaceName) ?? Node).Box, mType);
        Collect();
        OnAwake();
    }

    /// <summary>
    /// Puts the face back at once, so a button hidden in mid-press is not shown again half pressed.
    /// </summary>
    protected override void Deactivated() => motion?.Rest();

    // A button may be disabled before it is first shown.
    List<Image> Collect()
    {
        // The image list doubles as the sign that collecting is done. Children added afterwards
        // are in neither list and don't follow the button's look.
        if (mImages != null)
            return mImages;
        mTexts = Node.GetAllInChildren<Label>(includeInactive: true);
        UpdateTextsColor();
        return mImages = Node.GetAllInChildren<Image>(includeInactive: true);
    }

    void PlayPress()
    {
        // A static button stops here, so it shows no tip and doesn't call onDisable.
        if (motion == null)
            return;
        if (bEnable)
        {
            motion.Press();
            return;
        }
        if (disable_tips != "")
            TipsUIManager.Instance.Show(disable_tips);
        motion.Refuse();
        onDisable?.Invoke();
    }

    IEnumerable<Until> ClickLater(Action action)
    {
        yield return Until.Frames(ClickDelayFrames);
        // The network is checked after the delay, just before the action, so a connection lost in
        // between still blocks it.
        if (bDepondNet && !NetManager.IsNetConnect)
            TipsUIManager.Instance.Show(ETips.Tips_NetError);
        else
            action();
    }
}
