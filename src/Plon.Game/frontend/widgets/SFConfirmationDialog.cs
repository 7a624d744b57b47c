namespace Plon.Game;

/// <summary>Marks a yes-or-no dialog. Its buttons carry all the behaviour.</summary>
public sealed class SFConfirmationDialog : Component;
