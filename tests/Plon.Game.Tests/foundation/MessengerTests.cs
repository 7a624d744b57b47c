/*
 * Exercises the event messenger and its helper singleton: how listeners fix an event's argument
 * types, which of them outlive a scene change, and what is left after the singleton is destroyed.
 * Each test starts a fresh Runtime, since listeners and scenes are reached through static calls.
 */
using static Plon.Game.SFEventDelegator;

namespace Plon.Game.Tests;

public sealed class MessengerTests
{
    [Fact]
    public void TheFirstListenerFixesTheArgumentsUntilTheLastLeaves() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        const SFEventTypes Id = SFEventTypes.OnGameStateChanged;
        var heard = new List<bool>();
        AddListener<bool>(Id, heard.Add);

        Assert.Throws<SFListenerException>(() => AddListener<float>(Id, _ => { }));
        Assert.Contains("\"0\"", Assert.Throws<SFBroadcastException>(() => Broadcast(Id)).Message);
        Broadcast(Id, true);
        // This is a new delegate, but delegates with the same target and method are equal, so it
        // finds the listener added above.
        RemoveListener<bool>(Id, heard.Add);

        Assert.Equal([true], heard);
        Assert.Throws<SFListenerException>(() => RemoveListener<bool>(Id, heard.Add));
        // With the bool listener gone the event has no fixed type, so float is now accepted.
        AddListener<float>(Id, _ => { });
    });

    [Fact]
    public void ASceneLoadDropsAllButPermanentListeners() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        var heard = "";
        AddListener(SFEventTypes.LoaderEnabled, () => heard += "dropped");
        AddListener(SFEventTypes.BossDisabled, () => heard += "kept");
        MarkAsPermanent(SFEventTypes.BossDisabled);
        Scenes.Register("next", () => { });

        Scenes.Load("next");
        Frames.Run();
        // Its only listener was dropped by the load, and a broadcast that nobody hears does not
        // throw.
        Broadcast(SFEventTypes.LoaderEnabled);
        Broadcast(SFEventTypes.BossDisabled);

        Assert.Equal("kept", heard);
    });

    [Fact]
    public void ASingletonIsMadeOnceAndStaysGoneOnceDestroyed() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        var manager = SFMessengerHelper.Instance;
        Assert.Same(manager, SFMessengerHelper.Instance);
        Assert.Equal("(singleton) SFMessengerHelper", manager.Owner.Name);

        manager.Owner.DestroyNow();
        // Even a new component of the same type must not bring the instance back.
        new SceneObject("replacement").Add<SFMessengerHelper>();

        Assert.Null(SFMessengerHelper.Instance);
    });
}
