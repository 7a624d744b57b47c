using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Plon.Engine;

/// <summary>The default playback device, fed from a <see cref="VoiceMix"/> on SDL's audio thread.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;

    private GCHandle _mix;
    private SDL_AudioStream* _stream;

    /// <summary>Opens the device. When there is none, that is logged and the game runs in silence.</summary>
    public AudioDevice(VoiceMix mix)
    {
        LinuxErrorHandlers.IgnoreSoundErrors();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warning($"No sound: {SDL_GetError()}");
            return;
        }

        _mix = GCHandle.Alloc(mix);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Synth.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mix));
        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
        {
            Log.Warning($"No sound: {SDL_GetError()}");
            Dispose();
        }
    }

    public bool IsOpen => _stream is not null;

    public void Dispose()
    {
        if (!_mix.IsAllocated)
        {
            return;
        }

        // Destroying the stream waits for a callback in progress, so the handle is safe to free afterwards.
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        _mix.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int Samples = VoiceMix.BlockFrames * Channels;
        const int Bytes = Samples * sizeof(float);
        var mix = (VoiceMix)GCHandle.FromIntPtr(handle).Target!;
        float* block = stackalloc float[Samples];
        for (int sent = 0; sent < wantedBytes; sent += Bytes)
        {
            mix.Fill(new Span<float>(block, Samples));
            SDL_PutAudioStreamData(stream, (IntPtr)block, Bytes);
        }
    }
}
