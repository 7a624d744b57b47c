/*
 * Builds the progress dialog, its three yes-or-no questions and a message box, all driven by one
 * SFCloudOptionsMenu. The menu is created before the controls because their click handlers are
 * bound to that instance. The questions and the message box are added to the canvas beside the
 * panel, not inside it, and the menu holds references through which it can reach them.
 */
namespace Plon.Content;

// The progress panel: the cloud switch, the reset of progress, and saving to and loading from the cloud, each confirmed first.
public static partial class OptionsMenuTemplate
{
    private const float QuestionWidth = 520;

    private static SceneObject AddProgress(Canvas canvas, SceneObject hub)
    {
        Dialog panel = AddPanel(canvas, "CloudDialog", CTKeys.btn_cloud, Icons.Cloud);
        SFCloudOptionsMenu menu = panel.Root.Add(new SFCloudOptionsMenu { OptionsMenu = hub });
        menu.CloudEnabledToggle = panel.Body.AddToggle("CloudEnabledToggle", CTKeys.btn_cloud, isOn: true).Wide(RowWidth);
        menu.CloudSaveButton = Add("CloudSaveButton", Icons.Upload, CTKeys.btn_cloud_save, menu.OnCloudSaveButtonClicked).Control();
        menu.CloudLoadButton = Add("CloudLoadButton", Icons.Download, CTKeys.btn_cloud_load, menu.OnCloudLoadButtonClicked).Control();
        // Reset and Back are wired by their handlers alone; unlike save and load, the menu keeps
        // no reference to them.
        Add("ResetButton", Icons.Trash, CTKeys.btn_reset_progress, menu.OnResetProgressButtonClicked, ButtonStyle.Danger);
        panel.AddBackButton().OnClickEvent = menu.OnBackButtonClicked;
        panel.AddNavigation(menu.OnBackButtonClicked).OfType(SFNavigationScreensType.CloudOptions);

        menu.ConfirmationDialog = canvas.AddQuestion(
            "ConfirmationDialog", CTKeys.btn_reset_progress, Icons.Trash, CTKeys.txt_reset_confirm, menu.OnResetProgressYes, menu);
        menu.SaveConfirmationDialog = canvas.AddQuestion(
            "SaveConfirmationDialog", CTKeys.btn_cloud_save, Icons.Upload, CTKeys.txt_confirm_cloud_save, menu.OnSaveGameYes, menu);
        menu.LoadConfirmationDialog = canvas.AddQuestion(
            "LoadConfirmationDialog", CTKeys.btn_cloud_load, Icons.Download, CTKeys.txt_confirm_cloud_load, menu.OnLoadGameYes, menu);
        menu.CloudMessageText = canvas.AddMessageBox(menu);
        return panel.Root;

        SFTheButton Add(string name, string icon, string key, Action onClick, ButtonStyle style = ButtonStyle.Normal) =>
            panel.Body.AddButton(name, icon, key, onClick, style).Wide(ButtonWidth);
    }

    /// <summary>
    /// The three questions differ in their yes action, while No and cancel run OnResetProgressNo
    /// whichever one is open. That handler therefore has to suit reset, save and load alike.
    /// </summary>
    private static SceneObject AddQuestion(
        this Canvas canvas, string name, string title, string icon, string question, Action yes, SFCloudOptionsMenu menu)
    {
        // The dialog is 520 + 72 = 592 wide. The two answers take 480 of the 520 inside, which
        // leaves 40 for the space between them.
        Dialog dialog = canvas.AddDialog(name, title, icon, QuestionWidth + 2 * 36);
        dialog.Body.AddParagraph(question, 26, QuestionWidth);
        StackLayout answers = dialog.Body.AddRow();
        SFTheButton no = answers.AddButton("No", Icons.Close, CTKeys.btn_no, menu.OnResetProgressNo).Wide(240);
        SFTheButton yesButton = answers.AddButton("Yes", Icons.Check, CTKeys.btn_yes, yes, ButtonStyle.Danger).Wide(240);
        // No is listed before Yes, matching their order in the row, so the harmless answer comes
        // first in the navigation.
        dialog.AddNavigation(menu.OnResetProgressNo, no, yesButton).Horizontal().OfType(SFNavigationScreensType.CloudConfirmationDialog);
        return dialog.Root;
    }

    /// <summary>The box is three levels above its label, which the progress panel relies on to open it.</summary>
    private static Label AddMessageBox(this Canvas canvas, SFCloudOptionsMenu menu)
    {
        Dialog box = canvas.AddDialog("CloudMessage", CTKeys.btn_cloud, Icons.Cloud, QuestionWidth + 2 * 36);
        // The column supplies one of the three levels between label and box. Adding the paragraph
        // straight to the body would make the count one short.
        Label text = box.Body.AddColumn(width: QuestionWidth).AddParagraph(Words.Raw(), 26, QuestionWidth).Named("CloudMessageText");
        // Closing shares the handler that declines a question, so a change to OnResetProgressNo
        // also affects this box.
        SFTheButton close = box.Body.AddButton("Close", Icons.Check, CTKeys.btn_close, menu.OnResetProgressNo).Wide(ButtonWidth);
        box.AddNavigation(menu.OnResetProgressNo, close);
        return text;
    }
}
