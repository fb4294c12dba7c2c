namespace Mirvex;

/// <summary>A stored section of the profile.</summary>
public abstract class LocalSaveBase
{
    /// <summary>Reports a change. The section's file has been written, or in a frame given to its writer, when this returns.</summary>
    public void Refresh() => OnRefresh();

    /// <summary>Most sections live in the main record.</summary>
    protected virtual void OnRefresh() => FileUtils.RefreshELocal();
}
