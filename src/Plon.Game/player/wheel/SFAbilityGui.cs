/*
 * Relays presses, drags and releases on one slot as events that carry its Type; the wheel listens
 * to them and calls back into UpdateInfo and UpdateLevel. UpdateInfo sets the colours and the ring
 * at once, while UpdateLevel runs the ring from its present fill to the new one.
 */
namespace Plon.Game;

/// <summary>
/// One slot of the ability wheel. It shows how far its ability has been raised and tells the wheel what the pointer does.
/// </summary>
public sealed class SFAbilityGui : Component, IPointerDown, IPointerDrag, IPointerUp
{
    private const float FillSeconds = 0.3f;

    public SFAbilityTypes Type;
    public Image CircleFillImage = null!;
    public Image HandFillImage = null!;
    public Image FocusImage = null!;

    private SFFocusableObject? _focusableObject;

    public void OnPointerDown(PointerEvent pointer)
    {
        _focusableObject?.ForceFocus();
        SFEventDelegator.Broadcast(SFEventTypes.AbilityClicked, pointer, Type);
    }

    public void OnDrag(PointerEvent pointer)
    {
        _focusableObject?.ForceFocus();
        SFEventDelegator.Broadcast(SFEventTypes.AbilityDragged, pointer, Type);
    }

    public void OnPointerUp(PointerEvent pointer) => SFEventDelegator.Broadcast(SFEventTypes.AbilityReleased, pointer, Type);

    public void UpdateInfo(Color color, int level, int levelCount)
    {
        CircleFillImage.Color = HandFillImage.Color = color;
        FocusImage.Color = color.WithAlpha(1);
        // Levels count from zero, so level 1 of 4 fills 2 / 4 = 0.5 and -1 fills nothing. The 1f
        // keeps the division from truncating; levelCount must not be zero.
        CircleFillImage.FillAmount = (level + 1f) / levelCount;
    }

    public void UpdateLevel(int level, int levelCount) => SFTimerManager.GetInstance().AddAnimator(
        CircleFillImage.FillAmount, (level + 1f) / levelCount, FillSeconds,
        fill => CircleFillImage.FillAmount = fill, id: "default");

    protected override void OnCreated() => _focusableObject = Owner.Get<SFFocusableObject>();
}
