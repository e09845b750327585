using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Haulage.Engine.Audio;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using static SDL.SDL3;

namespace Haulage.Desktop.Audio;

/// <summary>
/// Plays the world's mix on the default sound device. Without a device, or when the system's
/// sound cannot start, it logs one line and the game runs silent.
/// </summary>
public sealed unsafe class DesktopAudio : IDisposable
{
    // Frames rendered per call into the device's stream: 10 ms, small enough to keep latency low.
    const int ChunkFrames = 480;

    readonly AudioMixer mixer;
    readonly float[] chunk = new float[ChunkFrames * AudioMixer.OutputChannels];
    GCHandle self;
    SDL.SDL_AudioStream* stream;
    bool faulted;

    DesktopAudio(AudioMixer mixer) => this.mixer = mixer;

    /// <summary>Starts the sound; dispose the result at exit. Never throws for want of a device.</summary>
    public static IDisposable Start(World world)
    {
        var audio = new DesktopAudio(AudioMixer.Of(world));
        return audio.Open() ? audio : new Silent();
    }

    bool Open()
    {
        if (!SDL_InitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warning($"Audio: no sound system ({SDL_GetError()}); the game runs silent");
            return false;
        }
        var format = new SDL.SDL_AudioSpec
        {
            format = BitConverter.IsLittleEndian ? SDL.SDL_AudioFormat.SDL_AUDIO_F32LE : SDL.SDL_AudioFormat.SDL_AUDIO_F32BE,
            channels = AudioMixer.OutputChannels,
            freq = AudioMixer.SampleRate,
        };
        self = GCHandle.Alloc(this);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(self));
        if (stream is null)
        {
            Log.Warning($"Audio: no playback device ({SDL_GetError()}); the game runs silent");
            self.Free();
            SDL_QuitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO);
            return false;
        }
        SDL_ResumeAudioStreamDevice(stream);
        Log.Info($"Audio: playing through the {SDL_GetCurrentAudioDriver()} driver at {AudioMixer.SampleRate} Hz");
        return true;
    }

    // Runs on the device's thread whenever the stream wants more sound.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(IntPtr userdata, SDL.SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        if (GCHandle.FromIntPtr(userdata).Target is DesktopAudio audio)
            audio.Fill(stream, additionalBytes);
    }

    void Fill(SDL.SDL_AudioStream* into, int bytes)
    {
        const int ChunkBytes = ChunkFrames * AudioMixer.OutputChannels * sizeof(float);
        fixed (float* samples = chunk)
        {
            while (bytes > 0)
            {
                try
                {
                    if (!faulted)
                        mixer.Render(chunk);
                }
                catch (Exception error)
                {
                    // An exception must not cross into the device thread; play silence from here on.
                    faulted = true;
                    Array.Clear(chunk);
                    Log.Exception(error, "Audio mixer");
                }
                SDL_PutAudioStreamData(into, (IntPtr)samples, ChunkBytes);
                bytes -= ChunkBytes;
            }
        }
    }

    public void Dispose()
    {
        if (stream is null)
            return;
        SDL_DestroyAudioStream(stream);
        stream = null;
        self.Free();
        SDL_QuitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO);
    }

    sealed class Silent : IDisposable
    {
        public void Dispose() { }
    }
}
