namespace Plon.Content;

/// <summary>
/// One area's share of the names that level files may use. Every implementation in this project is found and
/// added.
/// </summary>
public interface ILevelObjects
{
    void AddTo(ObjectTable table);
}
