/*
 * A tap runs through a chain: OnPointerUp finds the row's animator, ExpandElement collapses the
 * former row and expands the new one, and a timer then has ScrollToExpandedElement bring it into
 * view. The methods share _expandedElement, so at most one row is held open. Other code can also
 * call ExpandElement and ContractExpandedElement directly, without a tap. Apart from this chain,
 * OnFrame switches the graphics of the rows on or off by their place in the view.
 */
namespace Plon.Game;

/// <summary>
/// A scroll view whose rows expand when tapped and are then scrolled into view. Rows outside the view are not drawn.
/// </summary>
public sealed class SFExpandableList : Component
{
    private const float TapToleranceOfScreen = 0.03f;
    private const float ViewMargin = 30;
    private const float ScrollSeconds = 0.1f;

    public Action<Animator>? ElementExpandedHandler;
    public Action<Animator>? ElementExpandedFinishedHandler;

    /// <summary>The wait between expanding a row and scrolling to it.</summary>
    public float ExpandDuration = 0.13f;

    public SoundClip? ExpandSound;

    private Animator? _expandedElement;
    private ScrollView _scrollRect = null!;
    private SoundSource? _audioSource;
    private SFAudioMixer? _audioMixer;

    // A timer service of its own, so that its waits end with the list.
    private SFTimerManager Timers => Owner.GetOrAdd<SFTimerManager>();

    public Animator? GetExpandedElement() => _expandedElement;

    public void OnPointerUp(PointerEvent pointer)
    {
        SFDebug.Log("OnPointerUp entering method");
        // A release far from the press counts as a scroll, not a tap. On a screen 1000 high the
        // limit is 30.
        if (Vector2.Distance(pointer.Position, pointer.PressPosition) > Screen.Height * TapToleranceOfScreen
            || pointer.Hovered is null)
        {
            return;
        }

        if (pointer.Hovered.GetInParents<Animator>() is not { } row)
        {
            SFDebug.Log("OnPointerUp animator is null");
            return;
        }

        // ExpandElement ignores the row that is already open, so the sound is held back for it
        // too.
        if (row != _expandedElement)
        {
            _audioSource?.Play();
        }

        ExpandElement(row);
    }

    public void ExpandElement(Animator? row)
    {
        if (row is null || row == _expandedElement)
        {
            return;
        }

        ContractExpandedElement();
        _expandedElement = row;
        row.SetBool(SFList.ExpandedParameter, true);
        ElementExpandedHandler?.Invoke(row);
        // Looked up again because a caller may expand a row before OnStart has run, and the scroll
        // needs the view.
        _scrollRect = Owner.Require<ScrollView>();
        // The timer carries no row: it scrolls to whichever row is open when it fires, and does
        // nothing if that row was contracted or destroyed meanwhile.
        Timers.AddTimer(ExpandDuration, ScrollToExpandedElement);
    }

    public void ContractExpandedElement()
    {
        _expandedElement?.SetBool(SFList.ExpandedParameter, false);
        _expandedElement = null;
    }

    public void UpdateScrollValue(float position) => _scrollRect.ScrollToY(position);

    protected override void OnStart()
    {
        _scrollRect = Owner.Require<ScrollView>();
        _audioMixer = Scenes.Find<SFAudioMixer>();
        PointerRelay.Of(Owner).On(PointerAction.Up, OnPointerUp);
        if (ExpandSound is not null)
        {
            _audioSource = Owner.Add(new SoundSource { Clip = ExpandSound, Group = _audioMixer?.audioMixer.FindGroup("Sound") });
        }
    }

    protected override void OnFrame()
    {
        var view = _scrollRect.View.WorldRect;
        var rows = _scrollRect.Content.Owner.Children;
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].Get<UiRect>()?.WorldRect is { } row)
            {
                // This writes Enabled on every frame, so a graphic inside a row cannot be kept
                // hidden by setting that flag elsewhere.
                ShowGraphics(rows[i], row.Max.Y >= view.Min.Y && row.Min.Y <= view.Max.Y);
            }
        }
    }

    private static void ShowGraphics(SceneObject node, bool visible)
    {
        node.Get<UiGraphic>()?.Enabled = visible;
        for (var i = 0; i < node.Children.Count; i++)
        {
            ShowGraphics(node.Children[i], visible);
        }
    }

    private void ScrollToExpandedElement()
    {
        if (!_expandedElement.Exists())
        {
            return;
        }

        var rowArea = _expandedElement.Owner.Require<UiRect>();
        ElementExpandedFinishedHandler?.Invoke(_expandedElement);
        var (view, row) = (_scrollRect.View.WorldRect, rowArea.WorldRect);
        var range = _scrollRect.Content.WorldRect.Height - view.Height;
        var above = row.Max.Y - (view.Max.Y - ViewMargin);
        var below = view.Min.Y + ViewMargin - row.Min.Y;
        // Positions are fractions of range, so content no taller than the view is left alone. With
        // a view from 0 to 400, content 1000 high and a row whose lower edge is at -30, below is
        // 60 and range 600, so a position of 0.5 becomes 0.4. If the row sticks out at both ends,
        // the lower edge wins.
        if (range > 0 && (above > 0 || below > 0))
        {
            var current = _scrollRect.Position.Y;
            var target = Maths.Clamp01(current + (below > 0 ? -below : above) / range);
            Timers.AddAnimator(current, target, ScrollSeconds, UpdateScrollValue, id: "default");
        }
    }
}
