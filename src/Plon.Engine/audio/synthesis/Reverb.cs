namespace Plon.Engine;

/// <summary>One channel of a room: parallel echoes of unrelated lengths, then diffusion.</summary>
/// <param name="seconds">How long the room takes to fall silent.</param>
/// <param name="spread">Frames added to every delay; two channels that differ in it sound wide.</param>
internal sealed class Reverb(float seconds, int spread = 0)
{
    private const float Dullness = 0.35f;
    private const float InputGain = 0.22f;

    private static readonly int[] EchoFrames = [1201, 1361, 1523, 1693, 1871, 2053];
    private static readonly int[] DiffuserFrames = [547, 379, 211];

    private readonly DelayLine[] _echoes = [.. EchoFrames.Select(frames => new DelayLine(frames + spread))];
    private readonly float[] _feedback = [.. EchoFrames.Select(frames => Synth.Gain(-60f * frames / Synth.Frames(seconds)))];
    private readonly DelayLine[] _diffusers = [.. DiffuserFrames.Select(frames => new DelayLine(frames + spread))];

    public float Process(float input)
    {
        float output = 0;
        for (int i = 0; i < _echoes.Length; i++)
        {
            output += _echoes[i].Echo(input * InputGain, _feedback[i], Dullness);
        }

        foreach (DelayLine diffuser in _diffusers)
        {
            output = diffuser.Diffuse(output);
        }

        return output;
    }
}
