namespace Mirvex;

/// <summary>Hands over a resource on a later frame. Destroying its node before then cancels the callback.</summary>
public sealed class LoadSyncCtrl : Component
{
    public bool bComplete { get; private set; }

    /// <param name="complete">Gets null when there is no such resource.</param>
    public static LoadSyncCtrl? Load<T>(string path, Action<T?>? complete)
        where T : class, IAsset<T>
    {
        if (complete == null)
            return null;
        var loader = new Node($"LoadSyncCtrl.Load[{path}]").Add<LoadSyncCtrl>();
        loader.StartRoutine(
            Assets.LoadLater<T>(
                path,
                resource =>
                {
                    loader.bComplete = true;
                    loader.Node.Destroy();
                    complete(resource);
                }
            )
        );
        return loader;
    }
}
