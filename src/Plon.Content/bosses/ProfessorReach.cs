namespace Plon.Content;

/// <summary>How far the giant's telescopic arms reach, as a part of the moves' clips.</summary>
internal static class ProfessorReach
{
    /// <summary>Stretches both pipes from the shoulders and carries the wrists on from their rest. Keys are (time, 1, stretch).</summary>
    public static AnimationClip Reach(this AnimationClip clip, ProfessorRig rig, params (float Time, float Width, float Stretch)[] keys)
    {
        for (int side = 0; side < 2; side++)
        {
            clip.Scale(rig.Arms[side], [.. keys.Select(key => (key.Time, key.Width, key.Stretch))])
                .Move(rig.Wrists[side], [.. keys.Select(key => (key.Time, 0f, -ProfessorRig.ArmLength * (key.Stretch - 1)))]);
        }

        return clip;
    }
}
