namespace Mirvex;

/// <summary>Fits the interface camera to the screen, once.</summary>
public sealed class UICameraCtrl : Component
{
    protected override void Started()
    {
        Node.Require<Camera>().Size = GameLogic.Height / 2;
        Node.Position = new(GameLogic.Width / 2, GameLogic.Height / 2, -100);
        Destroy();
    }
}

/// <summary>Shrinks its node to fit a screen that is narrower than the design, once.</summary>
public sealed class UIWidthScaler : Component
{
    protected override void Started()
    {
        Node.LocalScale = new(GameLogic.WidthScaleAll);
        Enabled = false;
    }
}
