namespace Mirvex;

// The part of the main scene in which the nodes are found.
public static partial class GameNode
{
    public const float CameraPitch = 55;

    const float CameraDistance = 40;
    const float CameraSize = 10.5f;

    // In the order of CameraShakeType.
    static readonly Clip[] Shakes =
    [
        Shake("CamShake_Crit", seconds: 0.14f, sideways: 0.07f, vertical: 0.1f),
        Shake("CamShake_BridgeDown", seconds: 0.4f, sideways: 0.06f, vertical: 0.26f),
        Shake("CamShake_FirstDrop", seconds: 0.3f, sideways: 0.04f, vertical: 0.4f),
        Shake("CamShake_EquipDrop", seconds: 0.22f, sideways: 0.05f, vertical: 0.18f),
    ];

    /// <summary>The layers from back to front. Rewards and item tips open over "Front2", so "FrontEvent" follows it.</summary>
    internal static Node BuildInterface() =>
        new Node("UIRoot")
            .Having(new Canvas())
            .Having(new EventSystemCtrl())
            .With(
                Layer("Main"),
                Layer("InGame").With(Layer("HPParent"), Layer("Joy"), Layer("GameUI"), Layer("GameUI2"), Layer("Tips")),
                Layer("Front"),
                Layer("Front2"),
                Layer("FrontEvent"),
                Layer("Front3"),
                Layer("FrontMask"),
                Layer("FrontNet"),
                Layer("FrontTips")
            );

    /// <summary>The battle camera looks at the rig's origin, and is off outside a battle. Shakes move "Child".</summary>
    internal static Node BuildCameraRig()
    {
        var battle = new Node("Camera") { Angles = new(CameraPitch, 0, 0), Active = false };
        battle.LocalPosition = -battle.Forward * CameraDistance;
        battle.Add(
            new Camera
            {
                Size = CameraSize,
                ClearColor = Color.Hex(0x14122b),
                LayerMask = ~Layers.Mask(LayerManager.Hide, LayerManager.UI),
            }
        );
        // The canvas draws itself; this camera only converts between its world and the screen.
        var overlay = new Node("UICamera").Having(new Camera { Enabled = false }).Having(new UICameraCtrl());
        return new Node("CameraControlM")
            .Having(new ClipPlayer(Shakes))
            .Having(new CameraControlM())
            .With(new Node("Child").With(battle, overlay), SoundManager.BuildMusicSource());
    }

    static Node Layer(string name) => Ui.Frame(name).Fill();

    static Clip Shake(string name, float seconds, float sideways, float vertical) =>
        new Clip(name, seconds)
            .Key("Child", Channel.X, 0, sideways, -sideways * 0.7f, sideways * 0.35f, 0)
            .Key("Child", Channel.Z, 0, vertical, -vertical * 0.7f, vertical * 0.4f, -vertical * 0.15f, 0);
}
