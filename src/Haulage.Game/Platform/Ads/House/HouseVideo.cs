using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Engine.Tweening;
using Haulage.Game.Platform.Ads.Bridge;

namespace Haulage.Game.Platform.Ads.House;

/// <summary>
/// One house video on screen: it keeps the game still and silent under it, counts down, and tells
/// the platform's reply how it went. A rewarded video pays after <see cref="RewardedSeconds"/>
/// unless skipped; a full-screen one can be closed at once and ends by itself.
/// </summary>
public sealed class HouseVideo : Behaviour
{
    public const float RewardedSeconds = 5;
    public const float FullScreenSeconds = 3;

    /// <summary>How long the picture takes to fade away at the end, seconds.</summary>
    public const float FadeSeconds = 0.25f;

    public const string SkipButton = "ad_SkipBtn";
    public const string CloseButton = "ad_CloseBtn";
    public const string Countdown = "ad_Countdown";

    IVideoReply reply = new VideoHandlers();
    Action? gone;
    HushedGame? hush;
    Text? countdown;
    int shownSeconds = -1;

    public HouseVideoKind Kind { get; private set; }

    /// <summary>How long the video plays, seconds.</summary>
    public float Length => Kind == HouseVideoKind.Rewarded ? RewardedSeconds : FullScreenSeconds;

    /// <summary>Real seconds since it came up; the picture is drawn from this.</summary>
    public float Elapsed { get; private set; }

    public bool Ended { get; private set; }

    /// <summary>Says what the video is and whom to tell, before it joins the game.</summary>
    internal void Prepare(HouseVideoKind kind, IVideoReply reply, Action gone)
    {
        Kind = kind;
        this.reply = reply;
        this.gone = gone;
    }

    protected override void OnCreate()
    {
        var world = GameObject.World!;
        hush = HushedGame.Hold(world);
        countdown = Control(Countdown)?.GetComponent<Text>();
        Wire(SkipButton, Kind == HouseVideoKind.Rewarded, Skip);
        Wire(CloseButton, Kind == HouseVideoKind.FullScreen, () => End(watched: false));
        ShowCountdown();
        reply.Shown();
    }

    protected override void OnFrame()
    {
        if (Ended)
            return;
        Elapsed = MathF.Min(Elapsed + GameObject.World!.Time.UnscaledDeltaTime, Length);
        ShowCountdown();
        if (Elapsed >= Length)
            End(watched: true);
    }

    void Skip()
    {
        if (Ended)
            return;
        reply.Skipped();
        End(watched: false);
    }

    void End(bool watched)
    {
        if (Ended)
            return;
        Ended = true;
        if (watched)
        {
            reply.Completed();
            if (Kind == HouseVideoKind.Rewarded)
                reply.Rewarded();
        }
        if (countdown is not null && watched && Kind == HouseVideoKind.Rewarded)
            countdown.Content = "已获得奖励";
        var fade = GameObject.GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        GameObject.World!.Tweens.To(GameObject, () => fade.Alpha, a => fade.Alpha = a, 0f, FadeSeconds)
            .SetUnscaled().SetEase(Ease.InOutQuad).OnComplete(() => GameObject.Destroy(GameObject));
    }

    protected override void OnDestroyed()
    {
        hush?.Release();
        reply.Closed();
        gone?.Invoke();
    }

    void ShowCountdown()
    {
        if (countdown is null || Ended)
            return;
        var left = (int)MathF.Ceiling(Length - Elapsed);
        if (left == shownSeconds)
            return;
        shownSeconds = left;
        countdown.Content = Kind == HouseVideoKind.Rewarded ? $"{left} 秒后获得奖励" : $"{left} 秒后关闭";
    }

    void Wire(string name, bool wanted, Action action)
    {
        if (Control(name) is not { } control)
            return;
        control.SetActive(wanted);
        control.GetComponent<Button>()?.AddListener(action);
    }

    GameObject? Control(string name)
    {
        foreach (var t in Transform.SelfAndDescendants())
            if (t.Name == name)
                return t.GameObject;
        return null;
    }
}
