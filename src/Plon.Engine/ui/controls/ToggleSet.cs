namespace Plon.Engine;

/// <summary>Lets only one of the toggles that name it be on. It sits on an ancestor of them all.</summary>
public sealed class ToggleSet : Component
{
    /// <summary>Whether a click may switch off the one toggle that is on.</summary>
    public bool AllowNone { get; set; }

    internal void SwitchOthersOff(Toggle chosen)
    {
        foreach (var toggle in Owner.GetAllInChildren<Toggle>())
        {
            if (toggle != chosen && toggle.Set == this)
            {
                toggle.IsOn = false;
            }
        }
    }
}
