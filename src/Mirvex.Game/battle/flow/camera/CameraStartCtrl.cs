/*
 * Widens the camera's view over 0.35 seconds. Begin hooks OnUpdate into Updater, and it stays
 * hooked until the zoom ends or DeInit is called.
 */
namespace Mirvex;

/// <summary>The zoom at the start of a battle.</summary>
public sealed class CameraStartCtrl(Camera camera, Action? onEnd)
{
    const float Seconds = 0.35f;

    float startTime;

    public void Begin()
    {
        startTime = Updater.AliveTime;
        Updater.AddUpdate(nameof(CameraStartCtrl), OnUpdate);
    }

    public void DeInit() => Updater.RemoveUpdate(nameof(CameraStartCtrl), OnUpdate);

    void OnUpdate(float delta)
    {
        // Halfway, at 0.175 seconds, the size is 8.25 times SizeRatio.
        var progress = MathF.Min((Updater.AliveTime - startTime) / Seconds, 1);
        camera.Size =
            CameraControlM.SizeRatio
            * float.Lerp(CameraControlM.CameraStartSize, CameraControlM.CameraEndSize, progress);
        if (progress < 1)
            return;
        // Unhooked before the callback, which may start another zoom.
        DeInit();
        onEnd?.Invoke();
    }
}
