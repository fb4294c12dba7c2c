namespace Mirvex;

public sealed partial class LocalSave
{
    /// <summary>The diamond box's tutorial, and which game systems have been introduced.</summary>
    public sealed class GuideData : LocalSaveBase
    {
        public const int GAME_SYSTEM_DIAMONDBOX = 1;

        /// <summary>The step reached in the tutorial.</summary>
        public int mDiamondBox;

        /// <summary>One bit for each system.</summary>
        public long mGameSystemMask;

        GuideNoMaskCtrl? mCtrl;

        /// <summary>Only the next step is accepted.</summary>
        public void SetIndex(int index)
        {
            if (index != mDiamondBox + 1)
                return;
            mDiamondBox = index;
            remove();
            Refresh();
        }

        /// <summary>
        /// Highlights the target when this step is due and a box can be opened for free: the shop tab (step 0) with a
        /// ring alone, since an arrow over it would hide the controls above it, then the chest in the shop.
        /// </summary>
        public bool CheckDiamondBox(Node target, int index)
        {
            if (
                index != mDiamondBox
                || index is not (0 or 1)
                || Instance.GetDiamondBoxFreeCount(TimeBoxType.BoxChoose_DiamondNormal) < 1
            )
                return false;
            remove();
            mCtrl = UIResourceCreator.Instance.GetGuideNoMask(target, arrow: index != 0);
            return true;
        }

        public void remove()
        {
            if (mCtrl.Exists)
                mCtrl.Node.Destroy();
            mCtrl = null;
        }

        public bool is_system_open(int index)
        {
            Debugger.Log($"is_system_open {mGameSystemMask:B}");
            return index is >= 0 and < 64 && (mGameSystemMask >> index & 1) != 0;
        }

        public void system_open(int index) => SetGameSystemMask(mGameSystemMask | 1L << index);

        public void SetGameSystemMask(long mask)
        {
            mGameSystemMask = mask;
            Refresh();
        }

        /// <summary>Starts the timers of both boxes, the first time only.</summary>
        public void check_diamondbox_first_open()
        {
            if (is_system_open(GAME_SYSTEM_DIAMONDBOX))
                return;
            system_open(GAME_SYSTEM_DIAMONDBOX);
            foreach (var box in Enum.GetValues<TimeBoxType>())
                Instance.SetTimeBoxTime(box, Utils.GetTimeStamp());
            send_system_open(GAME_SYSTEM_DIAMONDBOX, _ => { });
        }

        public void send_system_open(uint index, Action<NetResponse> callback) =>
            NetManager.SendInternal(
                new CReqSyncGameSystemMask { m_syncMsg = { m_nStatusCode = (ushort)index } },
                SendType.eCache,
                callback
            );
    }
}
