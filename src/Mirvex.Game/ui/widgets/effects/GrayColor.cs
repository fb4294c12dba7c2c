namespace Qor.UI;

/// <summary>Drains the colour of the node's graphic for as long as it is enabled.</summary>
public class GrayColor : Component
{
    public Graphic graphic => field ??= Node.Require<Graphic>();

    protected override void Activated() => graphic.Grey = true;

    protected override void Deactivated() => graphic.Grey = false;
}
