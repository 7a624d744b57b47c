/*
 * Covers choosing, storing and unlocking skins through `SFSkinManager`, and a display copy of the
 * Plon that must not disturb the player's own. The first test goes through one sequence in which
 * each step relies on the stored state left by the one before.
 */
namespace Plon.Game.Tests;

public class SkinTests
{
    [Fact]
    public void OnlyUnlockedSkinsAreWornAndTheChoiceIsStored() => Isolated.Run(static () =>
    {
        using var arena = new Arena();
        SFSkinManager skins = SFSkinManager.Instance;
        SFPlonSkin robot = skins.GetSkin(3, ignoreLock: true)!;
        skins.SetCurrentSkin(robot);
        // `ignoreLock` hands out skin 3 while it is locked, but wearing it is refused and skin 0
        // stays current.
        Assert.Same(skins.GetSkin(0), skins.GetCurrentSkin());

        skins.UnLockSkin(3);
        skins.SetCurrentSkin(robot);
        // Reloading the scene creates a new Plon, so the texture seen on it comes from the
        // remembered choice and not from the earlier call.
        arena.Load();
        Assert.Same(robot.InnerTexture, arena.Plon.PlonMaterial.MainTexture);
        Assert.Equal(("True", "3"), (MyDataStore.GetString("gs_3"), MyDataStore.GetString("gcs")));
        Assert.Equal(1, MyDataStore.GetInt("SkinTutorial"));

        MyDataStore.SetString("gs_3", "False");
        skins.RestorePersistence();
        Assert.Same(skins.GetSkin(0), skins.GetCurrentSkin());

        // Starts with one skin unlocked, since skin 3 was just locked again in the store. The
        // count climbs from 2 to 8, and the last call finds nothing left to unlock.
        for (int unlocked = 2; unlocked <= 9; unlocked++)
        {
            skins.UnLockRandomSkin();
            Assert.Equal(Math.Min(unlocked, 8), skins.GetUnlockedSkinsCount());
        }
    });

    [Fact]
    public void ADisplayCopyStandsStillAndReskinsNothingThatItShares() => Isolated.Run(static () =>
    {
        using var arena = new Arena();
        SFPlon copy = PlonTemplates.Display().Spawn(new Vector3(0, 3, 0)).Require<SFPlon>();
        (copy.PlonMaterial, copy.Leg_Materials) = (arena.Plon.PlonMaterial, arena.Plon.Leg_Materials);
        copy.SetPlonSkin(SFSkinManager.Instance.GetSkin(7, ignoreLock: true));
        arena.Game.Hold(Arena.Right, 1);

        Assert.NotSame(arena.Plon.PlonMaterial.MainTexture, copy.PlonMaterial.MainTexture);
        Assert.All(copy.Owner.GetAllInChildren<SFTentacle>(), leg => Assert.DoesNotContain(leg.LegMaterial2, copy.Leg_Materials));
        Assert.Equal(3, copy.Balls.Average(ball => ball.Position.Y), 0.01f);
        Assert.False(copy.Injure());
    });
}
