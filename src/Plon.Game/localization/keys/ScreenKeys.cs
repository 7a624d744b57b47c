/*
 * Holds more text keys as constants whose values repeat their names. The class is separate from
 * CTKeys, so the compiler does not notice when the same key is declared in both.
 */
namespace Plon.Game;

/// <summary>Keys of texts that only authored screens show, beside those in <see cref="CTKeys"/>.</summary>
public static class ScreenKeys
{
    public const string btn_achievements = "btn_achievements";
    public const string btn_leaderboards = "btn_leaderboards";
    public const string btn_skins = "btn_skins";
    public const string btn_map = "btn_map";
    public const string btn_continue = "btn_continue";
    public const string txt_paused = "txt_paused";
    public const string txt_game_over = "txt_game_over";
    public const string txt_splat = "txt_splat";
    public const string txt_continue_offer = "txt_continue_offer";
    public const string txt_out_of_continues = "txt_out_of_continues";
    public const string txt_chests_title = "txt_chests_title";
    public const string txt_chests_free = "txt_chests_free";
    public const string btn_open_three = "btn_open_three";
    public const string txt_tryout_end = "txt_tryout_end";

    /// <summary>
    /// Chapter numbers start at 1, so a zero-based index needs one added before it is put into a
    /// key.
    /// </summary>
    public const string chapter_1_name = "chapter_1_name";
    public const string chapter_2_name = "chapter_2_name";
    public const string chapter_3_name = "chapter_3_name";
    public const string chapter_4_name = "chapter_4_name";

    /// <summary>
    /// These keys carry no number; the order in which they are shown has to come from the code that
    /// uses them.
    /// </summary>
    public const string credits_night_shift = "credits_night_shift";
    public const string credits_specimens = "credits_specimens";
    public const string credits_machines = "credits_machines";
    public const string credits_vat = "credits_vat";
    public const string credits_you = "credits_you";
}
