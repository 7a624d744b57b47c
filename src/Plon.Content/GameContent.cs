/*
 * Runs the set-up of controls, scenes, language, audio, layers, player and interface through one
 * call, Install, which keeps no state of its own and passes nothing between the steps.
 */
namespace Plon.Content;

/// <summary>Tells the running engine about everything that is authored: settings, named resources and scenes.</summary>
public static class GameContent
{
    public static void Install()
    {
        GameControls.Register();
        StartUpScene.Register();
        LogoScene.Register();
        MainScene.Register();
        IntroScene.Register();
        CreditsScene.Register();
        GuardCutScene.Register();
        BroodCutScene.Register();
        CannonCutScene.Register();
        EndingScene.Register();
        EditorScene.Register();
        LanguageContent.Install();
        // Registers just the default sound source; the audio managers are set up by
        // AddAudioStartUp, on an object that calls it.
        AudioSetup.Install();
        LayerSettings.Install();
        LevelBuilder.RegisterScenes();
        Sorting.Install();
        PlayerContent.Install();
        SharedInterface.Install();
        ScreenShapes.Install();
        CleanState.Register();
    }
}
