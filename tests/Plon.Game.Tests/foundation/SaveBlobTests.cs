/*
 * Checks the save blob byte for byte, its round trip through a slot file, and its handling when it
 * comes from the cloud. MakeProgress and Store put known values into MyDataStore, Save2 turns the
 * current progress into bytes, and Load2 puts bytes back. Comparing two Save2 results is the usual
 * way here to show that progress is unchanged. The managers and the store are static, so a
 * GameSession has to be running before either is touched.
 */
namespace Plon.Game.Tests;

public sealed class SaveBlobTests
{
    [Fact]
    public void TheBlobMatchesAHandWorkedExample() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        // What the session itself stored would otherwise show up in the bytes.
        MyDataStore.DeleteAll();
        Store(("PIMNumLevels", 2), ("PIMLevelUniqueId0", 7), ("PISLevelUnlocked7", 1), ("PISNumTimesLevelCompleted7", 300));
        Store(("PISNormalCompleted7", 2), ("PISTimeTrialCompleted7", 1), ("SkinTutorial", 1), ("AchSurvivalist2", 1), ("BlobPod1_2", 1));
        MyDataStore.SetString("gs_1", "True");
        SFAbilityManager.Instance.GetAbility(SFAbilityTypes.IncreaseInitialHealth)!.UnLock();

        const string False = "0566616C7365";
        // Integers take four bytes with the lowest first: the 300 completions are 0x012C and
        // appear as 2C010000. The spaces are only for reading and are removed before the
        // comparison.
        string expected = "03000000 00000000 00 02000000"
            + "07000000 01000000 2C010000 02000000 00000000 00000000 00000000 01000000 FFFFFFFF"
            + "00000000 01000000 00"
            + "08000000 00000000 022D31 01000000 0130 02000000 022D31 03000000 022D31"
            + "04000000 022D31 05000000 022D31 06000000 022D31 07000000 022D31"
            + $"08000000 {False} 0454727565 {False}{False}{False}{False}{False}{False} 0130"
            + "02000000 00000000 00000000 00000000 01000000 00000000 00000000"
            + $"0F000000 {Zeros(4)} 01000000 {Zeros(85)}";

        Assert.Equal(expected.Replace(" ", ""), Convert.ToHexString(new SFPlonSaveGame().Save2()));

        // A four-byte integer is eight hex digits, so Zeros(4) is 32 characters.
        static string Zeros(int integers) => new('0', 8 * integers);
    });

    [Fact]
    public void ProgressSurvivesAResetAndAReload() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        var save = new SFPlonSaveGame();
        SFAbility magnet = MakeProgress();
        save.Save("slot.dat");
        byte[] before = save.Save2();

        // The clean state has to undo the progress first, or the load below could pass without
        // restoring anything. The magnet is the object fetched before the reset, so its lock must
        // change in place.
        save.Load2(Assets.Load<byte[]>(SFPlonSaveGame.CleanState)!);
        Assert.Equal((0, 1, true), (MyDataStore.GetInt("Chkp1_1"), MyDataStore.GetInt("PISLevelUnlocked1"), magnet.IsLocked()));
        Assert.Equal(1, SFSkinManager.Instance.GetUnlockedSkinsCount());
        save.Load("slot.dat");

        Assert.Equal(before, save.Save2());
        Assert.Equal(2, SFSkinManager.Instance.GetUnlockedSkinsCount());
        // A slot name that leads out of its folder is refused.
        Assert.Throws<ArgumentException>(() => save.Save("../slot.dat"));
    });

    [Fact]
    public void ATruncatedCloudBlobLosesNothing() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        byte[] clean = Assets.Load<byte[]>(SFPlonSaveGame.CleanState)!;
        // Progress that differs from the clean state makes even a partly applied blob visible.
        MakeProgress();
        byte[] before = new SFPlonSaveGame().Save2();

        // The cuts run from inside the first integer to one byte short of the end. The clean state
        // must be longer than 900 bytes, or the slice itself would throw.
        foreach (int length in new[] { 3, 40, 800, 900, clean.Length - 1 })
        {
            // Null means that no answer has come yet, which keeps it apart from the expected
            // false.
            bool? result = null;
            SFPlonSaveGame.OnCloudLoaded2(true, clean[..length], loaded => result = loaded);
            game.RunUntil(() => result != null);

            Assert.False(result);
            Assert.Equal(before, new SFPlonSaveGame().Save2());
        }
    });

    [Fact]
    public void TheSyncDialogGoesWhenTheGateDoesNotAnswer() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        SFPlonSaveGame.CloudSyncDialogPrefab = new Template("Sync", _ => { });
        // Without a sign-in the operations show no dialog, so the test waits for it first.
        game.RunUntil(SFPlatformAchievementsManager.GetInstance().IsAuthenticated);

        var answers = new List<bool>();
        foreach (Action<Action<bool>?> operation in new Action<Action<bool>?>[] { SFPlonSaveGame.PerformCloudSave2, SFPlonSaveGame.PerformCloudLoad2 })
        {
            operation(answers.Add);
            Assert.NotNull(Scenes.FindObject("Sync"));
            game.RunUntil(() => Scenes.FindObject("Sync") == null);
        }

        // Signed out, nothing is handed over and no dialog appears.
        SFPlatformAchievementsManager.Service = null;
        SFPlonSaveGame.PerformCloudSave2(answers.Add);
        SFPlonSaveGame.PerformCloudLoad2(answers.Add);
        game.RunSeconds(1);
        Assert.Null(Scenes.FindObject("Sync"));
        // This covers the two earlier operations as well: their dialogs went away without the
        // callback being called.
        Assert.Empty(answers);
    });

    [Fact]
    public void TheBlobWithMoreOpenGatesWins() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        (byte[] five, byte[] six) = ([5, 0, 0, 0], [6, 0, 0, 0]);
        (byte[]? First, byte[]? Second)[] conflicts = [([], five), (five, null), (five, five), (five, six), (six, five)];

        // The result is the index of the winner. A null or empty blob loses to a filled one, 6
        // beats 5 on either side, and a tie stays with the first. Four bytes are enough because
        // the leading integer decides.
        Assert.Equal([1, 0, 0, 1, 0], conflicts.Select(blobs => SFPlonSaveGame.ConflictResolution(blobs.First, blobs.Second)));
    });

    /// <summary>
    /// Sets a completed level, a checkpoint, a skin and an ability, so that a reset has something
    /// to lose in each place. The ability is returned so that a test can watch its lock.
    /// </summary>
    private static SFAbility MakeProgress()
    {
        Store(("PIMNumLevels", 1), ("PIMLevelUniqueId0", 1), ("PISNormalCompleted1", 1), ("Chkp1_1", 1));
        SFSkinManager.Instance.UnLockSkin(3);
        SFAbility magnet = SFAbilityManager.Instance.GetAbility(SFAbilityTypes.CollectiblesMagnet)!;
        magnet.UnLock();
        return magnet;
    }

    private static void Store(params (string Key, int Value)[] entries) =>
        Array.ForEach(entries, entry => MyDataStore.SetInt(entry.Key, entry.Value));
}
