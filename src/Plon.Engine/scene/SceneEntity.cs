using System.Diagnostics.CodeAnalysis;

namespace Plon.Engine;

/// <summary>What objects and components share: they can be destroyed, and references to them outlive that.</summary>
public abstract class SceneEntity
{
    private protected SceneEntity()
    {
    }

    /// <summary>Rises in order of creation; it breaks ties wherever order must be repeatable.</summary>
    public int InstanceId { get; } = Runtime.Current.Graph.NextId();

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the current frame or physics step, or after a delay in game time.</summary>
    public void Destroy(float delay = 0) => Runtime.Current.Graph.DestroyLater(this, delay);

    public abstract void DestroyNow();
}

public static class SceneEntityExtensions
{
    /// <summary>The one test for "is it still there": false for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneEntity? entity) => entity is { IsDestroyed: false };

    /// <summary>Null for anything destroyed, so that <c>?.</c> and <c>??</c> see it as gone.</summary>
    public static T? OrNull<T>(this T? entity)
        where T : SceneEntity => entity.Exists() ? entity : null;
}
