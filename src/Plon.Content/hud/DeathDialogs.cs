/*
 * Builds the two death dialogs on one shared canvas and stores their roots on the player, which is
 * how the player reaches them later. Both have the same layout, a puddle picture with a message
 * above wide buttons, and their buttons call back into the player. Neither gives its navigation a
 * back action, so the player has to choose a button.
 */
namespace Plon.Content;

/// <summary>What the player is shown after a death: the offer of a continue, and the end of the run.</summary>
internal static class DeathDialogs
{
    private const float Width = 600;
    private const float ButtonWidth = 440;
    private const float CurtainFade = 0.5f;

    public static void AddTo(SFPlon plon)
    {
        // The game-over panel stands in front of the black screen that the death leaves.
        Canvas canvas = Kit.Screen("Death dialogs", UiOrder.AboveFader);
        plon.GameOverDialogGO = AddOffer(canvas, plon).Root;
        plon.gameOver = AddGameOver(canvas, plon).Root;
    }

    private static Dialog AddOffer(Canvas canvas, SFPlon plon)
    {
        Dialog dialog = canvas.AddDialog("Continue offer", ScreenKeys.txt_splat, Icons.Heart, Width);
        AddPuddle(dialog, ScreenKeys.txt_continue_offer);
        SFTheButton watch = dialog.Body
            .AddButton("Watch", Icons.Video, ScreenKeys.btn_continue, plon.RequestToSeeVideo, ButtonStyle.Reward).Wide(ButtonWidth);
        SFTheButton giveUp = dialog.Body
            .AddButton("Give up", Icons.Map, ScreenKeys.btn_map, plon.RequestToSeeVideoAndExitGame).Wide(ButtonWidth);
        // Floats in the corner outside the column of buttons and starts hidden, though it is
        // already wired and last in the navigation order.
        SFTheButton share = dialog.Body.AddButton("Share", Icons.Share, onClick: plon.OnShader, style: ButtonStyle.Ghost, height: 52)
            .Floating().At(Anchor.TopRight, -24, -52).Hidden();
        dialog.AddNavigation(back: null, watch, giveUp, share);
        return dialog;
    }

    private static Dialog AddGameOver(Canvas canvas, SFPlon plon)
    {
        Dialog dialog = canvas.AddDialog("Game over", ScreenKeys.txt_game_over, Icons.Skull, Width);
        AddPuddle(dialog, ScreenKeys.txt_out_of_continues);
        SFTheButton giveUp = dialog.Body
            .AddButton("Give up", Icons.Map, ScreenKeys.btn_map, Leave, ButtonStyle.Primary).Wide(ButtonWidth);
        dialog.AddNavigation(back: null, giveUp);
        return dialog;

        // Unlike the offer's own give-up button, this one also fades the screen after making the
        // same request. Without a fader the request still goes out and only the fade is skipped.
        void Leave()
        {
            plon.RequestToSeeVideoAndExitGame();
            SFScreenFader.GetInstance()?.FadeIn(CurtainFade);
        }
    }

    private static void AddPuddle(Dialog dialog, string message)
    {
        dialog.Body.AddImage("hud/puddle");
        dialog.Body.AddParagraph(message, 26, Width - 90);
    }
}
