namespace Plon.Game;

/// <summary>Lets the logo's animation play sounds.</summary>
public sealed class SFCorvellPlaySound : Component
{
    public SoundSource aud = null!;

    public void PlaySound(SoundClip clip) => aud.PlayOneShot(clip);
}
