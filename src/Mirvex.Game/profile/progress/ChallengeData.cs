namespace Mirvex;

public sealed partial class LocalSave
{
    const int FirstChallenge = 2101;

    public int Challenge_GetID() => mChallengeData.ChallengeID;

    public int Challenge_GetPassCount() => mChallengeData.ChallengeID - FirstChallenge;

    public bool Challenge_IsFirstIn() => mChallengeData.bFirstIn;

    public void Challenge_SetFirstIn()
    {
        mChallengeData.bFirstIn = false;
        mChallengeData.Refresh();
    }

    public void ChallengeSucceed()
    {
        mChallengeData.ChallengeID++;
        mChallengeData.bFirstIn = true;
        mChallengeData.Refresh();
    }

    /// <summary>The player's place in the row of challenges.</summary>
    public sealed class ChallengeData : LocalSaveBase
    {
        public int ChallengeID = FirstChallenge;

        /// <summary>A challenge was passed, and the window has not moved on to the next yet.</summary>
        public bool bFirstIn;
        public bool isinit;

        public void Init()
        {
            if (isinit)
                return;
            isinit = true;
            Refresh();
        }
    }
}
