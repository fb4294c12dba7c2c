/*
 * Keeps the mail box in step with the server. The timer from InitMail calls Update each second,
 * which sends a request once the poll time has passed; SendMail sends one at once. Answers pass
 * through Receive to AddMail, and the whole batch is then saved by one Refresh.
 */
namespace Mirvex;

public sealed partial class LocalSave
{
    Sequence? mailTimer;

    // One timer for the whole process, which follows whatever mail box is the current one.
    void InitMail()
    {
        Mail.Init();
        // InitSections runs again after a restore; without ??= a second loop would start beside
        // the first.
        mailTimer ??= new Sequence().InRealTime().Wait(1).Call(() => Mail.Update()).Looped();
    }

    /// <summary>The mail box, filled from the server: mails with a badge first, then the newest.</summary>
    public sealed class LocalMail : LocalSaveBase
    {
        const float PollSeconds = 600;
        const float RetrySeconds = 30;

        /// <summary>The next request asks for newer mail only.</summary>
        public uint mLastMailID;
        public List<CMailInfo> list = [];

        float lastRequest;

        /// <summary>
        /// Counts from now, so the first poll comes ten minutes after the set-up.
        /// </summary>
        public void Init() => lastRequest = Updater.unscaleAliveTime;

        public void Update()
        {
            if (Updater.unscaleAliveTime - lastRequest <= PollSeconds)
                return;
            // Set before sending, so that the next ticks do not send again while the answer is on
            // its way.
            lastRequest = Updater.unscaleAliveTime;
            // Backdates the request to retry sooner: failing at second 1000 sets 430, and the 600
            // seconds are over just after 1030.
            SendMailInternal(onNoAnswer: () => lastRequest = Updater.unscaleAliveTime - (PollSeconds - RetrySeconds));
        }

        public void SendMail() => SendMailInternal(onNoAnswer: null);

        /// <summary>Does not save.</summary>
        public void AddMail(CMailInfo mail)
        {
            // A known mail is skipped whole, so its local IsReaded and IsGot marks survive when
            // the server sends it again.
            if (list.Exists(known => known.m_nMailID == mail.m_nMailID))
                return;
            list.Add(mail);
            SetMailID(mail.m_nMailID);
            Sort();
            Notify(NotifyConst.MailUI.MailUpdate);
        }

        /// <summary>
        /// Never goes back: id 7 arriving after 9 leaves 9.
        /// </summary>
        public void SetMailID(uint id) => mLastMailID = Math.Max(mLastMailID, id);

        public void MailReaded(CMailInfo mail) => Mark(ref mail.IsReaded);

        public void MailGot(CMailInfo mail) => Mark(ref mail.IsGot);

        public int GetRedCount() => list.Count(mail => mail.IsShowRed);

        /// <summary>Opens the first unread announcement, unless a mail is open already.</summary>
        public bool CheckMainPop()
        {
            if (WindowUI.IsWindowOpened(WindowID.WindowID_MailInfo) || list.Find(IsUnreadAnnouncement) is not { } mail)
                return false;
            WindowUI.ShowWindow(
                WindowID.WindowID_MailInfo,
                new MailInfoProxy(new() { data = mail, poptype = MailInfoProxy.EMailPopType.eMain })
            );
            return true;
        }

        static bool IsUnreadAnnouncement(CMailInfo mail) =>
            mail is { m_nMailType: (ushort)CMailInfo.eMailType.eForcePopType, IsReaded: false };

        void SendMailInternal(Action? onNoAnswer) =>
            NetManager.SendInternal(
                new CReqAnnonceMailList { m_nLastMailID = mLastMailID },
                SendType.eUDP,
                response =>
                {
                    // Only a missing answer brings the early retry. MSG_SELECT_DATA_FAILED counts
                    // as a reply, so the next poll waits its full time.
                    if (response.data is CRespMailList answer)
                        Receive(answer.mailList);
                    else if (
                        response.data == null
                        && response.error?.m_nStatusCode != CCommonRespMsg.MSG_SELECT_DATA_FAILED
                    )
                        onNoAnswer?.Invoke();
                }
            );

        void Receive(CMailInfo[] mails)
        {
            foreach (var mail in mails)
                AddMail(mail);
            Notify(NotifyConst.MainUI.MailUpdate);
            Refresh();
        }

        void Mark(ref bool flag)
        {
            // A mark that is already set costs no sorting and no write.
            if (flag)
                return;
            flag = true;
            // IsShowRed is the first sort key, so the mail may have to move once it is marked.
            Sort();
            Refresh();
        }

        // In place, since the mail window holds the list.
        void Sort() =>
            list.Sort(
                (a, b) =>
                    (b.IsShowRed, b.m_i64PubTime, b.m_nMailID).CompareTo((a.IsShowRed, a.m_i64PubTime, a.m_nMailID))
            );
    }
}
