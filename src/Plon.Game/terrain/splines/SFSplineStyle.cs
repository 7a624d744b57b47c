namespace Plon.Game;

/// <summary>One way to edge a terrain shape: a textured strip with optional caps, or a row of placed objects.</summary>
public sealed class SFSplineStyle
{
    public string Name = "Default";

    /// <summary>Added to the shape's sorting order.</summary>
    public int SortingOrder;

    public Material? MidMaterial;

    /// <summary>The start cap; without a material there is none.</summary>
    public Material? LeftMaterial;
    public float LeftLength = 1;
    public float LeftUOffset;

    /// <summary>The end cap; without a material there is none.</summary>
    public Material? RightMaterial;
    public float RightLength = 1;
    public float RightUOffset;

    /// <summary>Texture repeats for each unit of length of the middle piece.</summary>
    public float UScale = 1;
    public float VScale = 1;
    public float VOffset;

    /// <summary>Stretch each strip so that it holds a whole number of repeats between equal caps.</summary>
    public bool ForceExactFit;
    public float ForceExactFitHowManyTilesInMidPart = 3;

    /// <summary>The cross-section: y runs along the outline's normal, x and z are plain shifts.</summary>
    public Vector3[] Points = [Vector3.Zero, new(0, 0.2f, 0)];

    /// <summary>When set, copies of it line the outline in place of a strip.</summary>
    public Template? SpawnedPrefab;
    public float PrefabSpacing = 2;
}
