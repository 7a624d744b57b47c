namespace Plon.Game.Tests;

public sealed class TitleCardTests
{
    // A boss has no mode line, so its card is its name and objective with no gap between them, and clears the boss.
    [Theory]
    [InlineData(1, true)]
    [InlineData(23, false)]
    public void ACardShowsOnlyTheLinesThatHaveSomethingToSay(int level, bool showsMode) => Isolated.Run(static (int level, bool showsMode) =>
    {
        using var game = new GameSession();
        game.StartLevel(level);
        game.RunSeconds(1);

        SFLevelTitle card = Assert.Single(Scenes.FindAll<SFLevelTitle>());
        Assert.Equal(showsMode, card.ModeText.Owner.Active);
        Assert.True(card.ObjectiveText.Owner.Active);
    }, level, showsMode);
}
