namespace Plon.Game;

/// <summary>Gives the particles of a skin's attachment the colours of the Plon that carries it.</summary>
public sealed class SFSkinEffect : Component
{
    public ParticleEmitter[] parts = [];
    public ParticleEmitter[] parts_rim = [];

    private SFPlon? scr;

    protected override void OnAfterFrame()
    {
        if (!scr.Exists())
        {
            scr = Owner.GetInParents<SFPlon>();
            return;
        }

        foreach (ParticleEmitter emitter in parts)
        {
            emitter.StartColor = scr.Blob_Color;
        }

        foreach (ParticleEmitter emitter in parts_rim)
        {
            emitter.StartColor = scr.Blob_Rim;
        }
    }
}
