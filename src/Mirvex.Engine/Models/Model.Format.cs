/*
 * Turns a model into a flat binary stream and back. The stream carries no field names, so Read
 * must take the values in exactly the order and types in which Write puts them, and a change to
 * one needs the same change in the other. Lists start with their length, which Counted writes
 * ahead of the items; meshes read and write their own section in between.
 */
namespace Mirvex.Engine;

public sealed partial class Model
{
    // Loops rather than one generic reader: a model is first read when it is first shown, and generic code over
    // value types would be compiled then.
    public static Model Read(BinaryReader reader)
    {
        var height = reader.ReadSingle();
        var radius = reader.ReadSingle();
        var joints = new ModelJoint[Count(reader)];
        for (var i = 0; i < joints.Length; i++)
        {
            // Tuple elements are evaluated from left to right, so the name is read before the
            // parent, as written.
            var (name, parent) = (reader.ReadString(), reader.ReadInt32());
            // The position is stored as a counted list: a 3, then x, y and z. The vector's
            // constructor throws if there are fewer than three.
            var axes = new float[Count(reader)];
            for (var axis = 0; axis < axes.Length; axis++)
                axes[axis] = reader.ReadSingle();
            joints[i] = new(name, parent, new(axes));
        }
        var mesh = Mesh.Read(reader);
        var skins = new (string Name, Mesh Mesh)[Count(reader)];
        for (var i = 0; i < skins.Length; i++)
            skins[i] = (reader.ReadString(), Mesh.Read(reader));
        var clips = new Clip[Count(reader)];
        for (var i = 0; i < clips.Length; i++)
            clips[i] = ReadClip(reader);
        return new()
        {
            Height = height,
            Radius = radius,
            Joints = joints,
            Mesh = mesh,
            Skins = skins,
            Clips = clips,
        };
    }

    static Clip ReadClip(BinaryReader reader)
    {
        var clip = new Clip(reader.ReadString(), reader.ReadSingle(), reader.ReadBoolean());
        for (var tracks = reader.ReadInt32(); tracks > 0; tracks--)
        {
            var (path, channel) = (reader.ReadString(), (Channel)reader.ReadByte());
            var keys = new (float, float)[Count(reader)];
            for (var i = 0; i < keys.Length; i++)
                keys[i] = (reader.ReadSingle(), reader.ReadSingle());
            clip.Key(path, channel, keys);
        }
        return clip;
    }

    /// <summary>
    /// Checked before an array is made, so a corrupt length is reported as invalid data and not as
    /// an overflow.
    /// </summary>
    static int Count(BinaryReader reader) =>
        reader.ReadInt32() is >= 0 and var count ? count : throw new InvalidDataException("A negative count.");

    public void Write(BinaryWriter writer)
    {
        writer.Write(Height);
        writer.Write(Radius);
        foreach (var (name, parent, position) in Counted(Joints))
        {
            writer.Write(name);
            writer.Write(parent);
            foreach (var axis in Counted([position.X, position.Y, position.Z]))
                writer.Write(axis);
        }
        Mesh.Write(writer);
        foreach (var (name, mesh) in Counted(Skins))
        {
            writer.Write(name);
            mesh.Write(writer);
        }
        foreach (var clip in Counted(Clips))
            WriteClip(clip);

        void WriteClip(Clip clip)
        {
            writer.Write(clip.Name);
            writer.Write(clip.Length);
            writer.Write(clip.Loops);
            foreach (var track in Counted(clip.Tracks))
            {
                writer.Write(track.Path);
                // Stored as a number, so renumbering the channels would change the meaning of
                // models already written.
                writer.Write((byte)track.Channel);
                foreach (var (time, value) in Counted(track.Keys))
                {
                    writer.Write(time);
                    writer.Write(value);
                }
            }
        }

        // Writes the length as soon as it is called, before the loop around it asks for the first
        // item; an empty list leaves just a 0.
        IReadOnlyList<T> Counted<T>(IReadOnlyList<T> items)
        {
            writer.Write(items.Count);
            return items;
        }
    }
}
