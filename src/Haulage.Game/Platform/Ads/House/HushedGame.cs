using Haulage.Engine.Audio;
using Haulage.Engine.Input;
using Haulage.Engine.Scenes;

namespace Haulage.Game.Platform.Ads.House;

/// <summary>
/// The game stood still and silent while a video covers it: time scale 0 and master volume 0,
/// given back as they were. What the game itself sets meanwhile is what it gets back.
/// </summary>
sealed class HushedGame
{
    readonly World world;
    float timeScale;
    float volume;
    bool held;

    HushedGame(World world) => this.world = world;

    public static HushedGame Hold(World world)
    {
        var hush = new HushedGame(world);
        var mixer = AudioMixer.Of(world);
        hush.timeScale = world.Time.TimeScale;
        hush.volume = mixer.MasterVolume;
        hush.held = true;
        world.Time.TimeScale = 0;
        mixer.MasterVolume = 0;
        // A pedal or key held when the video came up is let go, as when the window loses focus.
        world.Input.Enqueue(new FocusInput(false));
        world.EndOfFrame += hush.KeepStill;
        return hush;
    }

    void KeepStill()
    {
        var mixer = AudioMixer.Of(world);
        if (world.Time.TimeScale != 0)
        {
            timeScale = world.Time.TimeScale;
            world.Time.TimeScale = 0;
        }
        if (mixer.MasterVolume != 0)
        {
            volume = mixer.MasterVolume;
            mixer.MasterVolume = 0;
        }
    }

    public void Release()
    {
        if (!held)
            return;
        KeepStill();
        held = false;
        world.EndOfFrame -= KeepStill;
        world.Time.TimeScale = timeScale;
        AudioMixer.Of(world).MasterVolume = volume;
    }
}
