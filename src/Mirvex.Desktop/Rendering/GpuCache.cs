using System.Diagnostics;

namespace Mirvex.Desktop;

/// <summary>Something that takes up the graphics card's memory until it is disposed.</summary>
abstract class GpuResource : IDisposable
{
    public bool IsDisposed { get; private set; }
    public int LastUsed { get; set; }

    public virtual void Dispose() => IsDisposed = true;
}

/// <summary>Uploads textures and meshes when they are first drawn, and lets go of those not drawn for a while.</summary>
sealed class GpuCache(int idleFrames)
{
    readonly List<GpuResource> resources = [];
    int frame;

    /// <summary>Null for a target that no camera has drawn into.</summary>
    public GpuTexture? Get(Texture texture)
    {
        if (texture.Uploaded is not GpuTexture { IsDisposed: false } uploaded)
        {
            if (texture.Kind == TextureKind.Target)
                return null;
            texture.Uploaded = uploaded = Keep(GpuTexture.Upload(texture));
        }
        uploaded.Refresh(texture);
        uploaded.LastUsed = frame;
        return uploaded;
    }

    public GpuMesh Get(Mesh mesh)
    {
        if (mesh.Uploaded is not GpuMesh { IsDisposed: false } uploaded)
        {
            var start = Stopwatch.GetTimestamp();
            mesh.Uploaded = uploaded = Keep(new GpuMesh(mesh));
            Stalls.Add(StallCause.Upload, start);
        }
        uploaded.LastUsed = frame;
        return uploaded;
    }

    public Surface GetSurface(Texture target, float pixelsPerUnit)
    {
        var old = target.Uploaded is Surface { IsDisposed: false } live ? live : null;
        var surface = Surface.Reuse(
            old,
            (int)(target.Width * pixelsPerUnit),
            (int)(target.Height * pixelsPerUnit),
            smooth: true
        );
        if (surface != old)
            target.Uploaded = Keep(surface);
        surface.LastUsed = frame;
        return surface;
    }

    public void EndFrame()
    {
        frame++;
        for (var i = resources.Count - 1; i >= 0; i--)
        {
            if (!resources[i].IsDisposed && frame - resources[i].LastUsed > idleFrames)
                resources[i].Dispose();
            if (resources[i].IsDisposed)
                resources.RemoveAt(i);
        }
    }

    T Keep<T>(T resource)
        where T : GpuResource
    {
        resources.Add(resource);
        return resource;
    }
}
