namespace Plon.Game;

/// <summary>
/// Settings for the main camera's post effects. Each applies itself at its start, so a level's defaults must start after its
/// zones. Walking into a zone blends only the depth blur and the noise amount.
/// </summary>
public sealed class SFPostSettings : LookZone
{
    public float bloom_intensity = 0.2f;
    public float bloom_blur = 0.001f;
    public Texture? toneRamp;
    public float min_depth;
    public float max_depth = 10;
    public float blur_amount = 0.001f;
    public Material? noise_material;
    public float noise_amount;

    private SFPostProccessing? post_scr;

    /// <summary>The id of the zone entered last, which a checkpoint records.</summary>
    public static string? LastAppliedPostSettingsId { get; set; }

    private Vector4 BlendedValues => new(min_depth, max_depth, blur_amount, noise_amount);

    public void ApplySettings()
    {
        post_scr = Camera.Main?.Owner.Get<SFPostProccessing>();
        if (post_scr == null)
        {
            return;
        }

        post_scr.toneRamp = toneRamp;
        post_scr.noisemat = noise_material;
        post_scr.bloom_intensity = bloom_intensity;
        post_scr.bloom_blur = bloom_blur;
        ApplyPostSettingsInstant();
    }

    /// <summary>Jumps to where this zone's blend would end.</summary>
    public void ApplyPostSettingsInstant() => SetOnChain(BlendedValues);

    protected override void OnStart()
    {
        if (!SFPlonGlobals.PlonEditor)
        {
            ApplySettings();
        }
    }

    protected override Action<float> BeginBlend()
    {
        LastAppliedPostSettingsId = Owner.Get<SFUniqueId>()?.UniqueId ?? LastAppliedPostSettingsId;
        Vector4 start = post_scr == null
            ? BlendedValues
            : new Vector4(post_scr.min_depth, post_scr.max_depth, post_scr.blur_amount, post_scr.noise_amount);
        return progress => SetOnChain(Vector4.Lerp(start, BlendedValues, progress));
    }

    private void SetOnChain(Vector4 values)
    {
        if (post_scr != null)
        {
            post_scr.min_depth = values.X;
            post_scr.max_depth = values.Y;
            post_scr.blur_amount = values.Z;
            post_scr.noise_amount = values.W;
        }
    }
}
