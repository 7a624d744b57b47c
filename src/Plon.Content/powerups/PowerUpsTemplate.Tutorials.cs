/*
 * Places the tutorial overlays on the finished upgrades screen. Their positions are worked out
 * from the wheel's layout rather than read from the built objects, so a change to that layout has
 * to be repeated here. Build calls AddTutorials last, after both dialogs.
 */
namespace Plon.Content;

// The overlays that walk the player through the wheel and the skins. The abilities and the dialogs show them by name.
public static partial class PowerUpsTemplate
{
    /// <summary>
    /// The row in Build is 400 + 24 + 380 = 804 wide, so the wheel's middle lies 402 - 200 = 202
    /// left of centre. This field must stay above the two that add to it, as static fields are
    /// initialised in textual order.
    /// </summary>
    private static readonly Vector2 WheelCentre = new(-202, 10);
    /// <summary>
    /// Comes to (-202, 153), the slot under the pointer.
    /// </summary>
    private static readonly Vector2 TopSlot = WheelCentre + new Vector2(0, SlotRadius);
    private static readonly Vector2 WheelRim = WheelCentre + new Vector2(-110, -90);
    private static readonly Vector2 CrystalButton = new(80, -60);
    private static readonly Vector2 BesideWheel = new(230, 170);
    private static readonly Vector2 Centre = new(0, -110);

    private static void AddTutorials(SceneObject screen)
    {
        TutorialOverlay.Add(screen, "TutorialWelcomeUpgrades", CTKeys.tutorial_1_btn_tap_pc, Centre);
        // Turning the wheel is a drag, so this overlay's hand slides.
        TutorialOverlay.Add(screen, "TutorialRotateWheel", CTKeys.tutorial_3_slide_finger_pc, BesideWheel, WheelRim)
            .HandState = SFHandState.Slide;
        TutorialOverlay.Add(screen, "TutorialAbilityLevels", CTKeys.tutorial_4_ability_ref, BesideWheel, TopSlot);
        TutorialOverlay.Add(screen, "TutorialUseCrystal", CTKeys.tutorial_5_tap_crystal_pc, new Vector2(-200, 170), CrystalButton);
        TutorialOverlay.Add(screen, "TutorialLevelUpCongrats", CTKeys.tutorial_6_congrats, Centre);
        TutorialOverlay.Add(screen, "TutorialHowToEarnCrystals", CTKeys.tutorial_8_end, Centre, isLast: true);
        TutorialOverlay.Add(screen, "TutorialSkinButton", CTKeys.tutorial_skin_button_pc, BesideWheel, WheelCentre);
        TutorialOverlay.Add(screen, "TutorialSkinInfo", CTKeys.tutorial_skin_info_pc, new Vector2(0, -240));
    }
}
