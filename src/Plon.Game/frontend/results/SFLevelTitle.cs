namespace Plon.Game;

/// <summary>The card at the start of a level: its name, the mode, and what the mode asks of the player.</summary>
public sealed class SFLevelTitle : Component
{
    public Label text = null!;
    public Label ModeText = null!;
    public Label ObjectiveText = null!;
    public Canvas? Canv;

    protected override void OnStart()
    {
        Canv?.Camera = Camera.Main;
        Canv?.Distance = 10;
        text.Text = SFPlonGlobals.CurrentLevelName;
        (ModeText.Text, ObjectiveText.Text) = Describe(SFPlonGlobals.PlonPlayMode, SFPlonGlobals.LevelIndex, SFPlonGlobals.IsBossLevel);

        // A line with nothing to say leaves no gap: a boss's card is its name and its objective.
        ModeText.Owner.Active = ModeText.Text.Length > 0;
        ObjectiveText.Owner.Active = ObjectiveText.Text.Length > 0;
    }

    /// <summary>The mode's name and, until the mode is completed, its objective.</summary>
    public static (string Mode, string Objective) Describe(SFPlonPlayMode mode, int uniqueId, bool bossLevel)
    {
        bool Is(string flag) => WorldModel.IsSet(flag, uniqueId);

        if (bossLevel)
        {
            return ("", Is(SFPlonGlobals.PrefIdNormalCompleted) ? "" : CTManager.GetLocString(CTKeys.lvl_info_boss));
        }

        (string modeKey, string? objectiveKey) = mode switch
        {
            SFPlonPlayMode.Normal => (CTKeys.txt_mode_normal, Is(SFPlonGlobals.PrefIdNormalCompleted) ? null
                : Is(SFPlonGlobals.PrefIdHasSurvival) ? CTKeys.lvl_info_normal_not : CTKeys.lvl_info_normal_only),
            SFPlonPlayMode.Survival => (CTKeys.txt_mode_survival, Is(SFPlonGlobals.PrefIdSurvivalCompleted) ? null
                : Is(SFPlonGlobals.PrefIdHasTimeTrial) ? CTKeys.lvl_info_compl_survival : CTKeys.lvl_info_compl_survival_notrial),
            SFPlonPlayMode.TimeTrial => (CTKeys.txt_mode_timetrial,
                Is(SFPlonGlobals.PrefIdTimeTrialCompleted) ? null : CTKeys.lvl_info_normal_to_time),
            _ => ("", null),
        };
        return (CTManager.GetLocString(modeKey), CTManager.GetLocString(objectiveKey));
    }
}
