namespace Haulage.Game.Platform.Ads.Bridge;

/// <summary>An init reply made of handlers; a handler left out ignores its answer.</summary>
public sealed class InitHandlers : IInitReply
{
    public Action? OnReady { get; init; }
    public Action<int, string>? OnFailed { get; init; }

    public void Ready() => OnReady?.Invoke();

    public void Failed(int code, string message) => OnFailed?.Invoke(code, message);
}

/// <summary>An advert or video reply made of handlers; a handler left out ignores its answer.</summary>
public sealed class VideoHandlers : IVideoReply
{
    public Action? OnShown { get; init; }
    public Action<int, string>? OnShowFailed { get; init; }
    public Action? OnClicked { get; init; }
    public Action? OnClosed { get; init; }
    public Action? OnCompleted { get; init; }
    public Action? OnSkipped { get; init; }
    public Action? OnRewarded { get; init; }

    public void Shown() => OnShown?.Invoke();

    public void ShowFailed(int code, string message) => OnShowFailed?.Invoke(code, message);

    public void Clicked() => OnClicked?.Invoke();

    public void Closed() => OnClosed?.Invoke();

    public void Completed() => OnCompleted?.Invoke();

    public void Skipped() => OnSkipped?.Invoke();

    public void Rewarded() => OnRewarded?.Invoke();
}
