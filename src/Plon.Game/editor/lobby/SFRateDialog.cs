namespace Plon.Game;

/// <summary>Stars for how good a level is and skulls for how hard. The answer goes nowhere in this edition.</summary>
public sealed partial class SFRateDialog : Component
{
    public const int StartingMark = 3;

    public SceneObject? MainCanvas;
    public SFToggleable[] StarToggles = [];
    public SFToggleable[] SkullToggles = [];
    public Label? TitleText;

    private int _rating = StartingMark;
    private int _difficulty = StartingMark;
    private SFEditorLevelInfo? _levelInfo;

    public int Rating => _rating;

    public int Difficulty => _difficulty;

    /// <summary>What would be sent for the last rating given: the level, its rating and its difficulty.</summary>
    public (string LevelId, int Rating, int Difficulty)? LastRating { get; private set; }

    public void Show(SFEditorLevelInfo header)
    {
        _levelInfo = header;
        MainCanvas?.Active = true;
        if (StarToggles.Length >= StartingMark)
        {
            OnStarToggled(StarToggles[StartingMark - 1], true);
        }

        if (SkullToggles.Length >= StartingMark)
        {
            OnSkullToggled(SkullToggles[StartingMark - 1], true);
        }

        TitleText?.Text = $"Rate '{header.Name}' by {header.AuthorName}";
    }

    public void OnClose(bool cancel)
    {
        MainCanvas?.Active = false;
        if (!cancel && _levelInfo is not null)
        {
            LastRating = (_levelInfo.Id, _rating, _difficulty);
        }
    }

    public void OnStarToggled(SFToggleable toggle, bool value) => _rating = Mark(StarToggles, toggle);

    public void OnSkullToggled(SFToggleable toggle, bool value) => _difficulty = Mark(SkullToggles, toggle);

    protected override void OnStart()
    {
        Array.ForEach(StarToggles, star => star.OnToggleAction = OnStarToggled);
        Array.ForEach(SkullToggles, skull => skull.OnToggleAction = OnSkullToggled);
    }

    /// <summary>Lights the row up to the toggle tapped, whatever its state was, and answers its mark.</summary>
    private static int Mark(SFToggleable[] row, SFToggleable toggle)
    {
        int mark = toggle.Index + 1;
        foreach (var (other, i) in row.Select((other, i) => (other, i)))
        {
            other.Owner.Get<Toggle>()?.SetSilently(i < mark);
        }

        return mark;
    }
}
