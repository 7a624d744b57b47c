namespace Plon.Content;

/// <summary>A piece of level text between blanks, and the line it stands on.</summary>
public readonly record struct Word(string Text, int Line);
