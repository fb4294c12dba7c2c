namespace Mirvex;

/// <summary>The scene in which the whole game runs. Its components are created, and then started, in this order.</summary>
public static class MainScene
{
    public const string Name = "Main";

    [Template("Scenes/" + Name)]
    static Node Build() =>
        new Node().With(
            Carrying<DebugTest>(),
            Carrying<HoldManager>(),
            Carrying<ReleaseManager>(),
            GameNode.BuildInterface(),
            GameNode.BuildCameraRig(),
            new Node("light"),
            new Node("SoundNode"),
            Carrying<SoundManager>(),
            Carrying<ApplicationEvent>(),
            Carrying<GameLauncher>(),
            Carrying<MobileNotificationController>(),
            Carrying<GoogleMobileAdsDemoScript>(),
            Carrying<PurchaseManager>()
        );

    static Node Carrying<T>()
        where T : Component, new() => new Node(typeof(T).Name).Add<T>().Node;
}
