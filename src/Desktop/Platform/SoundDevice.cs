using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tumblewick.Desktop;

/// <summary>The default sound output, which pulls from a mixer on its own thread. On a machine without one it does nothing.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    private const int FramesPerBlock = 256;

    private readonly SDL_AudioStream* stream;
    private GCHandle<SoundDevice> self;
    private volatile Mixer? mixer;
    private bool paused = true;

    public SoundDevice(ILogSink log)
    {
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // Without a card only a sound server can play, and ALSA would fill the terminal with complaints.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        self = new GCHandle<SoundDevice>(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<SoundDevice>.ToIntPtr(self));
        }

        if (stream == null)
        {
            log.Write(new LogEntry(LogLevel.Warning, $"There is no sound device, so the game is silent ({SDL_GetError()})."));
        }
    }

    /// <summary>Plays this mixer from now on, in place of the last one.</summary>
    public void Play(Mixer source)
    {
        if (stream != null)
        {
            source.Attach();
            mixer = source;
        }
    }

    public void SetPaused(bool value)
    {
        if (stream != null && paused != value)
        {
            paused = value;
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(IntPtr device, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int BlockBytes = FramesPerBlock * Channels * sizeof(float);
        var block = stackalloc float[FramesPerBlock * Channels];
        var mixer = GCHandle<SoundDevice>.FromIntPtr(device).Target.mixer;
        for (; mixer is not null && bytesNeeded > 0; bytesNeeded -= BlockBytes)
        {
            mixer.Render(new Span<float>(block, FramesPerBlock * Channels));
            SDL_PutAudioStreamData(stream, (IntPtr)block, BlockBytes);
        }
    }
}
