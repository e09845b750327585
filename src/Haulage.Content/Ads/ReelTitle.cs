using System.Numerics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Engine.Tweening;

namespace Haulage.Content.Ads;

/// <summary>
/// The game's name rising into the sky once the truck is in, its line of praise after it, and the
/// thin bar along the bottom that shows how much of the video is left.
/// </summary>
public sealed class ReelTitle : Behaviour
{
    // When the name and the line come in, as fractions of the run, and how long each takes.
    const float NameAt = 0.14f;
    const float LineAt = 0.3f;
    const float RiseSeconds = 0.45f;
    const float Rise = 26;

    ReelClock? clock;
    Piece name;
    Piece line;
    Image? progress;

    protected override void OnCreate()
    {
        clock = new ReelClock(GameObject);
        name = Piece.Find(Transform, HouseVideoPicture.TitleName);
        line = Piece.Find(Transform, HouseVideoPicture.TitleLine);
        progress = Transform.Find(HouseVideoPicture.ProgressPath)?.GameObject.GetComponent<Image>();
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        if (clock is null)
            return;
        name.Show(Entrance(clock, NameAt));
        line.Show(Entrance(clock, LineAt));
        if (progress is not null)
            progress.FillAmount = clock.Progress;
    }

    /// <summary>0 before the piece comes in, 1 once it is in.</summary>
    static float Entrance(ReelClock clock, float at) =>
        Tween.Shape(Ease.OutCubic, Math.Clamp((clock.Seconds - at * clock.Length) / RiseSeconds, 0, 1));

    readonly record struct Piece(RectTransform? Rect, CanvasGroup? Group, Vector2 Rest)
    {
        public static Piece Find(Transform root, string path)
        {
            var rect = root.Find(path) as RectTransform;
            return new Piece(rect, rect?.GameObject.GetComponent<CanvasGroup>(), rect?.AnchoredPosition ?? Vector2.Zero);
        }

        public void Show(float shown)
        {
            if (Rect is null || Group is null)
                return;
            Group.Alpha = shown;
            Rect.AnchoredPosition = Rest - new Vector2(0, Rise * (1 - shown));
        }
    }
}
