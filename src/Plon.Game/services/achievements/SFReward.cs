namespace Plon.Game;

/// <summary>An achievement's reward as it is authored.</summary>
public sealed record SFRewardItem(string VirtualItemId, int Quantity);

/// <summary>What completing an achievement pays.</summary>
public sealed class SFReward(string virtualItemId, int quantity)
{
    private readonly string _virtualItemId = virtualItemId;
    private readonly int _quantity = quantity;

    public string VirtualItemId => _virtualItemId;

    public int Quantity => _quantity;
}
