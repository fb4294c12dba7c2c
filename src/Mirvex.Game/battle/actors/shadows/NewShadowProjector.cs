namespace Mirvex;

/// <summary>
/// Projects true shadows of the meshes within a box, unless the quality is low. That draws each of them twice, so rooms
/// carry none and use <see cref="BlobShadow"/>s.
/// </summary>
public sealed class NewShadowProjector : Singleton<NewShadowProjector>
{
    const int DefaultLayer = 0;

    public float boundsOffset = 1;

    /// <summary>The box that holds the casters. It is taken as not turned.</summary>
    public BoxCollider? bc;

    Projector? _projector;
    Camera? _lightCamera;

    public void OnSetProjector()
    {
        var on = GameLogic.QualityID != GameLogic.LowQuality;
        _projector?.Enabled = on;
        _lightCamera?.Enabled = on;
    }

    protected override void Created() => Node.SurvivesSceneLoad = true;

    protected override void Started()
    {
        _projector = Node.GetOrAdd<Projector>();
        _lightCamera = ShadowUtils.AddLightCamera(_projector, DefaultLayer);
        OnSetProjector();
    }

    protected override void LateTick()
    {
        if (!bc.Exists || _lightCamera is not { Enabled: true })
            return;
        var halfSize = Vector3.Abs(bc.Size * bc.Node.WorldScale) / 2 + new Vector3(boundsOffset);
        ShadowUtils.SetLightCamera(new(bc.Node.ToWorldPoint(bc.Center), halfSize), _lightCamera);
    }
}
