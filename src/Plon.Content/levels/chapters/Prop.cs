namespace Plon.Content;

/// <summary>
/// A big piece of scenery that stands on its origin. Far behind the path the camera can see under and over it, so it is
/// carried on, by art that repeats vertically from an origin at its top centre, until the rock hides it.
/// </summary>
/// <param name="Pedestal">Runs down from the origin.</param>
/// <param name="Mast">Runs up from the top centre; null for a prop that just ends.</param>
public sealed record Prop(string Picture, string Pedestal, string? Mast = null)
{
    /// <summary>Adds bubbles, steam or sparks to the prop's object. They run only while it is in view.</summary>
    public Func<SceneObject, ParticleEmitter>? Effect { get; init; }

    public PropPart[] Parts { get; init; } = [];
}
