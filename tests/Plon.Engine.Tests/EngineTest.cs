// The static facades speak to one runtime at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Plon.Engine.Tests;

/// <summary>Gives each test a fresh runtime and a fast clock.</summary>
public abstract class EngineTest(RuntimeOptions? options = null) : IDisposable
{
    protected const float FrameLength = 1f / 60;

    protected Runtime Runtime { get; } = new(options);

    public virtual void Dispose() => Runtime.Dispose();

    protected void RunFrames(int count = 1, float frameLength = FrameLength)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.RunFrame(frameLength);
        }
    }

    protected void RunSeconds(float seconds) => RunFrames(Maths.RoundToInt(seconds / FrameLength));
}
