/*
 * Gives the rest of the game its fixed nodes by name and plays the camera shakes. Each property
 * caches its node and looks it up or makes it again once the cached one no longer exists.
 * Interface and camera nodes must already be in the scene, or Find throws, while containers such
 * as the battle root are created on demand. The battle nodes can also be dropped explicitly, by
 * ForgetBattle and DestroyMonsterNode.
 */
namespace Mirvex;

/// <summary>
/// The values index the Shakes array, so a new member needs a clip at the same position there.
/// </summary>
public enum CameraShakeType
{
    Crit,
    BridgeDown,
    FirstDrop,
    EquipDrop,
}

/// <summary>The well-known nodes of the main scene. Each is found, or made, at its first use and again once destroyed.</summary>
public static partial class GameNode
{
    /// <summary>
    /// Named fields instead of property-backed ones, because ForgetBattle and DestroyMonsterNode
    /// have to clear them from outside the properties.
    /// </summary>
    static Node? battle,
        room,
        monsters,
        survivors;

    /// <summary>
    /// Exists has to be false for null as well as for a destroyed node, since the cache starts out
    /// null. The same pattern serves the properties below.
    /// </summary>
    public static Node m_Root => field.Exists ? field : field = Find("UIRoot");
    public static Node m_UIMain => field.Exists ? field : field = Find("UIRoot/Main");
    public static Node m_HP => field.Exists ? field : field = Find("UIRoot/InGame/HPParent");
    public static Node m_Joy => field.Exists ? field : field = Find("UIRoot/InGame/Joy");
    public static Node m_InGame => field.Exists ? field : field = Find("UIRoot/InGame/GameUI");
    public static Node m_InGame2 => field.Exists ? field : field = Find("UIRoot/InGame/GameUI2");
    public static Node m_Tips => field.Exists ? field : field = Find("UIRoot/InGame/Tips");
    public static Node m_Front => field.Exists ? field : field = Find("UIRoot/Front");
    public static Node m_Front2 => field.Exists ? field : field = Find("UIRoot/Front2");
    public static Node m_FrontEvent => field.Exists ? field : field = Find("UIRoot/FrontEvent");
    public static Node m_Front3 => field.Exists ? field : field = Find("UIRoot/Front3");
    public static Node m_FrontMask => field.Exists ? field : field = Find("UIRoot/FrontMask");
    public static Node m_FrontNet => field.Exists ? field : field = Find("UIRoot/FrontNet");
    public static Node m_TipsUI => field.Exists ? field : field = Find("UIRoot/FrontTips");

    public static Node m_Light => field.Exists ? field : field = Find("light");
    public static Node m_CameraParent => field.Exists ? field : field = Find("CameraControlM");
    public static ClipPlayer m_CameraAni => field.Exists ? field : field = m_CameraParent.Require<ClipPlayer>();
    public static Camera m_Camera =>
        field.Exists ? field : field = Find("CameraControlM/Child/Camera").Require<Camera>();
    public static Camera m_UICamera =>
        field.Exists ? field : field = Find("CameraControlM/Child/UICamera").Require<Camera>();
    public static SoundSource BackgroundMusic =>
        field.Exists ? field : field = Find("CameraControlM/backgroundmusic").Require<SoundSource>();

    /// <summary>
    /// Reading one of these four builds what is missing above it: m_Monster makes Room, which makes
    /// BattleRoot. A read after ForgetBattle therefore starts a new tree.
    /// </summary>
    public static Node m_Battle => battle.Exists ? battle : battle = new("BattleRoot");
    public static Node m_Room => room.Exists ? room : room = new("Room", m_Battle);
    public static Node m_Monster => monsters.Exists ? monsters : monsters = new("Monster", m_Room);
    public static Node m_SurviveResRoot => survivors.Exists ? survivors : survivors = new("SurviveResRoot", m_Battle);
    public static Node m_Net => field.Exists ? field : field = new("NetNode");
    public static Node m_MainMapRoot => field.Exists ? field : field = new("MainMapRoot");
    public static Node m_PoolParent => field.Exists ? field : field = new("PoolParent");
    public static Node m_PoolMapParent => field.Exists ? field : field = new("PoolMapParent");
    public static Node m_PlayerBullet => field.Exists ? field : field = new("PlayerBullet");
    public static Node m_BulletParent => field.Exists ? field : field = new("BulletParent");
    public static Node MapCacheNode => field.Exists ? field : field = new("MapCache");
    /// <summary>
    /// Takes a node already in the scene before making one, unlike the containers above.
    /// </summary>
    public static Node SoundNode => field.Exists ? field : field = Scene.Find("SoundNode") ?? new("SoundNode");

    /// <summary>Once the battle's tree is destroyed, so that nothing of its last room stays reachable at home.</summary>
    public static void ForgetBattle() => battle = room = monsters = survivors = null;

    /// <summary>Takes with it every creature that is still below it.</summary>
    public static void DestroyMonsterNode()
    {
        // Uses the field and not m_Monster, which would create a node, and perhaps its parents,
        // only to destroy it.
        monsters?.Destroy();
        monsters = null;
    }

    /// <summary>Only while a room is being fought. It replaces a shake that is still running.</summary>
    public static void CameraShake(CameraShakeType type)
    {
        // The cast to uint checks both ends at once: -1 becomes 4294967295, which is not below the
        // 4 clips.
        if (GameLogic.Release.Game.RoomState == RoomState.Runing && (uint)type < Shakes.Length)
            m_CameraAni.Restart(Shakes[(int)type].Name);
    }

    /// <summary>
    /// Throws with the path in the message, so a renamed node shows up at its first use and not as
    /// a null further on.
    /// </summary>
    static Node Find(string path) =>
        Scene.Find(path) ?? throw new InvalidOperationException($"The scene has no {path}.");
}
