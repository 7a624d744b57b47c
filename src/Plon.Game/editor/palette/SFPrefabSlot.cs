namespace Plon.Game;

/// <summary>One slot of the older template list: a small copy of its template, centred and shrunk to the slot.</summary>
public sealed class SFPrefabSlot : Component
{
    // The copy's sprites get their bounds once they have been drawn, so the fitting waits a moment.
    private const float FitDelay = 0.5f;

    // The larger half-extent of a fitted copy, in the slot's units.
    private const float FittedExtent = 25;

    /// <summary>The slot's copy of its template.</summary>
    public SceneObject? PrefabObject;

    public void SetPrefab(SceneObject prefab)
    {
        var copy = prefab.Copy();
        copy.LocalScale = Vector3.One;
        copy.LocalPosition = Vector3.Zero;
        copy.LocalRotation = Quaternion.Identity;
        PrefabObject = copy;
        SFTimerManager.GetInstance().AddTimer(FitDelay, () => Fit(copy, prefab.Name), useRealTime: true);
    }

    private void Fit(SceneObject copy, string prefabName)
    {
        if (!this.Exists() || !copy.Exists())
        {
            return;
        }

        var sprites = copy.GetAllInChildren<SpriteView>();
        if (sprites.Length == 0)
        {
            SFDebug.Log("No sprites to fit in the slot: " + prefabName);
            return;
        }

        var bounds = sprites[0].Bounds;
        foreach (var sprite in sprites)
        {
            SFDebug.Log("m1=" + sprite.Bounds.Min + " m2=" + sprite.Bounds.Max);
            bounds = bounds.Union(sprite.Bounds);
        }

        copy.SetParent(Owner, keepWorldPose: false);
        copy.LocalPosition = new Vector3(-bounds.Center.X, -bounds.Center.Y, 0);
        float extent = MathF.Max(bounds.Extents.X, bounds.Extents.Y);
        if (bounds.Extents.X > 0 && bounds.Extents.Y > 0)
        {
            copy.LocalScale = new Vector3(FittedExtent / extent, FittedExtent / extent, 1);
        }
    }
}
