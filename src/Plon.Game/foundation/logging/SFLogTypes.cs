namespace Plon.Game;

/// <summary>The levels of <see cref="SFDebug"/>'s lines.</summary>
public enum SFLogTypes
{
    ERROR = 0,
    WARNING = 1,
    INFO = 2,
    VERBOSE = 3,
}
