/*
 * Tests that a scene change, with CollectBetweenScenes on, frees the objects of the scene it
 * leaves. It watches one through a weak reference, while a kept object crosses over.
 */
using System.Runtime.CompilerServices;

namespace Plon.Engine.Tests;

public sealed class SceneChangeCollectionTests() : EngineTest(new RuntimeOptions { CollectBetweenScenes = true })
{
    [Fact]
    public void ALoadCollectsTheOldSceneEvenWhenItHadGrownOld()
    {
        Scenes.Register("first", () => { });
        Scenes.Register("second", () => { });
        Scenes.Load("first");
        RunFrames();
        WeakReference left = PlaceAnObject();
        SceneObject kept = new("kept");
        kept.KeepAcrossScenes();

        // Survivors of two collections sit in the oldest generation, which play's small collections never visit.
        GC.Collect();
        GC.Collect();
        Scenes.Load("second");
        RunFrames();

        Assert.False(left.IsAlive);
        Assert.True(kept.Exists());
    }

    // Kept out of line so that no local or register of the test method still refers to the object,
    // which would keep it alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlaceAnObject() => new(new SceneObject("left behind"));
}
