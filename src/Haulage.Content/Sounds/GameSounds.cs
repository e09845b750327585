using Haulage.Engine.Assets;
using Haulage.Engine.Audio;
using Haulage.Engine.Audio.Synthesis.Recipes;

namespace Haulage.Content.Sounds;

/// <summary>
/// Every sound of the truck and the run, one address each: the folder, the sound's name and
/// ".wav". The sounds are synthesised, which takes a few tens of milliseconds each, so
/// registering starts them all on workers; a load that comes before its sound is made waits
/// for it. A clip never changes once made, so every world shares the same ones.
/// </summary>
public static class GameSounds
{
    public const string Folder = "Assets/ArtResources/AudioClip/";
    public const string Extension = ".wav";

    /// <summary>A sound: its name, whether the game plays it as a loop, and how it is made.</summary>
    public sealed record Sound(string Name, bool Loops, Func<string, AudioClip> Recipe)
    {
        internal readonly Lazy<Task<AudioClip>> Clip = new(() => Task.Run(() => Recipe(Name)));
    }

    public static readonly IReadOnlyList<Sound> All =
    [
        // The engine, played from pitch 1 at idle to 2 at full drive.
        new("Buggy_Low", Loops: true, name => EngineRumble.Make(name)),
        // Held while braking; the drive silences it with a pitch of 0 otherwise.
        new("Brakes", Loops: true, name => AirBrakeHiss.Make(name)),
        new("Reverse", Loops: true, name => ReversingBeeper.Make(name)),
        new("Skid", Loops: true, name => TyreSqueal.Make(name)),
        // The horn is a one-shot, but may find itself on a channel left looping.
        new("Whistle", Loops: false, name => TwoToneHorn.Make(name)),
        new("Collision", Loops: false, name => MetalCrunch.Make(name)),
        new("GetGood", Loops: false, name => CargoThump.Make(name)),
        new("TrefficLight", Loops: false, name => WarningChime.Make(name)),
    ];

    public static string AddressOf(string name) => Folder + name + Extension;

    public static void Register(AssetLoader assets)
    {
        foreach (var sound in All)
        {
            _ = sound.Clip.Value;
            assets.Add(AddressOf(sound.Name), () => sound.Clip.Value.GetAwaiter().GetResult());
        }
    }
}
