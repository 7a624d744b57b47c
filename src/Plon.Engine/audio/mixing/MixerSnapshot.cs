namespace Plon.Engine;

/// <summary>A tone for a whole mixer. It leaves the volumes alone, which belong to the player.</summary>
public sealed class MixerSnapshot(Mixer mixer)
{
    /// <summary>The low-pass frequency of each muffled group; the others are unfiltered.</summary>
    public Dictionary<MixerGroup, float> LowPass { get; } = [];

    /// <summary>Moves the mixer from wherever it is to this snapshot, in real time.</summary>
    public void TransitionTo(float seconds)
    {
        foreach (MixerGroup group in mixer.Groups)
        {
            group.MoveLowPass(LowPass.GetValueOrDefault(group, MixerGroup.Unfiltered), seconds);
        }
    }
}
