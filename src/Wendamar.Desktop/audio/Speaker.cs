/*
 * Queues clips from the game and plays them on a thread of its own, each on an SDL stream that is
 * reused once silent. Play only adds to the queue; the player thread takes clips off, picks a
 * stream through FreeVoice and fills it. A second thread renders clips ahead. When no device
 * opens, neither thread starts and Play does nothing.
 */
using System.Collections.Concurrent;

namespace Wendamar.Desktop;

/// <summary>Plays clips on the system's audio device from a thread of its own. Without one it is silent.</summary>
sealed unsafe class Speaker : IAudioDevice, IDisposable
{
    const float LowestPitch = 0.01f;
    const float HighestPitch = 100;

    readonly BlockingCollection<(AudioClip Clip, float Pitch)> _asked = [];
    /// <summary>
    /// Stream pointers, kept as nint because a pointer cannot be a type argument. Only the player
    /// thread uses the list until Dispose has joined it.
    /// </summary>
    readonly List<nint> _voices = [];
    readonly Action<string> _log;
    readonly SDL_AudioDeviceID _device;
    readonly SafeMix? _mix;
    readonly Thread? _player;

    /// <param name="clips">Rendered ahead in the background, so that none is late on its first use.</param>
    public Speaker(Func<IEnumerable<AudioClip>> clips, Action<string> log)
    {
        _log = log;
        Alsa.Hush();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        // Zero covers both a failed audio start and a device that would not open.
        if (_device == 0)
        {
            _log($"The game runs without sound: {SDL_GetError()}");
            return;
        }

        _mix = new SafeMix(_device);
        _player = StartThread("Speaker", PlayAsAsked);
        StartThread("Sound rendering", () => RenderAhead(clips()));
    }

    public void Play(AudioClip clip, float pitch)
    {
        // Without a player nothing would empty the queue, and it would grow with each sound.
        if (_player is not null)
            _asked.Add((clip, pitch));
    }

    public void Dispose()
    {
        // Ends the player's loop once the queue is empty. The join must come before the queue and
        // streams are freed, since the thread still uses them.
        _asked.CompleteAdding();
        _player?.Join();
        _asked.Dispose();
        _voices.ForEach(voice => SDL_DestroyAudioStream((SDL_AudioStream*)voice));
        _mix?.Dispose();
        SDL_CloseAudioDevice(_device);
    }

    Thread StartThread(string name, Action work)
    {
        var thread = new Thread(() =>
        {
            // An exception that escaped a thread would end the whole process; here it costs only
            // the sound.
            try
            {
                work();
            }
            catch (Exception failure)
            {
                _log($"{name} stopped: {failure}");
            }
        });
        thread.Name = name;
        thread.IsBackground = true;
        thread.Start();
        return thread;
    }

    static void RenderAhead(IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips)
            _ = clip.Samples;
    }

    void PlayAsAsked()
    {
        foreach (var (clip, pitch) in _asked.GetConsumingEnumerable())
        {
            var voice = FreeVoice();
            // A stream taken while still playing drops the rest of its old clip here.
            SDL_ClearAudioStream(voice);
            SDL_SetAudioStreamFrequencyRatio(voice, Math.Clamp(pitch, LowestPitch, HighestPitch));
            fixed (float* samples = clip.Samples)
                SDL_PutAudioStreamData(voice, (nint)samples, clip.Samples.Length * sizeof(float));
            // Marks the end of the clip, so that the resampler gives out its last samples instead
            // of waiting for more.
            SDL_FlushAudioStream(voice);
        }
    }

    /// <summary>A stream that has fallen silent, else a new one, else the one nearest its end.</summary>
    SDL_AudioStream* FreeVoice()
    {
        var nearestItsEnd = _voices.Count > 0 ? _voices.MinBy(Remaining) : 0;
        // With two streams that have 4000 and 900 bytes left, a third is opened. With all 32 busy,
        // the one with 900 left is cut off.
        if (nearestItsEnd != 0 && (Remaining(nearestItsEnd) == 0 || _voices.Count == SafeMix.MaxVoices))
            return (SDL_AudioStream*)nearestItsEnd;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        // No output format is given, because binding the stream to the device sets it.
        var voice = SDL_CreateAudioStream(&format, null);
        _mix!.Add(voice);
        _voices.Add((nint)voice);
        return voice;
    }

    static int Remaining(nint voice) => SDL_GetAudioStreamAvailable((SDL_AudioStream*)voice);
}
