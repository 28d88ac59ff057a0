/*
 * Plays each sound by queueing its samples on an SDL audio stream, here called a voice, that is
 * bound to one playback device opened in the constructor. Play loads a clip on first use, takes an
 * idle voice from FreeVoice or has one made, and queues the whole clip on it.
 */
using SDL;
using static SDL.SDL3;

namespace Gridlore.Desktop;

/// <summary>Plays sounds on the system's default device, which mixes a few voices. Without a device it is silent.</summary>
internal sealed unsafe class Speaker : ISpeaker, IDisposable
{
    private const int MostVoices = 16;

    /// <summary>
    /// A clip that failed to load is stored as null, so it is neither read nor logged again.
    /// </summary>
    private readonly Dictionary<Sound, (SDL_AudioSpec Format, byte[] Samples)?> m_Clips = [];
    /// <summary>
    /// Held as nint because a pointer type cannot be a type argument.
    /// </summary>
    private readonly List<nint> m_Voices = [];
    private readonly SDL_AudioDeviceID m_Device;

    public Speaker()
    {
        // The sound library of a Linux machine without a sound card fills the terminal with complaints when it is tried.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio", SDL_HintPriority.SDL_HINT_DEFAULT);

        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) m_Device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
    }

    public void Play(Sound sound, float volume)
    {
        // The device stays 0 if audio could not be initialised or opened.
        if (m_Device == 0) return;
        if (!m_Clips.TryGetValue(sound, out var clip)) m_Clips[sound] = clip = Load(sound);

        var voice = FreeVoice();
        if (voice is null || clip is not var (format, samples)) return;

        // Clips may differ in format and a voice is reused between them, so its input format is
        // set for each play.
        SDL_SetAudioStreamFormat(voice, &format, null);
        SDL_SetAudioStreamGain(voice, volume);
        fixed (byte* start = samples) SDL_PutAudioStreamData(voice, (nint)start, samples.Length);
        // Marks the end of the input, so that the stream converts the last samples instead of
        // holding them back for more.
        SDL_FlushAudioStream(voice);
    }

    public void Dispose()
    {
        foreach (var voice in m_Voices) SDL_DestroyAudioStream((SDL_AudioStream*)voice);
        if (m_Device != 0) SDL_CloseAudioDevice(m_Device);
    }

    private static (SDL_AudioSpec, byte[])? Load(Sound sound)
    {
        SDL_AudioSpec format;
        byte* start;
        uint length;
        if (!SDL_LoadWAV(Resources.PathOf(sound.Resource), &format, &start, &length))
        {
            Log.Error($"Cannot play {sound.Resource}: {SDL_GetError()}");
            return null;
        }

        // The samples are copied to a managed array before SDL's own buffer is freed.
        var samples = new ReadOnlySpan<byte>(start, (int)length).ToArray();
        SDL_free(start);
        return (format, samples);
    }

    private SDL_AudioStream* FreeVoice()
    {
        foreach (var voice in m_Voices)
        {
            // Nothing queued means that the voice has taken in its last clip and can be reused.
            if (SDL_GetAudioStreamQueued((SDL_AudioStream*)voice) == 0) return (SDL_AudioStream*)voice;
        }

        // With 16 voices all busy, null is returned and the new sound is dropped; those playing go
        // on.
        var added = m_Voices.Count < MostVoices ? SDL_CreateAudioStream(null, null) : null;
        if (added is null) return null;

        SDL_BindAudioStream(m_Device, added);
        m_Voices.Add((nint)added);
        return added;
    }
}
