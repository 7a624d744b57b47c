namespace Plon.Game;

// What the player is told in a box of the desktop when the game cannot start, cannot keep their progress, or stops.
// Each text ends where a path follows on a line of its own, if one does.
public static partial class CTKeys
{
    public const string notice_already_running = "notice_already_running";
    public const string notice_crash = "notice_crash";
    public const string notice_crash_no_report = "notice_crash_no_report";
    public const string notice_data_folder_empty = "notice_data_folder_empty";
    public const string notice_data_folder_is_file = "notice_data_folder_is_file";
    public const string notice_data_folder_unwritable = "notice_data_folder_unwritable";
    public const string notice_log_is_folder = "notice_log_is_folder";
    public const string notice_progress_not_saved = "notice_progress_not_saved";
    public const string notice_progress_restored = "notice_progress_restored";
    public const string notice_progress_set_aside = "notice_progress_set_aside";
    public const string notice_user_folder_is_file = "notice_user_folder_is_file";
}
