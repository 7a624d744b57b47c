namespace Plon.Engine;

/// <summary>A set of sibling groups whose volumes are named parameters in decibels, and whose tone snapshots change.</summary>
public sealed class Mixer
{
    private readonly List<MixerGroup> _groups = [];

    internal IReadOnlyList<MixerGroup> Groups => _groups;

    public MixerGroup AddGroup(string name, string volumeParameter, float decibels = 0)
    {
        var group = new MixerGroup(name, volumeParameter) { Decibels = decibels };
        _groups.Add(group);
        return group;
    }

    /// <summary>The first group whose name contains the text.</summary>
    public MixerGroup? FindGroup(string text) => _groups.Find(group => group.Name.Contains(text));

    /// <summary>A volume in decibels; 0 when the mixer has no such parameter.</summary>
    public float GetParameter(string name) => GroupOf(name)?.Decibels ?? 0;

    /// <summary>Sets a volume in decibels; nothing when the mixer has no such parameter.</summary>
    public void SetParameter(string name, float decibels) => GroupOf(name)?.Decibels = decibels;

    private MixerGroup? GroupOf(string parameter) => _groups.Find(group => group.VolumeParameter == parameter);
}
