using Haulage.Engine.Audio;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;

namespace Haulage.Game.Foundation.Assets;

/// <summary>
/// Turns the game's short asset names into addresses and starts the loads. Every load goes to the
/// world's loader once: no cache, no sharing between two loads of one page, no retry. A load of
/// an address that holds nothing completes with null, and the caller gets that.
/// </summary>
public sealed class ResourcesTool : Singleton<ResourcesTool>
{
    public static string UIAddress(string uiname) => $"Assets/ArtResources/Prefab/UI/UIPrefabs/{uiname}.prefab";
    public static string CarAddress(string name) => $"Assets/ArtResources/Prefab/Car/GameCar/{name}Prefab.prefab";
    public static string ShowCarAddress(string name) => $"Assets/ArtResources/Prefab/Car/ShowCar/{name}ShowPrefab.prefab";
    public static string PrefabAddress(string assurl) => $"Assets/ArtResources/Prefab/{assurl}.prefab";
    public static string SoundAddress(string name) => $"Assets/ArtResources/AudioClip/{name}.wav";
    public static string SpriteAddress(string path) => $"Assets/ArtResources/Prefab/UI/UIAssets/{path}.png";

    static World World => World.Current ?? throw new InvalidOperationException("Assets load into a running game.");

    /// <summary>A new instance of the page layout, without a parent.</summary>
    public Task<GameObject?> LoadUIAssest(string uiname) => World.Assets.Instantiate(UIAddress(uiname));

    /// <summary>A new instance of the drivable truck.</summary>
    public Task<GameObject?> LoadCarPrefab(string name) => World.Assets.Instantiate(CarAddress(name));

    /// <summary>A new instance of the showroom truck.</summary>
    public Task<GameObject?> LoadShowCarPrefab(string name) => World.Assets.Instantiate(ShowCarAddress(name));

    /// <summary>A new instance of a map, sky, ring, building, goods or rim model.</summary>
    public Task<GameObject?> LoadPrefab(string assurl) => World.Assets.Instantiate(PrefabAddress(assurl));

    public Task<AudioClip?> LoadSound(string name) => World.Assets.Load<AudioClip>(SoundAddress(name));

    /// <summary>An asset at an address given whole.</summary>
    public Task<T?> LoadAssets<T>(string url) where T : class => World.Assets.Load<T>(url);

    /// <summary>
    /// Starts loading a sprite and puts it on the image when it arrives, unless the image has gone
    /// by then; with <paramref name="setNativeSize"/> the image takes the sprite's own size.
    /// </summary>
    public void LoadSprite(string path, Image image, bool setNativeSize) => PutSprite(path, image, setNativeSize).LogFaults();

    static async Task PutSprite(string path, Image image, bool setNativeSize)
    {
        var sprite = await World.Assets.Load<Sprite>(SpriteAddress(path)).Inline();
        if (image.IsDestroyed)
            return;
        image.Sprite = sprite;
        if (setNativeSize)
            image.SetNativeSize();
    }

    /// <summary>A new instance of the template at the address, made at once; null when there is none.</summary>
    public GameObject? LoadInstanceAssets(string url) =>
        World.Assets.BuildTemplate(url) is { } template ? World.Instantiate(template) : null;

    /// <summary>Loaded assets are kept for the whole run, so there is nothing to let go of.</summary>
    public void UnloadUnusedAssets() { }
}
