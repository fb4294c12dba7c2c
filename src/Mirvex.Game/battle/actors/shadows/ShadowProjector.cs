/*
 * Gathers the casters once at the start and then, in each LateTick, fits the light camera to a box
 * around those that still exist, so a caster added later does not widen the box.
 */
namespace Mirvex;

/// <summary>Projects true shadows of the casters that stand on the node "Plane" when it starts, wherever they go.</summary>
public sealed class ShadowProjector : Component
{
    public float boundsOffset = 1;

    MeshRenderer[] _shadowCasterList = [];
    Camera _lightCamera;

    protected override void Started()
    {
        _lightCamera = ShadowUtils.AddLightCamera(Node.GetOrAdd<Projector>(), LayerManager.ShadowCaster);
        _shadowCasterList =
        [
            .. (Scene.Find("Plane")?.Children ?? [])
                .Where(child => child.Layer == LayerManager.ShadowCaster)
                .SelectMany(child => child.GetAllInChildren<MeshRenderer>()),
        ];
    }

    protected override void LateTick()
    {
        var bounds = default(Bounds);
        foreach (var caster in _shadowCasterList)
        {
            if (caster.Exists)
                bounds = bounds.Including(caster.Bounds);
        }
        // The margin goes on every side: a half size of 3 becomes 4 at the default offset. With no
        // caster left, only the margin remains.
        ShadowUtils.SetLightCamera(
            bounds with
            {
                HalfSize = bounds.HalfSize + new Vector3(boundsOffset),
            },
            _lightCamera
        );
    }
}
