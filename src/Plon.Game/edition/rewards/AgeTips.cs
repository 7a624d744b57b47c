namespace Plon.Game;

/// <summary>Shows and hides the notice of the ages the game suits.</summary>
public sealed class AgeTips : Component
{
    public SceneObject? ageTipsPane;

    public void OpenPanel() => ageTipsPane?.Active = true;

    public void ClosePanel() => ageTipsPane?.Active = false;
}
