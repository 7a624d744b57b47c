/*
 * Finds the shot sets by reflection and joins their shots into one list, which is built once and
 * then searched by Find.
 */
namespace Plon.Workbench;

/// <summary>Every named shot, gathered from the shot sets.</summary>
public static class ShotCatalogue
{
    /// <summary>
    /// A set needs a public parameterless constructor and can't be abstract, or creating it here
    /// throws. Ordinal order keeps the list the same on every machine.
    /// </summary>
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. typeof(ShotCatalogue).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSet)))
            .SelectMany(type => ((IShotSet)Activator.CreateInstance(type)!).Shots)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal),
    ];

    /// <summary>
    /// An unknown name gives null, but a name used by two shots throws, so names must be unique
    /// across all sets.
    /// </summary>
    public static Shot? Find(string name) => All.SingleOrDefault(shot => shot.Name == name);
}
