namespace Plon.Game;

/// <summary>A heading of the property panel: a run of an object's variables and a run of its actions.</summary>
public sealed class SFVariableCategory
{
    public string Name = "";
    public int VarStart;
    public int VarCount;
    public int ActionStart;
    public int ActionCount;
}
