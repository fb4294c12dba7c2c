namespace TableTool;

/// <summary>A point of the curve of players beaten, keyed from 0 without gaps.</summary>
public sealed partial class Beat_beat : LocalBean
{
    public int ID;
    public int Score; // rooms reached, counted over all chapters; rises with the key
    public float Rate; // 0 to 1
}
