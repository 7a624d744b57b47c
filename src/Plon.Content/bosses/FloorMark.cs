namespace Plon.Content;

/// <summary>
/// Stays under the Plon at the height of its centre at rest, for a framing that should follow it along the floor but not
/// up into the air: the Professor fills his hall from floor to boss bar, so a camera that rose with every bounce would
/// cut his fists off.
/// </summary>
[UpdateOrder(-2)] // Before the framing that reads it.
internal sealed class FloorMark : Component
{
    private SFPlon? _plon;

    public float Height { get; init; }

    protected override void OnAfterFrame()
    {
        // The Plon is made with the level, and may be made again after a continue.
        if (!_plon.Exists())
        {
            _plon = SFPlonGlobals.FindPlon();
        }

        if (_plon.Exists())
        {
            Owner.Position = new Vector3(_plon!.CenterObject.Position.X, Height, 0);
        }
    }
}
