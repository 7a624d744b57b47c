namespace Plon.Content;

/// <summary>The title menu.</summary>
public static class StartScreenTemplate
{
    public static SFStartScreen Build() => Kit.Screen("StartScreen").Owner.Add<SFStartScreen>();
}
