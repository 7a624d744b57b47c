namespace Plon.Content;

/// <summary>The campaign map.</summary>
public static class MapScreenTemplate
{
    public static SFMapScreen Build() => Kit.Screen("MapScreen").Owner.Add<SFMapScreen>();
}
