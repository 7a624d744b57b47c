namespace Plon.Game;

/// <summary>The crystal icon: pressing it asks the ability wheel to spend one.</summary>
public sealed class SFCrystal : Component, IPointerDown
{
    public void OnPointerDown(PointerEvent pointer)
    {
        if (!SFAbilitiesWheelContainer.isNotOpenAttirb)
        {
            SFEventDelegator.Broadcast(SFEventTypes.CrystalPressed);
        }
    }
}
