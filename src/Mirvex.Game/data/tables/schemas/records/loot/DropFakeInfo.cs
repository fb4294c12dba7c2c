namespace config;

/// <summary>A link of a scripted chain of drops.</summary>
public sealed partial class DropFakeInfo : DictRecord
{
    [SameAsKey]
    public int ID;

    [RefersTo(typeof(DropdropInfo))]
    public int DropID;

    public int RandNum; // draws before the chain moves on

    [RefersTo(typeof(DropFakeInfo))]
    public int JumpDrop;
}
