namespace Plon.Game;

/// <summary>A spiked ball that keeps itself rolling, and clangs on the first thing it lands on.</summary>
public sealed class SFBossSpikeball : Component
{
    public float speed;
    public Body? rig;
    public SoundClip? hit_snd;
    public SoundSource? aud;
    public bool hit;

    protected override void OnPhysicsStep() => rig?.AddTorque(speed);

    protected override void OnContactEnter(Contact contact)
    {
        if (hit || contact.Other.Owner.Layer != Layers.Default)
        {
            return;
        }

        hit = true;
        if (hit_snd is not null)
        {
            aud?.PlayOneShot(hit_snd, 1);
        }
    }
}
