namespace Plon.Game;

/// <summary>The result of a test play.</summary>
public sealed partial class SFEditorEndLevelDialog : Component
{
}
