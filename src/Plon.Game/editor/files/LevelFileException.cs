namespace Plon.Game;

/// <summary>A level file that cannot be read or written; the message is for the player.</summary>
public sealed class LevelFileException(string message, Exception? inner = null) : Exception(message, inner);
