namespace Mirvex;

// Opening the door, and what a beaten boss leaves.
public abstract partial class RoomGenerateBase
{
    const float DoorDelay = 1.5f;
    const int BossBeatenBuff = 1100;
    const int DemonInitRatio = 100;

    // Where the angel or demon stands.
    const int BossRewardColumn = 5;
    const int BossRewardRow = 3;

    int? openedRoom;
    int demonChance = DemonInitRatio;
    bool magnetOn = true;

    public bool IsDoorOpen() => roomCtrl.Exists && roomCtrl.m_bOpenDoor;

    /// <summary>Asked at every creature's death.</summary>
    public void CheckOpenDoor()
    {
        if (!CanOpenDoor())
            return;
        OpenDoorDelay(DoorDelay);
        SetMagnet(true);
    }

    /// <summary>Every hit taken in a boss's room makes the angel more likely than the demon.</summary>
    public void PlayerHitted(long changehp)
    {
        if (changehp < 0)
            demonChance = Math.Max(demonChance - GameConfig.GetDemonPerHit(), GameConfig.GetDemonMin());
        OnPlayerHitted(changehp);
    }

    /// <summary>Whether the door of a room that has just been built opens at once.</summary>
    protected virtual bool gotonextdoor_canopen() => NobodyIsLeft;

    protected virtual bool CanOpenDoor() => NobodyIsLeft;

    /// <summary>The last room's boss leaves no reward.</summary>
    protected virtual bool IsLastRoom() => true;

    protected virtual void OnOpenDoor() { }

    protected virtual void OnPlayerHitted(long changehp) { }

    /// <summary>Once in a room. The snapshot is written now, so it always names the last room cleared.</summary>
    protected void OpenDoorDelay(float seconds)
    {
        if (openedRoom == currentRoomID)
            return;
        openedRoom = currentRoomID;
        GameLogic.Release.Bullet.CacheAll();
        if (CurrentRoom.RoomType == RoomType.eBoss)
            GameLogic.SendBuff(GameLogic.Self, BossBeatenBuff);
        UpdateBattleIn();
        if (seconds <= 0)
        {
            OpenDoor();
            return;
        }
        mSequencePool
            .Get()
            .Wait(seconds)
            .Call(() =>
            {
                GameNode.CameraShake(CameraShakeType.Crit);
                OpenDoor();
            });
    }

    /// <summary>Shuts the door of a room that was built empty, so that it opens again when its waves are beaten.</summary>
    public void CloseDoor()
    {
        roomCtrl.SetDoor(open: false);
        openedRoom = null;
    }

    // The hero counts requests for its magnet, so each room may take one away and give one back, no more.
    void SetMagnet(bool on)
    {
        if (magnetOn == on || !GameLogic.Self.Exists)
            return;
        magnetOn = on;
        GameLogic.Self.SetAbsorb(on);
    }

    void OpenDoor()
    {
        GameLogic.Hold.Sound.PlayUI(SoundId.DoorOpens);
        roomCtrl.SetDoor(open: true);
        if (CurrentRoom.RoomType == RoomType.eBoss && !IsLastRoom())
            GiveBossReward();
        OnOpenDoor();
    }

    void GiveBossReward()
    {
        var hero = GameLogic.Self.m_EntityData;
        var attributes = hero.attribute;
        hero.UpdateShieldValueChange(attributes.KillBossShield.Value);
        hero.UpdateShieldValueChange(
            (long)MathF.Ceiling(attributes.KillBossShieldPercent.Value * attributes.GetHPBase())
        );
        var demon = GameLogic.Random(0, 100) < demonChance || hero.GetOnlyDemon();
        Maps.CreateOneGoods(demon ? EventGoodsId.Demon : EventGoodsId.Angel, BossRewardColumn, BossRewardRow);
    }
}
