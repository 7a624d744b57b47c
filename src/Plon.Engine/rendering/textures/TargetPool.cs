namespace Plon.Engine;

/// <summary>Keeps temporary render targets from one frame to the next, and drops those that a frame did not need.</summary>
internal sealed class TargetPool
{
    private readonly List<RenderTarget> _usedThisFrame = [];
    private readonly List<RenderTarget> _idle = [];

    /// <summary>The targets that the last frame gave back, kept for the next.</summary>
    public IReadOnlyList<RenderTarget> Idle => _idle;

    public RenderTarget Borrow(int width, int height, TargetFormat format) =>
        Take(_usedThisFrame, width, height, format) ?? Take(_idle, width, height, format) ?? new RenderTarget(width, height, format);

    public void GiveBack(RenderTarget target) => _usedThisFrame.Add(target);

    public void EndFrame()
    {
        foreach (RenderTarget target in _idle)
        {
            target.Dispose();
        }

        _idle.Clear();
        _idle.AddRange(_usedThisFrame);
        _usedThisFrame.Clear();
    }

    private static RenderTarget? Take(List<RenderTarget> targets, int width, int height, TargetFormat format)
    {
        foreach (RenderTarget target in targets)
        {
            if (target.Width == width && target.Height == height && target.Format == format)
            {
                targets.Remove(target);
                return target;
            }
        }

        return null;
    }
}
