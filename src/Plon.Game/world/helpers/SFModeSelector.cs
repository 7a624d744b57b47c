namespace Plon.Game;

/// <summary>Removes its object in the play modes it is not meant for.</summary>
[UpdateOrder(-500)]
public sealed class SFModeSelector : Component
{
    public bool SpawnInNormalNode = true;
    public bool SpawnInHardMode = true;
    public bool SpawnInTimeTrial = true;

    private bool BelongsInThisMode => SFPlonGlobals.PlonPlayMode switch
    {
        SFPlonPlayMode.Normal => SpawnInNormalNode,
        SFPlonPlayMode.Survival => SpawnInHardMode,
        SFPlonPlayMode.TimeTrial => SpawnInTimeTrial,
        _ => true,
    };

    // At once, and before the Plon starts, so that it does not count what is about to go.
    protected override void OnStart()
    {
        if (!BelongsInThisMode)
        {
            Owner.DestroyNow();
        }
    }
}
