namespace Plon.Game;

/// <summary>Plays a sound when a control other than a button is pressed.</summary>
public sealed class PressSound : Component, IPointerDown
{
    public SoundClip Clip = null!;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Owner.Require<Control>().IsInteractable)
        {
            Scenes.Find<SFAudioMixer>()?.PlayAudioClip(Clip);
        }
    }
}
