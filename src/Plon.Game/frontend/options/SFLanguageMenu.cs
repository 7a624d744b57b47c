namespace Plon.Game;

/// <summary>The language picker: one entry for each language, each named in its own script.</summary>
public sealed class SFLanguageMenu : Component
{
    public SceneObject OptionsMenu = null!;
    public SFTheButton BackButton = null!;
    public SFLanguageMenutItem[] LanguageItems = [];

    public void OnBackButtonClickAction() => SFOptionsMenu.SwitchLater(this, Owner, OptionsMenu);

    protected override void OnStart()
    {
        BackButton.OnClickAction = OnBackButtonClickAction;
        if (CTManager.CurrentLocSet != "")
        {
            Array.Find(LanguageItems, item => item.Owner.Name == CTManager.CurrentLocSet)?.FocusGain();
        }
    }
}
