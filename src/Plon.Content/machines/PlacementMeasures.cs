namespace Plon.Content;

/// <summary>Sizes that a statement can leave to the terrain or give by its corners.</summary>
internal static class PlacementMeasures
{
    /// <summary>Starts the search clear of the surface that the object stands on.</summary>
    private const float Margin = 0.3f;

    /// <summary>How far it is from the object to the rock in a direction.</summary>
    public static float? Clearance(this Placement place, Vector2 direction) =>
        place.Ground.Cast(place.Position + direction * Margin, direction) is { } hit
            ? Vector2.Distance(hit.Point, place.Position)
            : null;

    public static Rect RequiredArea(this Placement place) => place.Line.Area() is { Width: > 0, Height: > 0 } area
        ? area
        : throw place.Line.Error("takes two opposite corners");
}
