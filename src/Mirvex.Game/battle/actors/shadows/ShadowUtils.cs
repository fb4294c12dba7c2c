namespace Mirvex;

/// <summary>Sets up and aims the light camera of a projected shadow.</summary>
public static class ShadowUtils
{
    /// <summary>Keeps the aspect finite for a box that is flat as the light sees it.</summary>
    const float LeastHalfSize = 0.001f;

    /// <summary>Gives the projector a camera that draws the silhouettes of one layer.</summary>
    public static Camera AddLightCamera(Projector projector, int casterLayer) =>
        projector.Source = projector.Node.Add(
            new Camera
            {
                LayerMask = 1 << casterLayer,
                MeshesOnly = true,
                ClearColor = Color.Clear,
                Target = new(App.ScreenWidth, App.ScreenHeight, TextureKind.Target),
            }
        );

    /// <summary>Frames the box from just before its nearest corner, without turning the light.</summary>
    public static void SetLightCamera(Bounds bounds, Camera lightCamera)
    {
        var light = lightCamera.Node;
        light.Position = bounds.Center - light.Forward * ReachAlong(light.Forward);
        lightCamera.Size = ReachAlong(light.Up);
        lightCamera.Aspect = ReachAlong(light.Right) / lightCamera.Size;

        float ReachAlong(Vector3 axis) => MathF.Max(Vector3.Dot(Vector3.Abs(axis), bounds.HalfSize), LeastHalfSize);
    }
}
