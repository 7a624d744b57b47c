namespace Plon.Game;

// Stand-in until the editor's music player lands.
public sealed partial class SFEditorMusic : Component
{
    public List<SoundClip> MusicClips = [];
}
