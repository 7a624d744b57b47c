namespace Plon.Content;

// The volumes of the music and of the effects.
public static partial class OptionsMenuTemplate
{
    // The sliders' range in decibels; at the bottom the music is switched off.
    private const float QuietestVolume = SFAudioMenu.MusicOffVolume;
    private const float LoudestVolume = 0;

    private static SceneObject AddAudio(Canvas canvas, SceneObject hub)
    {
        Dialog panel = AddPanel(canvas, "AudioDialog", CTKeys.btn_audio, Icons.Sound);
        Slider music = panel.AddSettingRow(Icons.Music, CTKeys.music)
            .AddSlider("MusicSlider", QuietestVolume, LoudestVolume).Flexible();
        Slider sound = panel.AddSettingRow(Icons.Sound, CTKeys.sound_fx)
            .AddSlider("SoundSlider", QuietestVolume, LoudestVolume).Flexible();
        SFAudioMenu menu = panel.Root.Add(new SFAudioMenu
        {
            OptionsMenu = hub,
            MusicSlider = music,
            SoundSlider = sound,
            BackButton = panel.AddBackButton(),
        });
        panel.AddNavigation(menu.OnBackButtonClickAction).OfType(SFNavigationScreensType.Audio);
        return panel.Root;
    }
}
