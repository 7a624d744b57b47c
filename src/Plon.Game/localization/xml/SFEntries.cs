namespace Plon.Game;

/// <summary>The root of an XML language file.</summary>
public sealed class SFEntries
{
    public List<SFEntry> Entries { get; set; } = [];
}

/// <summary>The translated name and description of one thing.</summary>
public sealed class SFEntry(string id, string name, string description)
{
    public SFEntry()
        : this("", "", "")
    {
    }

    public string ID { get; set; } = id;

    public string Name { get; set; } = name;

    public string Description { get; set; } = description;
}
