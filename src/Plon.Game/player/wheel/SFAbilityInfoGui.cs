namespace Plon.Game;

/// <summary>An ability's upgrade panel as first authored. Its fields are authored data that nothing reads.</summary>
public sealed class SFAbilityInfoGui : Component
{
    public SFAbilityTypes Type;
    public Color UpgradeColor;
    public Label? UpgradeDescriptionText;
    public Label? LevelText;
    public SFTheButton? UpgradeButton;
}
