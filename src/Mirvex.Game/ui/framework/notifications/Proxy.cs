namespace Mirvex;

/// <summary>Carries a window's arguments from its opener to its controller.</summary>
public abstract class Proxy
{
    /// <summary>A callback for the window to run; the single shop runs it on closing.</summary>
    public Action? Event_Para0 { get; set; }

    public Action<object?>? Event_Para1 { get; set; }
}

/// <inheritdoc/>
public abstract class Proxy<T>(T data) : Proxy
{
    public T Data => data;
}
