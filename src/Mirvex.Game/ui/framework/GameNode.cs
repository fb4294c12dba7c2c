namespace Mirvex;

/// <summary>The well-known nodes of the main scene.</summary>
public static partial class GameNode
{
    public static Node m_Battle => field.Exists ? field : field = FindOrMake("BattleRoot");
    public static Node SoundNode => field.Exists ? field : field = FindOrMake("SoundNode");

    public static Camera m_Camera =>
        field.Exists
            ? field
            : field =
                Scene.Find("CameraControlM/Child/Camera")?.Get<Camera>()
                ?? throw new InvalidOperationException("The scene has no battle camera.");
    public static SoundSource BackgroundMusic =>
        field ??= Scene.Find("CameraControlM/backgroundmusic")!.Require<SoundSource>();

    static Node FindOrMake(string rootName) => Scene.Find(rootName) ?? new Node(rootName);
}
