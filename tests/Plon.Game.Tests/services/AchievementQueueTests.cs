/*
 * Exercises the achievement queue round by round and the triggers that feed it. `Start` builds
 * four achievements, a to d, of which only a names a successor, d. `TestQueue.PlayRound` completes
 * some of them, ends the round and returns the active ids as one string, so the expected strings
 * show both choice and order. The trigger test needs no queue: it gets its triggers from the
 * factory through `Make` and calls their notify methods directly.
 */
using static Plon.Game.SFAchievementTriggerType;

namespace Plon.Game.Tests;

public sealed class AchievementQueueTests
{
    [Fact]
    public void A_successor_jumps_the_queue_and_the_end_is_announced() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        var queue = Start(new SFAchievementsConfiguration { MaxActiveAchievements = 2 });
        var endings = 0;
        queue.addAllAchievementsCompletedHandler(() => endings++);

        // With two places, a and b start. Completing a brings in d ahead of the waiting c;
        // completing b then lets c in. Only when c and d are done too is the end announced, once.
        Assert.Equal("ab", queue.PlayRound());
        Assert.Equal("bd", queue.PlayRound("a"));
        Assert.Equal("dc", queue.PlayRound("b"));
        Assert.Equal(0, endings);
        Assert.Equal("", queue.PlayRound("c", "d"));
        Assert.Equal((1, "1:False:1"), (endings, queue.GetAchievement("a")!.GetStorable()));
    });

    [Fact]
    public void Batches_wait_for_each_other_and_start_over_when_requeued() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        var queue = Start(new SFAchievementsConfiguration { AllowActivationBeforeAllCompletion = true, RequeueAchievements = true });

        // No limit is set here, so a, b and c start together while d waits for a. Once d is done,
        // the first three return in the order they were completed, b, c, a, and d waits again.
        Assert.Equal("ac", queue.PlayRound("b"));
        Assert.Equal("d", queue.PlayRound("c", "a"));
        Assert.Equal("bca", queue.PlayRound("d"));
        // Being active again does not erase the earlier completion.
        Assert.True(queue.IsAchievementCompleted("b"));
    });

    [Fact]
    public void Each_trigger_counts_only_its_own_events() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        // The shared base for the triggers below; `with` makes a changed copy, so no trigger
        // alters another's item.
        var rock = new SFAchievementTriggerItem { Score = 5, VirtualItemIds = ["rock"] };

        var hit = Make<SFSurvivalItemHitAchievementTrigger>(rock with { TriggerType = SurvivalItemHitTrigger });
        var avoid = Make<SFSurvivalItemAvoidAchievementTrigger>(rock with { TriggerType = SurvivalItemAvoidTrigger });
        var bite = Make<SFSurvivalItemBiteAchievementTrigger>(rock with { TriggerType = SurvivalItemBiteTrigger, Lose = true });
        // "oc" is only a fragment of "rock". The hit trigger accepts it, while the avoid trigger
        // wants the whole id.
        Assert.Equal((true, false, true), (hit.NotifyItemHit("oc"), avoid.NotifyItemAvoided("oc"), avoid.NotifyItemAvoided("rock")));
        Assert.Equal((false, true), (bite.NotifyItemBite("rock", dead: false), bite.NotifyItemBite("rock", dead: true)));

        var spend = Make<SFVirtualItemUpdatedAchievementTrigger>(rock with { Consume = true });
        // Gaining 9 does not count when `Consume` is set. Spending 6 passes the score of 5 and
        // completes the trigger, after which a further spend reports false.
        Assert.Equal([false, true, false], new[] { 9, -6, -1 }.Select(quantity => spend.NotifyVirtualItemUpdated("rock", quantity)));

        var equip = Make<SFVirtualItemEquipAchievementTrigger>(rock with { TriggerType = VirtualItemEquipTrigger });
        Assert.Equal((true, false), (equip.NotifyVirtualItemEquiped(["hat", "rock"]), equip.NotifyVirtualItemEquiped(["rock"])));

        var record = Make<SFRecordAchievementTrigger>(rock with { TriggerType = RecordTrigger, FishBites = 2 });
        record.NotifyRecordUpdated(0, 10, bites: 1);
        record.NotifyRecordUpdated(0, 20, bites: 2);
        record.NotifyRecordUpdated(0, 23.9f, bites: 2);
        // Progress counts from 20, the value at which the bites first reached 2: 23.9 - 20 is 3.9,
        // and the whole part is kept.
        Assert.Equal(3, record.CurrentScore);

        var lose = Make<SFLoseAchievementTrigger>(rock with { TriggerType = LostTrigger });
        // Tuple items are evaluated left to right, so `IsCompleted` is read after both calls.
        // Against a score of 5, losing at 6 is too far and 5.9 still counts.
        Assert.Equal((false, true, true), (lose.NotifyLost(6), lose.NotifyLost(5.9f), lose.IsCompleted));
    });

    /// <summary>
    /// `Assert.IsType` demands the exact class, so each call also checks which trigger the factory
    /// picks for the item.
    /// </summary>
    private static T Make<T>(SFAchievementTriggerItem item) =>
        Assert.IsType<T>(SFAchievementTriggerFactory.CreateAchievementTrigger(item));

    private static TestQueue Start(SFAchievementsConfiguration configuration)
    {
        var root = new SceneObject("Queue") { Tag = "Achievements" };
        foreach (var (id, next) in new[] { ("a", "d"), ("b", ""), ("c", ""), ("d", "") })
        {
            root.AddChild(id).Add(new SFAchievementItem { Id = id, NextAchievementID = next, Trigger = new() { Score = 1 } });
        }

        var queue = root.Add<TestQueue>();
        root.Add(configuration);
        return queue;
    }

    private sealed class TestQueue : SFAchievementsManager
    {
        /// <summary>Completes the given achievements, ends the round and returns the ids that are active afterwards.</summary>
        public string PlayRound(params string[] completed)
        {
            // `Select` is lazy: each id is looked up only after the previous achievement has been
            // completed, so later ids see the queue as it then stands.
            foreach (var achievement in completed.Select(id => GetAchievement(id)!))
            {
                achievement.Trigger.IncreaseScore(1);
                OnAchievementCompleted(achievement);
            }

            OnGameOver();
            return string.Concat(GetActiveAchievements().Select(achievement => achievement.Id));
        }
    }
}
