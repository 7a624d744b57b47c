namespace Plon.Content;

/// <summary>Registers the resources that the player's abilities and skins are read from.</summary>
public static class PlayerContent
{
    public static void Install()
    {
        RegisterTable(SFAbilityManager.AbilitiesPrefab, AbilityTable.Build);
        RegisterTable(SFSkinManager.SkinsPrefab, SkinTable.Build);
    }

    // A table is an object that never runs and is never unloaded.
    private static void RegisterTable(string name, Action<SceneObject> build) =>
        Assets.Register(name, () => new Template(name, build).Spawn(customise: table =>
        {
            table.Active = false;
            table.KeepAcrossScenes();
        }));
}
