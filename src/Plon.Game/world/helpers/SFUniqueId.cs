namespace Plon.Game;

/// <summary>A text id by which a zone is found again after its level has been reloaded.</summary>
[UpdateOrder(-500)]
public sealed class SFUniqueId : Component
{
    public string? UniqueId;

    protected override void OnStart() => UniqueId ??= Rng.NewGuid().ToString();
}
