namespace Plon.Game;

public sealed partial class SFTimerManager
{
    /// <summary>Fades a source to silence, stops it, and gives it back its volume for the next time it plays.</summary>
    public void FadeoutAudioSource(SoundSource source, float duration, bool useRealTime)
    {
        var startVolume = source.Volume;
        AddAnimator(startVolume, 0, duration, SetVolume, useRealTime: useRealTime);

        void SetVolume(float volume)
        {
            if (!source.Exists())
            {
                return;
            }

            source.Volume = volume > 0 ? volume : startVolume;
            if (volume == 0)
            {
                source.Stop();
            }
        }
    }
}
