using Haulage.Engine.Scenes;

namespace Haulage.Engine.Audio;

/// <summary>
/// The ears of the game, usually on the main camera. Sound is heard only while a listener is
/// enabled on an active object: switching it off (as a pause menu does) silences the game.
/// </summary>
public sealed class AudioListener : Behaviour
{
    protected internal override void OnEnabled()
    {
        if (GameObject.World is { } world)
        {
            AudioMixer.Of(world);
            world.Registry<AudioListener>().Add(this);
        }
    }

    protected internal override void OnDisabled() => GameObject.World?.Registry<AudioListener>().Remove(this);
}
