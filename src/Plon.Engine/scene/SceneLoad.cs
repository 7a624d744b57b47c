namespace Plon.Engine;

/// <summary>A scene load in progress. It shows <see cref="ReadyProgress"/> for at least a frame before it activates.</summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(string name, bool additive, bool isReady)
    {
        Name = name;
        Additive = additive;
        Progress = isReady ? ReadyProgress : 0;
    }

    public string Name { get; }

    public float Progress { get; internal set; }

    /// <summary>While false, the load waits at <see cref="ReadyProgress"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress >= 1;

    internal bool Additive { get; }
}
