/*
 * Kills the Plon once and, when it bursts, throws its remains one at a time. Die does its work
 * behind a guard on _dead, then either mutes the audio or calls Dismember, which hides the body,
 * disables its joints and loads _spawnDeathBlobCount. ThrowDeathBlobs drains that counter by at
 * most one blob a call, so it has to be called repeatedly after the death for the blobs to appear.
 */
namespace Plon.Game;

// Dying, and bursting into blobs.
public sealed partial class SFPlon
{
    private const float DeathFadeDuration = 3;
    private const int DeathBlobs = 6;
    private const int FramesBetweenDeathBlobs = 8;

    public Template pref_deadplon = null!;

    private bool _dead;
    private int _spawnDeathBlobCount;
    private int _lastFrameCount;

    public bool IsDead() => _dead;

    public void Die(bool dismember)
    {
        Log.Error("1111  ========>>" + dismember);
        if (StaticPlon || _dead)
        {
            return;
        }

        HasInput = false;
        _dead = true;
        SFPlonGlobals.DeathCount++;
        SFMusicThemeManager.Instance.NotifyPlonDied();
        SFScreenFader.GetInstance()?.FadeOut(DeathFadeDuration, OnDeathFadeFinished);
        if (dismember)
        {
            Dismember();
        }
        else
        {
            _audioSource.Volume = 0;
        }

        Scenes.Find<SFCamera>()?.Enabled = false;
        if (_mount.Exists())
        {
            _mount.DettachRider(died: true);
            _mount = null;
        }
    }

    private void Dismember()
    {
        BlobGlow.Owner.Active = false;
        _audioSource.PlayOneShot(DeathClip);
        DeathParticle.Play();
        // Unparented, so the burst stays where it is whatever becomes of the Plon's object.
        DeathParticle.Owner.SetParent(null);
        _spawnDeathBlobCount = DeathBlobs;
        meshRenderer.Enabled = false;
        Eyes?.Active = false;
        _skinAttachement?.Active = false;
        EnableWheelJoints(false);
        foreach (SpringJoint spring in MembraneJoints)
        {
            spring.Enabled = false;
            spring.Owner.GetInChildren<Drawable>()?.Enabled = false;
        }
    }

    private void ThrowDeathBlobs()
    {
        // The difference must exceed 8, so a blob thrown at frame 100 lets the next one out at
        // frame 109 at the earliest.
        if (_spawnDeathBlobCount > 0 && Clock.Frame - _lastFrameCount > FramesBetweenDeathBlobs)
        {
            _spawnDeathBlobCount--;
            _lastFrameCount = Clock.Frame;
            SpawnOneDeathBlob();
        }
    }

    private void SpawnOneDeathBlob()
    {
        // Hidden eyes still give a position; _avgPos stands in when there are none.
        Vector3 position = (Eyes?.Position ?? _avgPos) + new Vector3(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f), 0);
        pref_deadplon.Spawn(position, parent: Owner.Parent).Require<Body>().Velocity = new(Rng.Range(-4f, 4f), Rng.Range(-4f, 4f));
    }
}
