/*
 * Builds the dialog shared by the social pages and scrolls its list. Build creates the list and
 * has the subclass fill it through AddRows; Advance then reads the keys and pad, and needs the
 * list that Build stored.
 */
namespace Plon.Desktop;

/// <summary>A page of the social service: a list of cards that the wheel, a drag, the arrows or a pad scroll.</summary>
internal abstract class SocialPage(string titleKey, string icon) : HostOverlay
{
    private const float Width = 860;
    private const float ListWidth = 790;
    private const float ListHeight = 510;
    private const float ScrollSpeed = 900;

    private ScrollView _list = null!;

    protected sealed override Dialog Build(Canvas canvas)
    {
        Dialog dialog = canvas.AddDialog("Dialog", titleKey, icon, Width);
        dialog.Body.AddPlainButton("CloseButton", Icons.Close, onClick: Close, style: ButtonStyle.Danger, height: 56)
            .Floating().At(Anchor.TopRight, 16, 16);
        _list = dialog.Body.AddScrollList("List", ListWidth, ListHeight);
        AddRows(_list.Content);
        return dialog;
    }

    protected abstract void AddRows(UiRect list);

    protected sealed override void Advance()
    {
        // Positive means down; opposite arrows held together cancel out.
        float down = (Controls.IsHeld(Key.DownArrow) ? 1 : 0) - (Controls.IsHeld(Key.UpArrow) ? 1 : 0)
            + Controls.Axis(PadAxis.DPadY) + Controls.Axis(PadAxis.LeftY);
        float travel = _list.Content.Height - _list.View.Height;
        // A list that fits its view has nothing to scroll, and would make the division below
        // meaningless.
        if (down != 0 && travel > 0)
        {
            // The position is a fraction of the travel and falls as the list moves down. With 450
            // to travel, 0.1 seconds moves it by 900 * 0.1 / 450 = 0.2.
            _list.ScrollToY(Maths.Clamp01(_list.Position.Y - down * ScrollSpeed * Clock.RealDelta / travel));
        }

        if (Controls.WasPressed(Key.Return) || Controls.WasPressed(Key.Space) || Controls.WasPressed(PadLayout.KeyOf(PadButton.South)))
        {
            Close();
        }
    }
}
