/*
 * Replaces a shape's orbs at the end of each build. RebuildCollectibles clears the old ones, then
 * fills a grid inside the polygon collider, walks the outline, or does both. PlaceOrb records each
 * orb in _collectibles, which is how the next rebuild finds it.
 */
namespace Plon.Game;

// Scatters orbs inside a shape or along its outline.
public sealed partial class SFSpline
{
    private const float LeastOrbAdvance = 0.1f;

    private void RebuildCollectibles()
    {
        foreach (SceneObject orb in _collectibles.Where(static orb => orb.Exists()))
        {
            orb.Destroy();
        }

        _collectibles.Clear();
        // Checked after the clearing, so switching both options off removes the existing orbs.
        if (!(CollectiblesFill || CollectiblesOutline) || !IsUsableStep(CollectibleSpacing, nameof(CollectibleSpacing)))
        {
            return;
        }

        if (CollectiblesFill && Owner.Get<PolygonCollider>() is { } area)
        {
            PlaceGridOrbs(area);
        }

        if (CollectiblesOutline)
        {
            PlaceOutlineOrbs();
        }
    }

    private void PlaceGridOrbs(PolygonCollider area)
    {
        Bounds bounds = area.Bounds;
        for (float y = NextGridLine(bounds.Min.Y); y < NextGridLine(bounds.Max.Y); y += CollectibleSpacing)
        {
            for (float x = NextGridLine(bounds.Min.X); x < NextGridLine(bounds.Max.X); x += CollectibleSpacing)
            {
                if (area.Contains(new Vector2(x, y)))
                {
                    PlaceOrb(new Vector2(x, y));
                }
            }
        }
    }

    /// <summary>
    /// Rounds up to a multiple of the spacing, so the grid does not shift with the shape's edge.
    /// With a spacing of 2, bounds from 3.1 to 8.5 give lines at 4, 6 and 8.
    /// </summary>
    private float NextGridLine(float value) => CollectibleSpacing * MathF.Ceiling(value / CollectibleSpacing);

    private void PlaceOutlineOrbs()
    {
        float carry = 0;
        for (int i = 0; i < RenderPoints.Count; i++)
        {
            Vector3 from = RenderPoints[i].Pos;
            Vector3 to = RenderPoints[(i + 1) % RenderPoints.Count].Pos;
            // Only steps that advance in local X carry orbs, so stretches that run left or
            // straight up are passed over.
            if (to.X - from.X < LeastOrbAdvance)
            {
                continue;
            }

            (from, to) = (Owner.ToWorld(from), Owner.ToWorld(to));
            float length = Vector3.Distance(from, to);
            for (; carry < length; carry += CollectibleSpacing)
            {
                PlaceOrb(Vector3.Lerp(from, to, carry / length).XY);
            }

            // The remainder keeps the spacing even across joints: with a spacing of 3 and two
            // lengths of 4, orbs fall at 0 and 3, then at 2 on the second.
            carry -= length;
        }
    }

    private void PlaceOrb(Vector2 place)
    {
        if (CollectiblePrefab != null)
        {
            _collectibles.Add(SpawnChild(CollectiblePrefab, new Vector3(place, Owner.Position.Z)));
        }
    }
}
