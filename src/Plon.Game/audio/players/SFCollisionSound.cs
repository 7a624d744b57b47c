namespace Plon.Game;

/// <summary>Plays a sound whenever its object hits something.</summary>
public sealed class SFCollisionSound : Component
{
    public required SoundClip sound { get; set; }

    public required SoundSource aud { get; set; }

    /// <summary>How far each sound's pitch may stray from 1; 0 leaves the pitch alone.</summary>
    public float randompitch { get; set; }

    protected override void OnContactEnter(Contact contact)
    {
        if (randompitch != 0)
        {
            aud.Pitch = 1 + Rng.Range(-randompitch, randompitch);
        }

        aud.PlayOneShot(sound);
    }
}
