namespace TableTool;

/// <summary>The data of a movement action, keyed by its number.</summary>
public sealed partial class Operation_move : LocalBean
{
    public int MoveStateID;
    public string Notes = "";
    public int AttackRemove;
    public string[] Args = [];
    public string Args_note = "";
}
