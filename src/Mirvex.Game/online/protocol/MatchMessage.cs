namespace Mirvex;

public enum MatchMessageType : short
{
    eInvalid = 0,
    eGameStart = 10,
    eGameEnd = 11,
    eUserComeIn = 12,
    eUserLeave = 13,
    eLearnSkill = 21,
    eDead = 22,
    eReborn = 23,
    eScoreUpdate = 24,
}

/// <summary>Something that one player of a match tells the other.</summary>
public sealed record MatchMessage(string nickname, string userid, MatchMessageType msgtype, int argint, uint time);
