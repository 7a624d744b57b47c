/*
 * OnStart finds the scene's SFAudioMixer and the button beside it, and listens for presses only if
 * both are there; OnPressed then sends the clip to that mixer.
 */
namespace Plon.Game;

/// <summary>Makes the button on its object click when it is pressed.</summary>
public sealed class SFButtonClickSound : Component
{
    private const string MissingMixer = "Missing audio mixer, can not play sound!";
    private const string NotAButton = "button click sound added to something that is not a button!";

    private SFAudioMixer? _audioMixer;
    private Button? _button;

    public required SoundClip ClickSound { get; set; }

    protected override void OnStart()
    {
        _audioMixer = Scenes.Find<SFAudioMixer>();
        if (_audioMixer is null)
        {
            SFDebug.LogError(MissingMixer);
            return;
        }

        _button = Owner.Get<Button>();
        if (_button is null)
        {
            SFDebug.LogError($"{NotAButton} {Owner.Name}");
            return;
        }

        PointerRelay.Of(Owner).Clear().On(PointerAction.Down, _ => OnPressed());
    }

    private void OnPressed()
    {
        // Both are checked again on each press, since either may have been destroyed after OnStart
        // found it.
        if (!_audioMixer.Exists())
        {
            SFDebug.LogError(MissingMixer);
        }
        else if (!_button.Exists())
        {
            SFDebug.LogError(NotAButton);
        }
        else if (_button.Interactable)
        {
            _audioMixer.PlayAudioClip(ClickSound);
        }
    }
}
