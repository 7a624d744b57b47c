namespace Plon.Game;

/// <summary>The contents of a crate, released when it breaks.</summary>
public interface SFSpawingBox
{
    void SpawnItem();
}
