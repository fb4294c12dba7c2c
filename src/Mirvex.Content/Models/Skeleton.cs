namespace Mirvex.Content.Models;

/// <summary>A joint in the rest pose, in the model's space. Nothing is turned at rest.</summary>
sealed record Joint(string Name, Joint? Parent, Vector3 Pivot, bool IsLeft, bool IsPoint)
{
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";
}

/// <summary>The joints of a model, read from lines such as "arm: .3 .6 0 on body pair".</summary>
sealed class Skeleton
{
    public const string Root = "root";

    readonly List<Joint> joints = [new(Root, null, Vector3.Zero, false, true)];

    public Skeleton(Dictionary<string, SourceLine> lines)
    {
        foreach (var (name, line) in lines)
        {
            if (
                line.Words is not [var x, var y, var z, "on", var parent, .. var flags]
                || flags.Except(["pair", "point"]).Any()
            )
                throw line.Fault($"The joint '{name}' should read: X Y Z on PARENT [pair] [point].");
            if (joints.Exists(joint => joint.Name == name))
                throw line.Fault($"There is a joint '{name}' already.");
            Vector3 pivot = new(line.Number(x), line.Number(y), line.Number(z));
            var parents = Find(parent, line);
            var isPoint = flags.Contains("point");
            if (flags.Contains("pair"))
            {
                joints.Add(new(name + "R", parents[0], pivot, false, isPoint));
                joints.Add(new(name + "L", parents[^1], pivot with { X = -pivot.X }, true, isPoint));
            }
            else
                joints.Add(new(name, parents[0], pivot, false, isPoint));
        }
    }

    /// <summary>A line with only a position moves the inherited joint.</summary>
    public static SourceLine Move(SourceLine inherited, SourceLine own) =>
        own.Words.Length == 3 ? own.With(string.Join(' ', [.. own.Words, .. inherited.Words.Skip(3)])) : own;

    /// <summary>One joint, or for the name of a pair the right and the left one.</summary>
    public Joint[] Find(string name, SourceLine line) =>
        joints.Where(joint => joint.Name == name || joint.Name == name + "R" || joint.Name == name + "L").ToArray()
            is [_, ..] found
            ? found
            : throw line.Fault(
                $"There is no joint '{name}'; there are {string.Join(", ", joints.Select(joint => joint.Name))}."
            );

    /// <summary>The joints that carry parts or are points to attach to, and their ancestors; parents come first.</summary>
    public List<Joint> Needed(IEnumerable<Joint> carrying)
    {
        HashSet<Joint> needed = [];
        foreach (var leaf in carrying.Concat(joints.Where(joint => joint.IsPoint)))
        {
            for (var joint = leaf; joint != null; joint = joint.Parent)
                needed.Add(joint);
        }
        return joints.FindAll(needed.Contains);
    }
}
