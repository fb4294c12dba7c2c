namespace config;

/// <summary>A drop table: up to five random groups, or a fixed list.</summary>
public sealed partial class DropdropInfo : DictRecord
{
    [SameAsKey]
    public int DropID;

    public string Notes = "";
    public int DropType; // 1 groups, 2 fixed
    public string[] Prob = []; // each group's chance of 10000, with or without a "%"
    public string[] Rand1 = []; // entries of three or five integers with commas between
    public string[] Rand2 = [];
    public string[] Rand3 = [];
    public string[] Rand4 = [];
    public string[] Rand5 = [];
    public string[] Fixed = [];
}
