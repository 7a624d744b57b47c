namespace Plon.Game;

/// <summary>Base of the records that the achievement queue would store, if it stored anything.</summary>
public abstract class SFStorable;

/// <summary>An achievement's stored score.</summary>
public sealed class SFAchievementStorable(string id, float score) : SFStorable
{
    private readonly string _id = id;
    private readonly float _score = score;

    public string Id => _id;

    public float Score => _score;
}
