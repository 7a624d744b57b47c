namespace Plon.Content;

/// <summary>The name that a level file gave an object with "id=", by which routes and tests find it.</summary>
public sealed class LevelId : Component
{
    public string Id = "";
}
