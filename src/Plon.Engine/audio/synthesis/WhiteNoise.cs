namespace Plon.Engine;

/// <summary>Repeatable white noise. The synthesiser runs on workers and must not disturb the game's random source.</summary>
internal struct WhiteNoise(int seed)
{
    private uint _state = (uint)seed * 2654435761u + 0x9E3779B9u | 1;

    /// <summary>The next value, from -1 to 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (int)_state / (float)int.MaxValue;
    }
}
