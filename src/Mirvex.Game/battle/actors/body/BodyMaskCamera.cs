namespace Mirvex;

/// <summary>Tells a body, ten times a second while the fight is on, whether it is on screen.</summary>
sealed class BodyMaskCamera(BodyMask body)
{
    const float Interval = 0.1f;

    float nextTime;

    public void Update()
    {
        // Out of battle (the patrol's little scene) a camera of its own frames every creature.
        if (!GameLogic.InGame)
        {
            body.SetIsVislble(true);
            return;
        }
        if (Updater.AliveTime < nextTime || GameLogic.Release.Game.RoomState != RoomState.Runing)
            return;
        nextTime = Updater.AliveTime + Interval;
        var point = Utils.World2Screen(body.Node.Position);
        body.SetIsVislble(point.X is >= 0 and <= GameLogic.Width && point.Y >= 0 && point.Y <= GameLogic.Height);
    }
}
