namespace Qor;

/// <summary>A component on a lasting node of its own, made on first use and again after it was destroyed.</summary>
public abstract class SingletonMono<T> : Component
    where T : SingletonMono<T>, new()
{
    public static T Instance
    {
        get
        {
            if (Singletons.Find<T>() is { Exists: true } known)
                return known;
            var made = new Node(typeof(T).Name) { SurvivesSceneLoad = true }.Add(Singletons.Keep(new T()));
            made.OnInstanceCreate();
            return made;
        }
    }

    protected virtual void OnInstanceCreate() { }
}
