namespace Plon.Game;

// Stand-in until the outline painter's own members land.
public sealed partial class SFOutlinePainter
{
    public List<SFSpline> Splines = [];

    public bool CheckInput() => true;
}
