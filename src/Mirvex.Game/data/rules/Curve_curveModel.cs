namespace TableTool;

/// <summary>Serves the keyframe curves of motion and animation.</summary>
public partial class Curve_curveModel
{
    [RefersTo(typeof(CurveInfo))]
    const int Sine = 200002;

    public Curve GetCurve(int id) => DictManager.Require<CurveInfo>(id).GetCurve();

    public Curve GetSin() => GetCurve(Sine);
}

public sealed partial class Curve_curve
{
    Curve? curve;

    /// <summary>The sheet writes commas where the record writes underscores.</summary>
    public Curve GetCurve() =>
        curve ??= new CurveInfo { uniqueId = ID, Values = [.. Values.Select(key => key.Replace(',', '_'))] }.GetCurve();
}
