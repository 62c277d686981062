/*
 * Opens the default playback device as one SDL stream and keeps it topped up with samples from the
 * mixer. The constructor starts the feeder thread only once a stream exists, so a null feeder
 * marks the silent case. The game's thread calls Follow to say what plays while the feeder calls
 * Render, and the mixer's lock keeps the two apart.
 */
using SDL;
using static SDL.SDL3;

namespace Homeground.Desktop.Speakers;

/// <summary>
/// Feeds the sound device from a thread of its own, so that a slow picture never breaks the sound. With no device it is silent.
/// </summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private const int BlockSamples = 256;
    private const int QueuedSamples = 2048;

    private readonly Mixer mixer = new();
    private readonly Thread? feeder;
    private readonly SDL_AudioStream* stream;
    private volatile bool isClosing;

    public AudioOutput(ILogger log)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Sound.SampleRate };
        NativeNoise.SilenceAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
        {
            log.LogInformation("No sound: {Reason}", SDL_GetError());
            return;
        }

        SDL_ResumeAudioStreamDevice(stream);
        feeder = new Thread(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
    }

    public void Follow(Listener listener, bool isSuspended)
    {
        if (feeder is not null)
            mixer.Follow(listener, isSuspended);
    }

    public void Dispose()
    {
        isClosing = true;
        // The feeder must have left its loop before the stream it writes to is destroyed.
        feeder?.Join();
        SDL_DestroyAudioStream(stream);
    }

    private void Feed()
    {
        var block = stackalloc float[BlockSamples];
        while (!isClosing)
        {
            // SDL counts the queue in bytes. At 2047 samples one more block of 256 still goes in,
            // so the queue tops out at 2303. A negative count is an error and waits like a full
            // queue.
            if (SDL_GetAudioStreamQueued(stream) is < 0 or >= QueuedSamples * sizeof(float))
            {
                Thread.Sleep(3);
                continue;
            }

            mixer.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
