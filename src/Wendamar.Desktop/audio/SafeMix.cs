using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wendamar.Desktop;

/// <summary>
/// Puts a <see cref="Limiter"/> after a device's mix. SDL clips while it adds streams up, so they are added far below
/// their level, and the sum is brought back up here.
/// </summary>
sealed unsafe class SafeMix : IDisposable
{
    /// <summary>So many streams can be added without clipping, however loud they are.</summary>
    public const int MaxVoices = 32;

    readonly SDL_AudioDeviceID _device;
    GCHandle<Limiter> _limiter = new(new Limiter());

    public SafeMix(SDL_AudioDeviceID device)
    {
        _device = device;
        SDL_SetAudioPostmixCallback(device, &Finish, GCHandle<Limiter>.ToIntPtr(_limiter));
    }

    public void Add(SDL_AudioStream* voice)
    {
        SDL_SetAudioStreamGain(voice, 1f / MaxVoices);
        SDL_BindAudioStream(_device, voice);
    }

    public void Dispose()
    {
        SDL_SetAudioPostmixCallback(_device, null, 0);
        _limiter.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Finish(nint limiter, SDL_AudioSpec* format, float* buffer, int bytes)
    {
        var mix = new Span<float>(buffer, bytes / sizeof(float));
        foreach (ref float sample in mix)
            sample *= MaxVoices;
        GCHandle<Limiter>.FromIntPtr(limiter).Target.Apply(mix, format->freq * format->channels);
    }
}
