namespace Mirvex;

/// <summary>Where the generic holders keep their instances: a generic type's own statics could not be reset.</summary>
static class Singletons
{
    public static readonly Dictionary<Type, object> Instances = [];

    /// <summary>Component singletons that were destroyed and are never made again.</summary>
    public static readonly HashSet<Type> Ended = [];

    public static T? Find<T>()
        where T : class => Instances.TryGetValue(typeof(T), out var instance) ? (T)instance : null;

    public static T Keep<T>(T instance)
        where T : class => (T)(Instances[typeof(T)] = instance);
}

/// <summary>A plain object that is made on first use and lives as long as the process.</summary>
public abstract class CInstance<T>
    where T : class, new()
{
    public static T Instance => Singletons.Find<T>() ?? Singletons.Keep(new T());
}

/// <summary>A component that is found in the scene or made on first use. Once destroyed, it stays gone.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    public static T? Instance
    {
        get
        {
            if (Singletons.Ended.Contains(typeof(T)))
                return null;
            if (Singletons.Find<T>() is { Exists: true } known)
                return known;
            if (Scene.FindComponent<T>() is { } found)
                return Singletons.Keep(found);
            var node = new Node($"(singleton) {typeof(T).FullName}") { SurvivesSceneLoad = true };
            return node.Add(Singletons.Keep(new T()));
        }
    }

    protected override void Destroyed()
    {
        Singletons.Instances.Remove(typeof(T));
        Singletons.Ended.Add(typeof(T));
    }
}
