/*
 * Restores the local position taken at creation on each frame, and switches an image on while a
 * collider tagged as the pointer stays in contact.
 */
namespace Plon.Game;

/// <summary>A sector's highlight: it stays in place and lights while the pointer touches it.</summary>
public sealed class HappyTurntableSelect : Component
{
    public const string PointerTag = "Pointer";

    public Vector3 currtenPos;
    public Image? mySelfImage;

    protected override void OnCreated()
    {
        currtenPos = Owner.LocalPosition;
        Log.Info($"currtenPos:{currtenPos}");
    }

    protected override void OnFrame() => Owner.LocalPosition = currtenPos;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag == PointerTag)
        {
            mySelfImage?.Enabled = true;
        }
    }

    /// <summary>
    /// The tag isn't checked here: another collider leaving also turns the light off, until the
    /// next stay call from the pointer relights it.
    /// </summary>
    protected override void OnTriggerExit(Collider other) => mySelfImage?.Enabled = false;
}
