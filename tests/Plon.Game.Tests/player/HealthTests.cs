/*
 * Checks how hearts are lost, protected, raised and picked up. Health is compared both as the
 * Plon's own number and as the row shown by the HUD, which HeartsShown turns into text.
 */
namespace Plon.Game.Tests;

public class HealthTests
{
    [Fact]
    public void AnInjuryThrowsItBackAndProtectsItForAWhile() => Isolated.Run(static () =>
    {
        using var arena = new Arena();
        arena.Game.Hold(Arena.Right, 1);
        // Injure answers whether the blow killed: false here and while protected, true when the
        // last heart goes.
        Assert.False(arena.Plon.Injure());
        arena.Game.RunFrames(3);
        Assert.True(arena.Velocity is { X: < -10, Y: > 10 });

        // Brackets the end of the protection: it still holds after these 2.3 s and must be over
        // 0.3 s later.
        arena.Game.RunSeconds(2.3f);
        Assert.False(arena.Plon.Injure());
        Assert.Equal((1, false, "#--"), (arena.Plon.Health, arena.Plon.Flawless, HeartsShown(arena)));
        Assert.Equal(Layers.InvinciblePlayer, arena.Plon.Balls[0].Layer);

        arena.Game.RunSeconds(0.3f);
        Assert.Equal((Layers.PlayerBalls, 1f), (arena.Plon.Balls[0].Layer, arena.Plon.Blob_Color.A));
        Assert.True(arena.Plon.Injure());
        Assert.True(arena.Plon.IsDead());
    });

    /// <summary>
    /// The first row starts with 2 of 3 hearts. The last adds a bonus of 2 to the same abilities: 2
    /// + 2 = 4 exceeds 3, so the row grows to four.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, 0, "##-", "###")]
    [InlineData(0, 1, 0, "####", "####")]
    [InlineData(2, 0, 2, "#####-", "######")]
    [InlineData(-1, -1, 2, "####", "####")]
    public void HeartsFollowAbilitiesAndBonusesAndAPickupNeverTakesOne(
        int vitality, int health, int bonus, string start, string after) =>
        Isolated.Run(static (int vitality, int health, int bonus, string start, string after) =>
        {
            using var arena = new Arena();
            SFAbilityManager.Instance.GetAbility(SFAbilityTypes.IncreaseMaxHealth)!.RestoreFromStorable($"{vitality}");
            SFAbilityManager.Instance.GetAbility(SFAbilityTypes.IncreaseInitialHealth)!.RestoreFromStorable($"{health}");
            SFLifeManager.Instance.AddLifeLookAds = bonus;
            // Starting three times shows that abilities and bonus do not add up from one start to
            // the next.
            for (int starts = 0; starts < 3; starts++)
            {
                arena.Load(() => HeartTemplate.Heart.Spawn(new Vector3(4, 1, 0)));
                Assert.Equal(start, HeartsShown(arena));
            }

            arena.Game.Hold(Arena.Right, 2);
            Assert.Equal(after, HeartsShown(arena));
            Assert.Equal(after.Length, arena.Plon.Health);
            // With full hearts the pickup must stay where it is.
            Assert.Equal(start == after, Scenes.Find<SFHeartCollectible>() is not null);
        }, vitality, health, bonus, start, after);

    /// <summary>
    /// Hearts beyond the current maximum are inactive and left out, so the length of the text is
    /// that maximum.
    /// </summary>
    private static string HeartsShown(Arena arena) => string.Concat(
        arena.Plon.HUD.Hearts.Where(heart => heart.Owner.Active).Select(heart => heart.Sprite == arena.Plon.HUD.HeartOn ? '#' : '-'));
}
