/*
 * Holds one number with its notes, stored in field order.
 */
namespace config;

/// <summary>A tuning value.</summary>
public sealed partial class ConfigconfigInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public string Notes = "";
    public float Value;
}
