namespace Plon.Game;

/// <summary>How far a label's authoring has come. Only an initialised label reacts to the language-changed event.</summary>
public enum CTLocalizeState
{
    Initialized,
    AddingNewKey,
    ShowOptions,
}
