/*
 * Builds a Clip from its written lines, each of which describes one channel of a joint. Read
 * gathers the lines through LinesOf, takes the length from the time line and hands the rest to
 * AddTrack, which parses the keys and sets them on each matching joint. Key times are fractions of
 * the clip until AddTrack multiplies them by its length.
 */
namespace Mirvex.Content.Models;

/// <summary>Makes clips from lines such as "body pitch: 0 -20@.7 15", for the joints that a model really has.</summary>
sealed class ClipReader(Dictionary<string, ClipLines> clips, Skeleton skeleton, List<Joint> joints, float scale)
{
    public Clip Read(string name)
    {
        var lines = LinesOf(name, []);
        if (!lines.TryGetValue("time", out var time))
            throw (lines.Values.FirstOrDefault() ?? new()).Fault($"The clip '{name}' has no time.");
        if (time.Words is not ([_] or [_, "loop"]) || time.Number(time.Words[0]) is not (> 0 and var length))
            throw time.Fault("A time should read: SECONDS [loop].");

        var clip = new Clip(name, length, loops: time.Words.Length == 2);
        foreach (var (key, line) in lines.Where(line => line.Key is not ("time" or "like")))
            AddTrack(clip, key, line);
        return clip;
    }

    ClipLines LinesOf(string name, string[] heirs)
    {
        if (!clips[name].TryGetValue("like", out var like) || like.Text == "none")
            return clips[name];
        // The heirs are the clips that led here. If a is like b and b is like a, the third call
        // gets a with the heirs a and b, and faults instead of recursing for ever.
        if (!clips.ContainsKey(like.Text) || heirs.Contains(name))
            throw like.Fault($"'{name}' cannot be like '{like.Text}'.");
        return ModelSource.Retune(LinesOf(like.Text, [.. heirs, name]), clips[name]);
    }

    void AddTrack(Clip clip, string key, SourceLine line)
    {
        if (
            key.Split(' ') is not [var jointName, var channelName]
            || !Enum.TryParse<Channel>(channelName, true, out var channel)
        )
            throw line.Fault($"'{key}' should be a joint and one of {string.Join(", ", Enum.GetNames<Channel>())}.");

        var keys = ReadKeys(line);
        var alternates = line.Words.Contains("alternate");
        foreach (var joint in skeleton.Find(jointName, line).Where(joints.Contains))
        {
            // Left joints take the opposite sign on these channels, so that one line can move both
            // sides as mirror images.
            var mirrored = joint.IsLeft && channel is Channel.X or Channel.Yaw or Channel.Roll;
            // This rests on the order of Channel: values up to Z are multiplied by the scale,
            // later ones are not.
            var factor = (mirrored ? -1 : 1) * (channel <= Channel.Z ? scale : 1);
            var own = joint.IsLeft && alternates ? HalfATurnLater(keys) : keys;
            clip.Key(joint.Path, channel, [.. own.Select(k => (k.Time * clip.Length, k.Value * factor))]);
        }
    }

    /// <summary>Times are fractions of the clip. Keys without one are spread evenly between those that have one.</summary>
    static (float Time, float Value)[] ReadKeys(SourceLine line)
    {
        var repeats = 1;
        List<(float Time, float Value)> keys = [];
        foreach (var word in line.Words.Where(word => word != "alternate"))
        {
            if (word[0] == 'x')
                repeats = (int)line.Number(word[1..]);
            else if (word.Split('@') is [var value, var time])
                keys.Add((line.Number(time), line.Number(value)));
            else
                keys.Add((keys.Count == 0 ? 0 : float.NaN, line.Number(word)));
        }
        if (keys.Count == 0 || repeats < 1)
            throw line.Fault("A track needs a key.");
        // A first key without a time already has 0, and a last one gets 1, so the search below
        // always finds a timed key.
        if (float.IsNaN(keys[^1].Time))
            keys[^1] = (1, keys[^1].Value);

        for (var i = 1; i < keys.Count; i++)
        {
            var timed = keys.FindIndex(i, key => !float.IsNaN(key.Time));
            // Each key goes an equal share of the way to the next timed one. For "0 10 20 30" the
            // second goes 1/3 of the way from 0 to 1 and the third 1/2 of the way from 1/3 to 1,
            // which gives 0, 1/3, 2/3 and 1.
            keys[i] = (float.Lerp(keys[i - 1].Time, keys[timed].Time, 1f / (timed - i + 1)), keys[i].Value);
            if (keys[i].Time <= keys[i - 1].Time || keys[i].Time > 1)
                throw line.Fault("Key times must rise from 0 to 1.");
        }
        // With x2, "0 10 0" gets the times 0, .25, .5, .75 and 1. One turn ends on the same key
        // with which the next begins, and Distinct drops the second.
        return
        [
            .. Enumerable
                .Range(0, repeats)
                .SelectMany(turn => keys.Select(key => ((turn + key.Time) / repeats, key.Value)))
                .Distinct(),
        ];
    }

    /// <summary>
    /// Copies shifted both ways fill the clip with its second half first: the values 0, 30, 0 at 0,
    /// .5 and 1 become 30, 0, 30. The outer keys, here at -.5 and 1.5, are kept.
    /// </summary>
    static (float Time, float Value)[] HalfATurnLater((float Time, float Value)[] keys) =>
        [
            .. keys.Select(key => (key.Time - 0.5f, key.Value))
                .Concat(keys.Select(key => (key.Time + 0.5f, key.Value)))
                .Distinct(),
        ];
}
