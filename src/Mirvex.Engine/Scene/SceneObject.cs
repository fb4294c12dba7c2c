using System.Diagnostics.CodeAnalysis;

namespace Mirvex.Engine;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneObject
{
    private protected SceneObject() { }

    internal bool IsGone { get; private protected set; }

    /// <summary>Set while the last hooks run, so that destroying from inside them is harmless.</summary>
    private protected bool IsGoing { get; set; }

    /// <summary>Destroys the object at the end of the frame; until then it still exists and runs.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    public abstract void DestroyNow();
}

public static class SceneObjectExtensions
{
    extension([NotNullWhen(true)] SceneObject? target)
    {
        /// <summary>The one test for "still there": false for null and for what has been destroyed.</summary>
        public bool Exists => target is { IsGone: false };
    }
}
