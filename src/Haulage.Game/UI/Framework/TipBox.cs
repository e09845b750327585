using System.Numerics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Engine.Tweening;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Timers;

namespace Haulage.Game.UI.Framework;

/// <summary>
/// A toast: a short message that grows out sideways over its caller and leaves after a second of
/// game time. It lives on its caller, so it goes when the caller is closed.
/// </summary>
public sealed class TipBox : UICommonBase
{
    public const string AssetName = "TipBox";
    public const int ShownMilliseconds = 1000;
    const float GrowSeconds = 0.5f;

    public GameObject? Box { get; private set; }
    public Text? TipLab { get; private set; }

    /// <summary>Loads a toast and puts it over the caller with the message, unless the caller has gone by then.</summary>
    internal static void Show(UIBase caller, string content) => PutOver(caller, content).LogFaults();

    static async Task PutOver(UIBase caller, string content)
    {
        var tip = await ResourcesTool.Instance.LoadUIAssest(AssetName).Inline();
        if (tip is null)
            return;
        if (caller.IsDestroyed || tip.GetComponent<TipBox>() is not { } box)
        {
            GameObject.Destroy(tip);
            return;
        }
        PageFit.PlaceUnder(tip.Transform, caller.Transform);
        box.Init(content);
    }

    public void Init(string content)
    {
        Box = GetUIByName("tip_box");
        TipLab = GetUIComponentByName<Text>("tip_lab");
        if (TipLab is not null)
            TipLab.Content = content;
        if (Box is not null)
        {
            Box.Transform.LocalScale = new Vector3(0, 1, 1);
            Box.Transform.TweenLocalScale(Vector3.One, GrowSeconds).SetUnscaled();
        }
        TimeManager.Instance.One(ShownMilliseconds, RemoveSelf);
    }

    void RemoveSelf(object?[] args)
    {
        TimeManager.Instance.ClearTime(this);
        GameObject.Destroy(GameObject);
    }
}
