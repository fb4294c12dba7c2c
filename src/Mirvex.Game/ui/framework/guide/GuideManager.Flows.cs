namespace Mirvex;

public sealed partial class GuideManager
{
    /// <summary>Leads the player through a few controls, with everything else blocked. Its progress is not saved.</summary>
    public abstract class GuideUIBase(int guidecount)
    {
        public const int Idle = 0;
        public const int MayStart = 1;
        public const int Guiding = 2;
        public const int Done = 3;

        Node? firstControl;
        GuideOneCtrl? pointer;

        public int process { get; protected set; }

        public bool IsGuiding() => process == Guiding;

        public bool IsGuideOver() => process is Idle or Done;

        public virtual void Init() { }

        /// <summary>The flow begins as soon as the home screen is the only window.</summary>
        public void StartGuide()
        {
            if (process != Idle || !GetCanStartGuide())
                return;
            process = MayStart;
            // A window that closes makes the application look whether the home screen is alone.
            WindowUI.ShowMask(true);
            WindowUI.ShowMask(false);
        }

        /// <summary>Starts the flow if it is due and has a control to point at.</summary>
        public bool CheckGuide()
        {
            if (process != MayStart || !firstControl.Exists || WindowUI.IsWindowOpened(WindowID.WindowID_Guide))
                return false;
            process = Guiding;
            WindowUI.ShowWindow(WindowID.WindowID_Guide);
            GoNext(0, firstControl);
            return true;
        }

        /// <summary>A screen names the control of a step; while guiding, the pointer goes there.</summary>
        public void GoNext(int index, Node control)
        {
            if (index == 0 && !firstControl.Exists)
                firstControl = control;
            if (IsGuiding())
                show_guide(true).Init(control);
        }

        /// <summary>The player has done a step. The pointer hides until a screen names the next.</summary>
        public void CurrentOver(int index)
        {
            if (IsGuideOver())
                return;
            show_guide(false);
            if (!IsGuiding() || index + 1 != guidecount)
                return;
            process = Done;
            WindowUI.CloseWindow(WindowID.WindowID_Guide);
        }

        public void DeInit()
        {
            if (pointer.Exists)
                show_guide(false).Node.Destroy();
            pointer = null;
        }

        protected abstract bool GetCanStartGuide();

        GuideOneCtrl show_guide(bool show)
        {
            if (!pointer.Exists)
                pointer = UIResourceCreator.Instance.Get<GuideOneCtrl>(GuideOneCtrl.Path, GameNode.m_FrontMask);
            pointer.Node.Active = show;
            EventSystemCtrl.Instance.SetDragEnable(!show);
            return pointer;
        }
    }

    /// <summary>To the talent page, and its first draw.</summary>
    public sealed class GuideCard() : GuideUIBase(2)
    {
        public override void Init()
        {
            if (!GetCanStartGuide())
                process = Done;
        }

        protected override bool GetCanStartGuide() => LocalSave.Instance.GetNoCard();
    }

    /// <summary>To the bag, an item, and wearing it. Switched off: it counts as done from the start.</summary>
    public sealed class GuideEquip() : GuideUIBase(3)
    {
        public override void Init() => process = Done;

        protected override bool GetCanStartGuide() => LocalSave.Instance.GetHaveEquips(true).Count > 1;
    }

    /// <summary>To the adventure page, and into a challenge.</summary>
    public sealed class GuideAdventure() : GuideUIBase(2)
    {
        const int KeysToEnter = 5;

        protected override bool GetCanStartGuide() => LocalSave.Instance.GetKey() >= KeysToEnter;
    }
}
