namespace Plon.Content;

/// <summary>A creature as level files and the editor's palette both name it.</summary>
/// <param name="Snap">How it settles against the ground it is written near.</param>
/// <param name="Read">Reads its own options into what was placed.</param>
internal sealed record EnemyKind(string Name, Template Template, Snap Snap, Action<SceneObject, Placement> Read)
{
    /// <summary>Another form, chosen in a level file by the flag and offered on the palette as "flag-name".</summary>
    public (string Flag, Template Template)? Variant { get; init; }

    /// <summary>Its templates, the variant's after its own.</summary>
    public IEnumerable<Template> Templates => Variant is { } variant ? [Template, variant.Template] : [Template];

    public Template Choose(Placement place) => Variant is { } variant && place.Line.Flag(variant.Flag) ? variant.Template : Template;
}
