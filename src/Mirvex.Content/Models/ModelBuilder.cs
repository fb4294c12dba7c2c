/*
 * Sculpts a resolved source's parts and skins and packs them with joints and clips into one model.
 * Build lowers the detail on drafts until the triangles fit the budget, then sculpts everything at
 * that detail and again at a coarser one. The list of needed joints is fixed before welding,
 * because vertices and parents refer to joints by their index in it. Pieces stay unscaled; the
 * source's scale is multiplied in when vertices, pivots and measures are written.
 */
namespace Mirvex.Content.Models;

/// <summary>Turns a resolved source into a model, as finely as its triangle budget allows.</summary>
sealed class ModelBuilder(ModelSource source, string file)
{
    /// <summary>Outlined triangles are drawn twice and count twice.</summary>
    const int DefaultBudget = 1600;

    /// <summary>Below the coarsest detail, round things begin to show corners.</summary>
    const float FinestDetail = 1.4f,
        CoarsestDetail = 0.7f,
        DetailStep = 0.05f;

    /// <summary>The detail of the coarse twin as a share of the model's: each round part keeps about this share of its sides.</summary>
    const float CoarseShare = 0.7f;

    /// <summary>A twin that saves less than this share of the triangles is not worth keeping.</summary>
    const float LeastSaving = 0.2f;

    static readonly string[] BulkJoints = ["body", "head"];

    readonly Skeleton skeleton = new(source.Joints);
    readonly float scale = source.Scale ?? 1;

    public Model Build()
    {
        var detail = FinestDetailWithinBudget();
        // At detail 1.4 the twin gets 0.98; from 1.0 down the floor holds, so a model at 0.9 has
        // its twin built at 0.7 and not 0.63.
        var coarseDetail = MathF.Max(detail * CoarseShare, CoarsestDetail);
        var body = Sculpt(source.Parts, detail);
        var skins = source.Skins.Select(skin => (Name: skin.Key, Pieces: Sculpt(skin.Value, detail))).ToList();
        if (body.Count == 0)
            throw new ContentException(file, 1, "The model has no parts.");
        List<Placed> all = [.. body, .. skins.SelectMany(skin => skin.Pieces)];
        var joints = skeleton.Needed(all.Select(placed => placed.Joint));
        if (joints.Count > Mesh.MaxJoints)
            throw new ContentException(file, 1, $"{joints.Count} joints are more than {Mesh.MaxJoints}.");

        var clips = new ClipReader(source.Clips, skeleton, joints, scale);
        // Limbs that reach far out would swell the radius, so only body and head are measured
        // unless the model has neither. Half widths are averaged: an extent of 0.8 by 0.4 gives
        // (0.8 + 0.4) / 4 = 0.3.
        var trunk = all.FindAll(placed => BulkJoints.Contains(placed.Joint.Name));
        var bulk = PointsOf(trunk.Count > 0 ? trunk : all).ToArray();
        var extent = bulk.Aggregate(Vector3.Max) - bulk.Aggregate(Vector3.Min);
        return new()
        {
            Joints =
            [
                .. joints.Select(joint => new ModelJoint(
                    joint.Name,
                    joints.IndexOf(joint.Parent!),
                    joint.Pivot * scale
                )),
            ],
            Mesh = Weld(body, Sculpt(source.Parts, coarseDetail), joints),
            Skins =
            [
                .. skins.Select(skin =>
                    (skin.Name, Weld(skin.Pieces, Sculpt(source.Skins[skin.Name], coarseDetail), joints))
                ),
            ],
            Clips = [.. source.Clips.Keys.Select(clips.Read)],
            Height = PointsOf(all).Max(point => point.Y),
            Radius = (extent.X + extent.Z) / 4,
        };
    }

    IEnumerable<Vector3> PointsOf(IEnumerable<Placed> pieces) =>
        pieces.SelectMany(placed => placed.Piece.Surface.Points).Select(point => point.Position * scale);

    /// <summary>
    /// Counts drafts at ever lower detail and returns the first that fits. A scale above 1 raises
    /// the start by its root, so scale 4 begins at 2.8; a smaller scale leaves it at 1.4.
    /// </summary>
    float FinestDetailWithinBudget()
    {
        var budget = source.Budget ?? DefaultBudget;
        for (var detail = FinestDetail * MathF.Sqrt(MathF.Max(scale, 1)); ; detail -= DetailStep)
        {
            // Only the largest skin is added to the body: 1200 triangles in the body and skins of
            // 300 and 500 count as 1700. Without skins DefaultIfEmpty supplies a 0, as Max would
            // throw on nothing.
            var triangles = Count(source.Parts) + source.Skins.Values.Select(Count).DefaultIfEmpty().Max();
            if (triangles <= budget)
                return detail;
            if (detail <= CoarsestDetail)
                throw new ContentException(
                    file,
                    1,
                    $"At its coarsest the model has {triangles} triangles with its outline; the budget is {budget}."
                );

            int Count(PartLines parts) => Sculpt(parts, detail, isDraft: true).Sum(placed => placed.Piece.Triangles);
        }
    }

    /// <summary>The parts of a pair of joints are written for the right one and mirrored onto the left.</summary>
    List<Placed> Sculpt(PartLines parts, float detail, bool isDraft = false)
    {
        List<Placed> placed = [];
        foreach (var (name, lines) in parts)
        {
            // The sculptor remembers what parts can sit on, so a new one for each name keeps a
            // part from perching on another group, or from a skin onto the body.
            var sculptor = new Sculptor(detail, isDraft);
            foreach (var line in lines)
            {
                var joints = skeleton.Find(name, line);
                foreach (var piece in sculptor.Sculpt(new Part(line, source.Colors)))
                    placed.AddRange(
                        joints.Select((joint, side) => new Placed(joint, side == 0 ? piece : piece.Mirrored()))
                    );
            }
        }
        return placed;
    }

    Mesh Weld(List<Placed> pieces, List<Placed> coarse, List<Joint> joints)
    {
        var triangles = pieces.Sum(placed => placed.Piece.Triangles);
        // Of 1000 triangles the twin may keep at most 800. It must also stay within the joints
        // listed, since its vertices are stored with an index into them.
        var worthIt =
            coarse.Sum(placed => placed.Piece.Triangles) <= triangles * (1 - LeastSaving)
            && coarse.All(placed => joints.Contains(placed.Joint));
        return Weld(pieces, joints, worthIt ? Weld(coarse, joints) : null);
    }

    Mesh Weld(List<Placed> pieces, List<Joint> joints, Mesh? coarse = null)
    {
        List<MeshVertex> vertices = [];
        List<ushort> indices = [];
        foreach (var (joint, piece) in pieces)
        {
            // The indices go first, while vertices.Count is still the number of points before this
            // piece; the other way round they would point too far.
            indices.AddRange(piece.Surface.Indices.Select(index => (ushort)(vertices.Count + index)));
            // Positions are stored relative to the joint's pivot, and the colour's alpha carries
            // the glow.
            vertices.AddRange(
                piece.Surface.Points.Select(point => new MeshVertex(
                    (point.Position - joint.Pivot) * scale,
                    point.Normal,
                    (Color.Lerp(piece.Start, piece.End, point.Along) with { A = piece.Glow }).Pack(),
                    (byte)joints.IndexOf(joint),
                    Outline: piece.Outlined ? byte.MaxValue : byte.MinValue
                ))
            );
        }
        return new([.. vertices], [.. indices], [.. joints.Select(joint => joint.Name)]) { Coarse = coarse };
    }

    sealed record Placed(Joint Joint, Piece Piece);
}
