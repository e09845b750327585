using System.Numerics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Engine.Tweening;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Kit.Interface;

/// <summary>
/// A short message at the top of the screen, above every page, that leaves by itself: how the
/// game tells the player about their save.
/// </summary>
public static class NoticeToast
{
    const int Order = 1000;
    const float Width = 560;
    const float Height = 76;

    public static GameObject Show(World world, string message)
    {
        var canvas = Canvas("NoticeCanvas", Order,
            Panel("Notice", Width, Height, Paragraph(message, "notice_Text", lines: 1))
                .At(new Vector2(0.5f, 1), new Vector2(0, -Spacing.Gap * 3), new Vector2(0.5f, 1)));
        world.KeepAcrossScenes(canvas);
        // The message must not stop a finger reaching what lies under it.
        foreach (var graphic in canvas.GetComponentsInChildren<Graphic>())
            graphic.RaycastTarget = false;
        canvas.AddComponent<NoticeLifetime>();
        return canvas;
    }
}

/// <summary>Keeps a notice up for a few seconds of real time, then fades it out.</summary>
sealed class NoticeLifetime : Behaviour
{
    const float ShownSeconds = 3.5f;
    const float FadeSeconds = 0.4f;
    float shown;
    bool leaving;

    protected override void OnFrame()
    {
        shown += GameObject.World?.Time.UnscaledDeltaTime ?? 0;
        if (leaving || shown < ShownSeconds)
            return;
        leaving = true;
        var panel = Transform.Find("Notice");
        if (panel is null)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        panel.TweenLocalScale(new Vector3(1, 0, 1), FadeSeconds).SetUnscaled().SetEase(Ease.InOutQuad)
            .OnComplete(() => GameObject.Destroy(GameObject));
    }
}
