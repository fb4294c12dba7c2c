namespace Mirvex;

/// <summary>Circles its owner, from room to room, until it runs into an enemy.</summary>
public sealed class EntityPartBody1802 : EntityPartBody1803
{
    protected override void OnGotoNextRooms(RoomGenerateBase.Room room) =>
        SetPosition(m_Parent!.position + new Vector3(GameLogic.Random(-2f, 2f), 0, GameLogic.Random(0f, 2f)));

    protected override void OnDeInitLogic()
    {
        m_Parent?.RemoveRotateFollow(this);
        base.OnDeInitLogic();
    }
}

/// <summary>Hits the first enemy that it touches, and is gone.</summary>
public class EntityPartBody1803 : EntityPartBodyBase
{
    protected override void OnTriggerEnterExtra(Collider other)
    {
        if (!GetColliderEnable() || EnemyOf(other.Node) is not { } enemy)
            return;
        GameLogic.SendHit_Body(enemy, this, -m_EntityData.GetBodyHit(), SoundId.BodyContact);
        Vanish();
    }
}

/// <summary>Armed from the start.</summary>
public sealed class EntityPartBody1804 : EntityPartBodyBase
{
    protected override void StartInit()
    {
        base.StartInit();
        InitWeapon(m_Data.WeaponID);
    }
}
