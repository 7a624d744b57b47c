namespace Plon.Game;

/// <summary>An earlier record of one controller and its bindings. It binds nothing and answers 0.</summary>
public sealed class SFController
{
    public string Name = "";
    public SFControllerType ControllerType;
    public Dictionary<SFControlGameAction, SFControlMapping> Mappings = [];
    public bool Connected;

    public bool UpdateMapping(SFControlGameAction action, Key keyCode, string? axisName, bool isAxis)
    {
        _ = Mappings.GetValueOrDefault(action);
        return true;
    }

    public float ExecuteAction(SFControlGameAction action)
    {
        if (!Mappings.ContainsKey(action))
        {
            SFDebug.Log("THERE IS NO MAPPING FOR ACTION : " + action);
        }

        return 0;
    }
}
