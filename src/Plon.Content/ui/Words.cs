namespace Plon.Content;

/// <summary>What a label says. A plain string is a text key; the default says nothing.</summary>
public readonly record struct Words(string? Key, string? Literal)
{
    public bool IsNone => Key is null && Literal is null;

    public static implicit operator Words(string? key) => new(key, null);

    /// <summary>A text that is not looked up: a number, a name, or whatever code will write later.</summary>
    public static Words Raw(string text = "") => new(null, text);
}
