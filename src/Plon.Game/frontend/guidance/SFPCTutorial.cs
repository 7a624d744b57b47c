namespace Plon.Game;

/// <summary>A hint sign that lights up while the Plon is near and names the player's own keys in its text.</summary>
public sealed class SFPCTutorial : Component
{
    public const string ActiveParameter = "Active";

    private const float Idle = -1;
    private const float Afterglow = 0.5f;

    private static readonly string[] Reps = ["@Jump", "@Smash", "@Inflate", "@Deflate"];

    private static readonly SFControlGameAction[] Actions =
        [SFControlGameAction.JumpConfirm, SFControlGameAction.Smash, SFControlGameAction.MoveUp, SFControlGameAction.MoveDown];

    public Animator anim = null!;
    public WorldText TipText = null!;

    /// <summary>When the Plon was last in the zone.</summary>
    private float active = Idle;

    /// <summary>Replaces the first of each placeholder with its key's name in brackets, or with nothing if it has no key.</summary>
    public static string NameKeys(string text)
    {
        foreach ((string placeholder, SFControlGameAction action) in Reps.Zip(Actions))
        {
            if (text.IndexOf(placeholder, StringComparison.Ordinal) is >= 0 and var start)
            {
                SFControlMapping? mapping = SFInputManager.Instance.GetKeyboardControlMapping(action);
                text = text[..start] + (mapping == null ? "" : $"({KeyLabels.Of(mapping.KeyCodeButton)})") + text[(start + placeholder.Length)..];
            }
        }

        return text;
    }

    protected override void OnStart()
    {
        if (SFPlonGlobals.PlonPlayMode != SFPlonPlayMode.Normal)
        {
            Owner.Destroy();
        }
        else if (TipText.Owner.Get<CTLocalize>() is { } localized)
        {
            localized.OnLocalizedStringChanged = NameKeys;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Layer == Layers.PlayerBalls)
        {
            anim.SetBool(ActiveParameter, true);
            active = Clock.Time;
        }
    }

    protected override void OnFrame()
    {
        if (active > Idle && Clock.Time - active > Afterglow)
        {
            active = Idle;
            anim.SetBool(ActiveParameter, false);
        }
    }
}
