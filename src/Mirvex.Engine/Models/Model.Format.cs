namespace Mirvex.Engine;

public sealed partial class Model
{
    public static Model Read(BinaryReader reader)
    {
        return new()
        {
            Height = reader.ReadSingle(),
            Radius = reader.ReadSingle(),
            Joints = Many(() => new ModelJoint(reader.ReadString(), reader.ReadInt32(), new(Many(reader.ReadSingle)))),
            Mesh = Mesh.Read(reader),
            Skins = Many(() => (reader.ReadString(), Mesh.Read(reader))),
            Clips = Many(ReadClip),
        };

        Clip ReadClip()
        {
            var clip = new Clip(reader.ReadString(), reader.ReadSingle(), reader.ReadBoolean());
            for (var tracks = reader.ReadInt32(); tracks > 0; tracks--)
                clip.Key(
                    reader.ReadString(),
                    (Channel)reader.ReadByte(),
                    Many(() => (reader.ReadSingle(), reader.ReadSingle()))
                );
            return clip;
        }

        T[] Many<T>(Func<T> read) => [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => read())];
    }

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
                writer.Write((byte)track.Channel);
                foreach (var (time, value) in Counted(track.Keys))
                {
                    writer.Write(time);
                    writer.Write(value);
                }
            }
        }

        IReadOnlyList<T> Counted<T>(IReadOnlyList<T> items)
        {
            writer.Write(items.Count);
            return items;
        }
    }
}
