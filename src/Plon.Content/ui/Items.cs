namespace Plon.Content;

/// <summary>The art names of the full-colour pictures of things that are won and counted.</summary>
public static class Items
{
    public const string Clock = "ui/items/clock";
    public const string Crystal = "ui/items/crystal";
    public const string Gear = "ui/items/gear";
    public const string Gift = "ui/items/gift";
    public const string Heart = "ui/items/heart";
    public const string Orb = "ui/items/orb";
    public const string Star = "ui/items/star";
    public const string Trophy = "ui/items/trophy";
}
