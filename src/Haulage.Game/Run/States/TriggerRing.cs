using System.Numerics;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Run.Scenes;

namespace Haulage.Game.Run.States;

/// <summary>
/// The progress ring over a delivery trigger, one per stay: it pops up over the trigger at the
/// truck's height when the truck drives in, fills as it waits, and shrinks away when it leaves.
/// A ring that is shrinking away belongs to no stay, so driving straight back in gets a new ring
/// at once, and a ring that loads after its stay has ended is thrown away.
/// </summary>
sealed class TriggerRing(GamingManager owner, string triggerName)
{
    const float PopScale = 1.5f, PopSeconds = 0.3f, SettleSeconds = 0.1f;

    int stay;
    float shown;

    /// <summary>The current stay's ring, once it has loaded.</summary>
    public GameObject? Bar { get; private set; }

    /// <summary>A new stay begins: its ring is loaded, and shown when it arrives if the stay still lasts.</summary>
    public void Create()
    {
        stay++;
        shown = 0;
        Arrive(stay).LogFaults();
    }

    async Task Arrive(int forStay)
    {
        var ring = await ResourcesTool.Instance.LoadPrefab(RunNames.ProgressRing).Inline();
        if (ring is null)
        {
            Log.Error($"进度圈加载失败: {RunNames.ProgressRing}");
            return;
        }
        var trigger = Tool.FindGameObjectByName(triggerName, owner.GameObject);
        if (forStay != stay || owner.IsDestroyed || trigger is null || owner.VehicleCtr is not { } truck)
        {
            GameObject.Destroy(ring);
            return;
        }
        var size = Tool.GetModSize(truck.GameObject);
        var t = ring.Transform;
        t.SetParent(owner.Transform, keepWorldPose: false);
        t.Position = trigger.Transform.Position + new Vector3(0, size.Y, 0);
        t.LocalScale = Vector3.Zero;
        var tweens = ring.World!.Tweens;
        tweens.To(ring, () => t.LocalScale, s => t.LocalScale = s, new Vector3(PopScale), PopSeconds)
            .OnComplete(() => tweens.To(ring, () => t.LocalScale, s => t.LocalScale = s, Vector3.One, SettleSeconds));
        Bar = ring;
        Fill(shown);
    }

    /// <summary>Shows the fill on the ring, if it has arrived.</summary>
    public void Fill(float amount)
    {
        shown = amount;
        if (Bar?.GetComponentInChildren<IProgressRing>(includeInactive: true) is { } widget)
            widget.FillAmount = amount;
    }

    /// <summary>The stay is over: the ring swells a little and shrinks away, then goes.</summary>
    public void Clear()
    {
        stay++;
        if (Bar is not { } ring)
            return;
        Bar = null;
        if (ring.IsDestroyed)
            return;
        var t = ring.Transform;
        var tweens = ring.World!.Tweens;
        tweens.To(ring, () => t.LocalScale, s => t.LocalScale = s, new Vector3(PopScale), PopSeconds)
            .OnComplete(() => tweens.To(ring, () => t.LocalScale, s => t.LocalScale = s, Vector3.Zero, SettleSeconds)
                .OnComplete(() => GameObject.Destroy(ring)));
    }
}
