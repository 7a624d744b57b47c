namespace Plon.Game;

/// <summary>One look of the Plon: its textures and an optional attachment, and whether the player has it yet.</summary>
public sealed class SFPlonSkin
{
    public required string SkinName;
    public required Eye EyesTextures;
    public bool OverrideEyeColor;
    public required Texture InnerTexture;
    public required Texture RimTexture;
    public required Texture SpecularTexture;
    public required Texture GlowTexture;
    public required Texture LegInnerTexture;
    public required Texture LegRimTexture;
    public required Texture LegExpandedInnerTexture;
    public required Texture LegExpandedRimTexture;
    public Template? Prefab;

    private bool _locked = true;

    public bool IsLocked() => _locked;

    public void SetLockedState(bool locked) => _locked = locked;

    /// <summary>The eyes in their three moods. Main textures keep their colours; rim textures take the jelly's.</summary>
    public sealed class Eye
    {
        public required Texture NormalMainTexture;
        public required Texture NormalRimTexture;
        public required Texture CalmMainTexture;
        public required Texture CalmRimTexture;
        public required Texture MadMainTexture;
        public required Texture MadRimTexture;
        public required Sprite EyeBallSprite;
    }
}
