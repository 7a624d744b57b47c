namespace Plon.Game;

/// <summary>
/// A drop-down as a navigation item. Whenever its list opens, the options become the items of the list's own screen.
/// </summary>
public sealed class SFSelectableDropDown : SFSelectableFocusable
{
    private readonly DropDown _dropDown;

    public SFSelectableDropDown(SFSelectableConfig config, SFNavigationScreen screen)
        : base(config, screen)
    {
        _dropDown = config.Object.Require<DropDown>();
        PointerRelay.Of(config.Object).On(PointerAction.Click, _ => FillListScreen());
    }

    public override bool OnClick(PointerEvent pointer)
    {
        _dropDown.Open();
        return FillListScreen();
    }

    private bool FillListScreen()
    {
        if (_selectableObject.FindChild($"{DropDown.ListName}/Viewport/Content") is not { } content)
        {
            return false;
        }

        if (content.Get<SFNavigationScreen>() is { } listScreen && listScreen.GetSelectableObjects().Count == 0)
        {
            foreach (var option in content.GetAllInChildren<Toggle>())
            {
                listScreen.AddSelectableObject(new SFSelectableConfig
                {
                    Name = option.Owner.Name,
                    Type = SFSelectableObjectType.Toggle,
                    Object = option.Owner,
                });
            }

            // The list's screen was empty when it was enabled, so it could not take the input until now.
            listScreen.DefaultSelectedObjectIndex = _dropDown.Value;
            listScreen.OnGainFocus();
        }

        ForceFocus();
        return true;
    }
}
