/*
 * Moves clip players on once a frame and turns their clips into node poses. StepAll advances the
 * running players and poses them at once, except those that pose only for drawing, which wait for
 * PoseAllForDrawing. Pose gathers the current clip's values, fades them, adds the ambient clip and
 * applies the result.
 */
namespace Mirvex.Engine;

public sealed partial class ClipPlayer
{
    static readonly List<ClipPlayer> running = [];

    readonly List<PosedNode> posedNodes = [];
    bool poseIsStale;

    /// <summary>
    /// Keeps time every frame but moves the nodes only for a picture. For crowds, whose joints no game logic reads.
    /// </summary>
    public bool PosesOnlyForDrawing { get; set; }

    /// <summary>Brings the nodes up to date at once.</summary>
    public void Pose()
    {
        if (!poseIsStale)
            return;
        // Cleared before any driver runs, so that a clip started by a driver marks the pose stale
        // again.
        poseIsStale = false;
        Gather(current);
        // 0.1 s into a fade of 0.4 s gives 0.25; a length of 0 gives 1 without dividing.
        var progress = fadeElapsed < fadeLength ? fadeElapsed / fadeLength : 1;
        foreach (var posed in posedNodes)
            posed.Fade(progress);
        // Comes after Fade, which has stored the pose that a later fade starts from, so ambient
        // motion is neither blended nor stored.
        Gather(ambient);
        foreach (var posed in posedNodes)
            posed.Apply();
    }

    internal static void StepAll()
    {
        // A driver may switch players on and off.
        using var players = Scratch<ClipPlayer>.Rent();
        players.Items.AddRange(running);
        foreach (var player in players.Items)
        {
            if (!player.IsRunning)
                continue;
            player.Advance(player.UsesRealTime ? Clock.RealDelta : Clock.Delta);
            if (!player.PosesOnlyForDrawing)
                Log.Guard(static player => player.Pose(), player);
        }
    }

    internal static void PoseAllForDrawing()
    {
        foreach (var player in running)
        {
            if (player.PosesOnlyForDrawing)
                player.Pose();
        }
    }

    protected override void Created()
    {
        // Neighbours should not beat their wings in step.
        ambient?.Advance(Node.Id * 0.37f);
    }

    protected override void Activated()
    {
        running.Add(this);
        if (AutoPlay != null)
            Restart(AutoPlay);
    }

    protected override void Deactivated() => running.Remove(this);

    void Gather(State? state)
    {
        if (state == null)
            return;
        // Bound once per state: a track whose node is missing now stays null and is skipped from
        // then on.
        var targets = state.Targets ??= [.. state.Clip.Tracks.Select(Bind)];
        for (var i = 0; i < targets.Length; i++)
        {
            if (targets[i] is not { } target)
                continue;
            var track = state.Clip.Tracks[i];
            if (track.Driver != null)
                track.Driver(target.Node, track.ValueAt(state.Time));
            else
                target.Gather(track.Channel, track.ValueAt(state.Time));
        }
    }

    PosedNode? Bind(Track track)
    {
        if ((track.Path == "" ? Node : Node.Find(track.Path)) is not { } node)
            return null;
        // Clips share one entry per node, so their values combine and its rest pose is taken once.
        var posed = posedNodes.Find(known => known.Node == node);
        if (posed == null)
            posedNodes.Add(posed = new(node));
        if (track.Driver == null)
            posed.Claim(track.Channel);
        return posed;
    }
}
