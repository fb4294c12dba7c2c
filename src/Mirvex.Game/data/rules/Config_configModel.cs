namespace TableTool;

/// <summary>Reads the tuning values.</summary>
public partial class Config_configModel
{
    /// <summary>0 for a missing row. Whole types are rounded, a half to the even neighbour.</summary>
    public T GetValue<T>(int id)
        where T : INumber<T>
    {
        var value = DictManager.Get<ConfigconfigInfo>(id)?.Value ?? 0;
        var isWhole = T.IsZero(T.CreateTruncating(0.5f));
        return T.CreateSaturating(isWhole ? MathF.Round(value) : value);
    }
}
