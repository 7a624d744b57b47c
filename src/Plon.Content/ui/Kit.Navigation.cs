namespace Plon.Content;

// Focus frames, and navigation by keyboard or pad.
public static partial class Kit
{
    // How far the frame's picture, glow included, reaches beyond its element.
    private const float FrameMargin = 20;
    private const float RoundFrameMarginShare = 0.235f;

    /// <summary>
    /// Lets the keyboard and the pad step through the items while this object is active, starting on the first.
    /// With no items given, it takes every element below that has a focus frame so far, in the order they were added.
    /// </summary>
    public static SFNavigationScreen AddNavigation(this Component panel, Action? back, params Component[] items) =>
        panel.Owner.Add(new SFNavigationScreen
        {
            NavigationOrientation = SFNavigationOrientation.Vertical,
            DefaultSelectedObjectIndex = 0,
            SelectableObjects = [.. (items.Length > 0 ? items : FocusablesBelow(panel.Owner)).Select(AsNavigationItem)],
            ListenForCancelCode = back is not null,
            OnCancel = back,
        });

    /// <summary>For items that stand side by side: right is then the next one.</summary>
    public static SFNavigationScreen Horizontal(this SFNavigationScreen screen)
    {
        screen.NavigationOrientation = SFNavigationOrientation.Horizontal;
        return screen;
    }

    public static SFNavigationScreen OfType(this SFNavigationScreen screen, SFNavigationScreensType type)
    {
        screen.Type = type;
        return screen;
    }

    /// <summary>Gives an element the glowing frame, unless it has one. The kit's own controls all do.</summary>
    public static SFFocusableObject AddFocusFrame(this Component element, bool round = false)
    {
        var focusable = element.Owner.GetOrAdd<SFFocusableObject>();
        if (focusable.FocusObject is null)
        {
            var frame = element.AddImage(KitArt(round ? "focus-round" : "focus")).Named("Focus").Stretched().Hidden();
            var margin = round ? element.Owner.GetOrAdd<UiRect>().Size.Y * RoundFrameMarginShare : FrameMargin;
            frame.Owner.Add(new FocusFrame { Frame = frame, Margin = margin });
            frame.Owner.AddUiSound("ui/focus").PlayOnEnable = true;
            element.Owner.Add<FocusOnPress>();
            focusable.FocusObject = frame.Owner;
        }

        return focusable;
    }

    /// <summary>An entry for a navigation screen, of the type that the element's components call for.</summary>
    public static SFSelectableConfig AsNavigationItem(this Component element)
    {
        var type = element.Owner.Components.Select(ItemTypeOf).FirstOrDefault(found => found is not null)
            ?? SFSelectableObjectType.Focusable;
        if (type != SFSelectableObjectType.LevelButton)
        {
            element.AddFocusFrame();
        }

        return new SFSelectableConfig { Name = element.Owner.Name, Type = type, Object = element.Owner };
    }

    private static IEnumerable<Component> FocusablesBelow(SceneObject panel) =>
        panel.GetAllInChildren<SFFocusableObject>(includeInactive: true)
            .Where(item => item.Owner.Parent?.GetInParents<DropDown>(includeInactive: true) is null);

    private static SFSelectableObjectType? ItemTypeOf(Component component) => component switch
    {
        Slider => SFSelectableObjectType.Slider,
        Toggle => SFSelectableObjectType.Toggle,
        DropDown => SFSelectableObjectType.DropDown,
        SFLevelButton => SFSelectableObjectType.LevelButton,
        SFLanguageMenutItem => SFSelectableObjectType.Language,
        SFAbilityGui => SFSelectableObjectType.Ability,
        SFPlonSkinContainer => SFSelectableObjectType.Skin,
        SFSelectedSkinArea => SFSelectableObjectType.SelectedSkin,
        SFCrystal => SFSelectableObjectType.Crystal,
        SFTutorialNextPointer => SFSelectableObjectType.Tutorial,
        _ => null,
    };
}
