namespace Plon.Game;

/// <summary>The campaign map: a level button for each level along a path, the walker, and the launch of a level.</summary>
public sealed partial class SFMapScreen : Component
{
    public SFStartScreen? StartScreen;

    /// <summary>In campaign order: the button at position p has <see cref="SFLevelButton.LevelIndex"/> p + 1.</summary>
    public SFLevelButton[] LevelButtons = [];

    /// <summary>Writes the campaign's levels, their modes, limits and successors into the store.</summary>
    public void SetupWorldModel() => WorldModel.Write(
        [.. LevelButtons.Select(button =>
            new LevelRules(button.UniqueId, button.HasSurvival, button.HasTimeTrial, button.TimeTrialSecs))]);
}
