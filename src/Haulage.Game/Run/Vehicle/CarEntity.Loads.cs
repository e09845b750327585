using Haulage.Engine.Audio;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Records;
using Haulage.Game.Foundation.Assets;

namespace Haulage.Game.Run.Vehicle;

/// <summary>The goods put on the truck and the sounds on the scene's one truck channel, both loaded by name.</summary>
public partial class CarEntity
{
    /// <summary>The object under which the goods sit.</summary>
    public const string GoodsAnchor = "Goods";

    /// <summary>The scene object whose audio source is the truck's one channel for its sounds.</summary>
    public const string SoundChannel = "Sound";

    /// <summary>Loads the task's goods onto the truck; the caller does not wait for them.</summary>
    public virtual void AddGoods(GoodsData goodsdata)
    {
        if (Body is { } truck)
            truck.Mass += goodsdata.Mass;
        var anchor = Transform.Find(GoodsAnchor);
        LoadGoods(goodsdata, anchor, announce: true).LogFaults();
    }

    /// <summary>
    /// Loads the goods model and seats it under the anchor at the pose the template gives it
    /// there; with <paramref name="announce"/> the goods are heard settling.
    /// </summary>
    protected async Task LoadGoods(GoodsData goodsdata, Transform? anchor, bool announce)
    {
        var goods = await ResourcesTool.Instance.LoadPrefab(goodsdata.Url).Inline();
        if (goods is null || anchor is null || anchor.IsDestroyed)
            return;
        var t = goods.Transform;
        var (position, rotation, scale) = (t.LocalPosition, t.LocalRotation, t.LocalScale);
        t.SetParent(anchor);
        t.LocalPosition = position;
        t.LocalRotation = rotation;
        t.LocalScale = scale;
        if (announce)
            PlaySound(TruckSounds.GetGood, false);
    }

    /// <summary>Plays a sound on the truck's channel, in place of whatever plays there.</summary>
    public void PlaySound(string soundName, bool isloop) => PlayOnChannel(soundName, isloop).LogFaults();

    /// <summary>Stops the truck's channel at once.</summary>
    public void StopSound()
    {
        if (Channel() is not { } channel)
            return;
        channel.Loop = false;
        channel.Stop();
    }

    /// <summary>Sets a sound on the scene's one channel and plays it, in place of whatever played there.</summary>
    internal static async Task PlayOnChannel(string soundName, bool isloop)
    {
        if (Channel() is not { } channel)
            return;
        var clip = await ResourcesTool.Instance.LoadSound(soundName).Inline();
        if (clip is null)
        {
            Log.Error($"音效加载失败: {soundName}");
            return;
        }
        if (channel.IsDestroyed)
            return;
        channel.Loop = isloop;
        channel.Clip = clip;
        channel.Play();
    }

    static AudioSource? Channel()
    {
        if (GameObject.Find(SoundChannel)?.GetComponent<AudioSource>() is { } channel)
            return channel;
        Log.Error($"场景中没有音效通道 {SoundChannel}");
        return null;
    }
}
