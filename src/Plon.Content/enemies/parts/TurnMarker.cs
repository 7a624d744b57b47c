namespace Plon.Content;

/// <summary>The unseen posts at which walkers and snakes turn round.</summary>
public static class TurnMarker
{
    public const float Width = 0.5f;

    /// <summary>Turns every enemy that touches it.</summary>
    public static readonly Template Shared = Create(height: 4, filter: null);

    /// <summary>Turns one enemy only, so that patrols may overlap, and is tall enough for a slope or a hop.</summary>
    public static Template For(SceneObject enemy) => Create(height: 14, other => other.Owner == enemy);

    private static Template Create(float height, Predicate<Collider>? filter) => new("Turn marker", root =>
    {
        root.Layer = Layers.TurnMarkers;
        root.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(Width, height), TriggerFilter = filter });
    });
}
