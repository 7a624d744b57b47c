/*
 * Names the text keys for guidance as constants, so that a mistyped key fails to compile instead
 * of failing at lookup. Each value repeats its constant's name, and the two should change
 * together. The class is partial, so a name used here cannot be used again in another part of
 * CTKeys.
 */
namespace Plon.Game;

// Tutorial overlays, loading-screen tips and the hint signs in levels.
public static partial class CTKeys
{
    /// <summary>
    /// The number is part of the key, so putting a step in the middle means new keys for the steps
    /// after it, in the language files as well.
    /// </summary>
    public const string tutorial_1_btn_tap = "tutorial_1_btn_tap";
    public const string tutorial_2_start = "tutorial_2_start";
    public const string tutorial_3_slide_finger = "tutorial_3_slide_finger";
    public const string tutorial_4_ability_ref = "tutorial_4_ability_ref";
    public const string tutorial_5_tap_crystal = "tutorial_5_tap_crystal";
    public const string tutorial_6_congrats = "tutorial_6_congrats";
    public const string tutorial_7_reset = "tutorial_7_reset";
    public const string tutorial_8_end = "tutorial_8_end";
    public const string tutorial_first_crystal = "tutorial_first_crystal";
    public const string tutorial_skin_button = "tutorial_skin_button";
    public const string tutorial_skin_info = "tutorial_skin_info";
    /// <summary>
    /// Only some keys have a _pc form: steps 2, 4, 6 and 8 do not, nor does tutorial_first_crystal.
    /// Code that adds the suffix must allow for that.
    /// </summary>
    public const string tutorial_1_btn_tap_pc = "tutorial_1_btn_tap_pc";
    public const string tutorial_3_slide_finger_pc = "tutorial_3_slide_finger_pc";
    public const string tutorial_5_tap_crystal_pc = "tutorial_5_tap_crystal_pc";
    public const string tutorial_7_reset_pc = "tutorial_7_reset_pc";
    public const string tutorial_skin_button_pc = "tutorial_skin_button_pc";
    public const string tutorial_skin_info_pc = "tutorial_skin_info_pc";
    /// <summary>
    /// Fewer still have an _nvidia form: just steps 3 and 5.
    /// </summary>
    public const string tutorial_3_slide_finger_nvidia = "tutorial_3_slide_finger_nvidia";
    public const string tutorial_5_tap_crystal_nvidia = "tutorial_5_tap_crystal_nvidia";

    /// <summary>
    /// Numbered from 1 to 12 without padding, so sorting them as text puts tip_10 before tip_2.
    /// </summary>
    public const string tip_1 = "tip_1";
    public const string tip_2 = "tip_2";
    public const string tip_3 = "tip_3";
    public const string tip_4 = "tip_4";
    public const string tip_5 = "tip_5";
    public const string tip_6 = "tip_6";
    public const string tip_7 = "tip_7";
    public const string tip_8 = "tip_8";
    public const string tip_9 = "tip_9";
    public const string tip_10 = "tip_10";
    public const string tip_11 = "tip_11";
    public const string tip_12 = "tip_12";

    /// <summary>
    /// Named by subject, not by number, so a key cannot be built from an index as with tip_1.
    /// </summary>
    public const string game_tip_jump = "game_tip_jump";
    public const string game_tip_hidden_blobs = "game_tip_hidden_blobs";
    public const string game_tip_states = "game_tip_states";
    public const string game_tip_brood_pit = "game_tip_brood_pit";
    public const string game_tip_smash = "game_tip_smash";
    public const string game_tip_inflate_deflate = "game_tip_inflate_deflate";
    public const string game_tip_inflated_state = "game_tip_inflated_state";
    public const string game_tip_bounce = "game_tip_bounce";
    public const string game_tip_normal_state = "game_tip_normal_state";
    public const string game_tip_acid = "game_tip_acid";
    public const string game_tip_beam = "game_tip_beam";
    public const string game_tip_craft = "game_tip_craft";
    public const string game_tip_bomb = "game_tip_bomb";
    public const string game_tip_electric_arc = "game_tip_electric_arc";
    public const string game_tip_laser = "game_tip_laser";
}
