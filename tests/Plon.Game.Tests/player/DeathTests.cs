/*
 * Covers what follows the Plon's death: a reload, the video offer, game over, the way back to the
 * map or to a checkpoint. Lives and the leave to offer a video sit in AdvertManager.Instance, so
 * tests set them before the death. Die then kills the Plon, runs the fade and hands back the dead
 * one. A reload replaces that object, so its disappearance is the sign that the level has started
 * again, and arena.Plon is then the new one.
 */
namespace Plon.Game.Tests;

public class DeathTests
{
    /// <summary>
    /// Seconds to run after a death until its outcome can be read.
    /// </summary>
    private const float Fade = 3.2f;

    /// <summary>
    /// A plain reload spends a life at once, 4 to 3. An open offer spends none yet, and with 0
    /// lives game over comes before the offer even when a video is allowed.
    /// </summary>
    [Theory]
    [InlineData(4, false, "reload", 3)]
    [InlineData(4, true, "offer", 4)]
    [InlineData(0, true, "game over", 0)]
    public void WhatFollowsADeathDependsOnTheRun(int lives, bool offer, string outcome, int livesLeft) =>
        Isolated.Run(static (int lives, bool offer, string outcome, int livesLeft) =>
        {
            using var arena = new Arena();
            (AdvertManager.Instance.lifeTimes, AdvertManager.Instance.isWatchVideo) = (lives, offer);
            SFPlon plon = Die(arena);
            string shown = plon.GameOverDialogGO.Active ? "offer" : plon.gameOver.Active ? "game over" : "nothing";
            // The dialogs count only while the old Plon exists; once it is gone the level was
            // reloaded, whatever they showed.
            Assert.Equal(outcome, plon.Exists() ? shown : "reload");
            Assert.Equal((livesLeft, 1), (AdvertManager.Instance.lifeTimes, SFPlonGlobals.DeathCount));
        }, lives, offer, outcome, livesLeft);

    [Fact]
    public void AWatchedVideoContinuesAndClosesTheOffer() => Isolated.Run(static () =>
    {
        using var arena = new Arena();
        AdvertManager.Instance.isWatchVideo = true;
        SFPlon plon = Die(arena);
        arena.Game.RunSeconds(1);
        arena.Game.Tap(Arena.Jump);
        arena.Game.RunUntil(() => !plon.Exists());
        Assert.False(arena.Plon.IsDead());
        // Continuing costs the life that the offer had held back, 4 to 3, and clears the flag.
        Assert.Equal((3, false), (AdvertManager.Instance.lifeTimes, AdvertManager.Instance.isWatchVideo));
    });

    [Fact]
    public void ACancelledVideoLeavesTheOfferOpenAndTheKeyboardCanStillGiveUp() => Isolated.Run(static () =>
    {
        using var arena = new Arena();
        AdvertManager.Instance.isWatchVideo = true;
        SFPlon plon = Die(arena);
        arena.Game.RunSeconds(1);
        arena.Game.Tap(Arena.Jump);
        arena.Game.RunSeconds(RewardAdvert.Seconds / 2);
        arena.Game.Tap(Key.Escape);
        // Runs for a full advert's length after the cancel, so a reward that still arrived late
        // would be noticed.
        arena.Game.RunSeconds(RewardAdvert.Seconds);
        Assert.True(plon.Exists() && plon.GameOverDialogGO.Active);
        Assert.Equal(4, AdvertManager.Instance.lifeTimes);

        // Moves the choice from the video to giving up, which the next tap confirms.
        arena.Game.Tap(Key.DownArrow);
        arena.Game.RunSeconds(0.3f);
        arena.Game.Tap(Arena.Jump);
        arena.Game.RunUntil(() => Scenes.Find<SFMapScreen>(includeInactive: true) is { Owner.Active: true });
    });

    /// <summary>
    /// With 4 lives the button is pressed on the offer, with 0 on the game over dialog; both must
    /// lead to the map and the same bonus.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(0)]
    public void GivingUpReturnsToTheMapWithBonusHearts(int lives) => Isolated.Run(static (int lives) =>
    {
        using var arena = new Arena();
        (AdvertManager.Instance.lifeTimes, AdvertManager.Instance.isWatchVideo) = (lives, true);
        Die(arena);
        arena.Game.Click("Give up");
        arena.Game.RunUntil(() => Scenes.CurrentName == SFPlonGlobals.MainSceneName);
        arena.Game.RunSeconds(4);
        Assert.Equal(2, SFLifeManager.Instance.AddLifeLookAds);
        Assert.False(SFScreenFader.GetInstance()!.Owner.Active);
    }, lives);

    [Fact]
    public void TestPlayRestartsWhateverTheStateOfTheRun() => Isolated.Run(static () =>
    {
        using var arena = new Arena();
        // The host's object is inactive and must be found all the same. No lives and an allowed
        // video would otherwise bring up game over.
        Editor editor = new SceneObject("Editor") { Active = false }.Add<Editor>();
        (AdvertManager.Instance.lifeTimes, AdvertManager.Instance.isWatchVideo) = (0, true);
        SFPlon plon = Die(arena);
        Assert.Equal((1, false, false), (editor.Restarts, plon.gameOver.Active, plon.GameOverDialogGO.Active));
    });

    [Fact]
    public void LeavingDuringTheFadeSpendsNothingAndLiftsTheCurtain() => Isolated.Run(static () =>
    {
        using var arena = new Arena();
        arena.Plon.Die(dismember: true);
        // Loads a level before any frame of the fade has run. The time that follows is longer than
        // the fade, so a leftover step of the first death would show by replacing the new Plon,
        // taking a life or leaving the curtain down.
        arena.Load();
        SFPlon next = arena.Plon;
        arena.Game.RunSeconds(Fade + 2);
        Assert.True(next.Exists());
        Assert.Equal(4, AdvertManager.Instance.lifeTimes);
        Assert.False(SFScreenFader.GetInstance()!.Owner.Active);
    });

    [Fact]
    public void ADeathReturnsToTheCheckpointWithWhatWasTakenBeforeItAndNoTitleCard() => Isolated.Run(static () =>
    {
        using var arena = new Arena(() =>
        {
            // One orb lies before the checkpoint at 9 and one beyond it. Both are collected, but
            // the return keeps only the first: the count drops from 2 to 1 and the orb at 14 lies
            // there again.
            OrbTemplate.Orb.Spawn(new Vector3(4, 1, 0));
            OrbTemplate.Orb.Spawn(new Vector3(14, 1, 0));
            var checkpoint = new SceneObject("Checkpoint") { Position2D = new Vector2(9, 1.4f) };
            checkpoint.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(1, 3) });
            checkpoint.Add(new SFCheckPoint { SpawnPosition = checkpoint });
        });
        Assert.Single(Scenes.FindAll<SFLevelTitle>());
        arena.Game.Hold(Arena.Right, 3);
        Assert.Equal(2, arena.Plon.CollectibleCount);

        // Without an offer the death reloads the level at once, which the checks below rely on.
        AdvertManager.Instance.isWatchVideo = false;
        Die(arena);
        Assert.Equal(9, arena.Position.X, 0.3f);
        Assert.Equal((1, 2), (arena.Plon.CollectibleCount, arena.Plon.TotalCollectibleCount));
        Assert.Equal(14, Assert.Single(Scenes.FindAll<SFCollectible>()).Owner.Position.X);
        Assert.Empty(Scenes.FindAll<SFLevelTitle>(includeInactive: true));
    });

    [Fact]
    public void TheCheckpointsFogAndPostComeBackThoughTheLevelsDefaultsStartAfterThePlon() => Isolated.Run(static () =>
    {
        // The arena makes its Plon first, so everything here starts after it.
        using var arena = new Arena(() =>
        {
            Scenes.Find<Camera>(includeInactive: true)!.Owner.AddPostEffects();
            // The zones lie on the way to the checkpoint, and their short transitions are meant to
            // be over when it is reached.
            AddLookZone(4, "haze").Add(new SFPostSettings { max_depth = 30, TransitionTime = 0.1f });
            AddLookZone(4, "mist").Add(new SFFogSettings { FogMaxDistance = 40, TransitionTime = 0.1f });
            // These level-wide values, 5 here and 10 for the fog, are the ones that would be read
            // at the end if they overwrote the restored 30 and 40.
            new SceneObject("Level post").Add(new SFPostSettings { max_depth = 5 });
            new SceneObject("Level fog").Add(new SFFogSettings { FogMaxDistance = 10 });
            var checkpoint = new SceneObject("Checkpoint") { Position2D = new Vector2(9, 1.4f) };
            checkpoint.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(1, 3) });
            checkpoint.Add(new SFCheckPoint { SpawnPosition = checkpoint });
        });
        arena.Game.Hold(Arena.Right, 3);

        AdvertManager.Instance.isWatchVideo = false;
        Die(arena);
        Assert.Equal(9, arena.Position.X, 0.3f);
        float maxDepth = Camera.Main!.Owner.Require<SFPostProccessing>().max_depth;
        Assert.Equal((40f, 30f), (Shader.Globals.GetFloat(Lighting.FogEndName), maxDepth));
    });

    private static SceneObject AddLookZone(float x, string id)
    {
        var zone = new SceneObject("Zone " + id) { Position2D = new Vector2(x, 1.4f) };
        zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(1, 4) });
        zone.Add(new SFUniqueId { UniqueId = id });
        return zone;
    }

    /// <summary>
    /// The Plon is fetched before the fade, because after a reload arena.Plon no longer refers to
    /// the one that died.
    /// </summary>
    private static SFPlon Die(Arena arena)
    {
        SFPlon plon = arena.Plon;
        plon.Die(dismember: true);
        arena.Game.RunSeconds(Fade);
        return plon;
    }

    /// <summary>
    /// Counts the restarts asked of it, so a test can tell that the death went to the host and not
    /// to a dialog.
    /// </summary>
    private sealed class Editor : Component, ITestPlayHost
    {
        public int Restarts { get; private set; }

        public void RestartTestPlay() => Restarts++;

        public void NotifyLevelFinished()
        {
        }
    }
}
