using System.Numerics;
using Haulage.Engine.Interface;
using Haulage.Engine.Logging;
using Haulage.Engine.Tweening;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Widgets;

/// <summary>
/// A vertical lever with a fixed number of positions, 0 at the top: a tap picks the position under
/// the finger, a swipe of more than <see cref="SwipeDistance"/> pixels moves it one position up or
/// down. Every change slides the knob there and tells the handler, also when it stays put.
/// </summary>
public sealed class GearComponent : UICommonBase, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    /// <summary>Shorter moves (pixels) are a tap, not a swipe.</summary>
    public const float SwipeDeadZone = 5;

    /// <summary>A swipe must go further than this (pixels) to move the lever.</summary>
    public const float SwipeDistance = 50;

    const float KnobSeconds = 0.2f;
    static readonly Vector2 TopCentre = new(0.5f, 1);
    static readonly Vector2 Middle = new(0.5f, 0.5f);

    Tween? sliding;

    /// <summary>The knob, laid out on the lever.</summary>
    public RectTransform? Icon { get; set; }

    public int SwitchCount { get; private set; }

    /// <summary>0 at the top to <see cref="SwitchCount"/> - 1 at the bottom.</summary>
    public int SwitchCurrIndex { get; private set; }

    /// <summary>Height of one position, layout units.</summary>
    public float SwitchHeight { get; private set; }

    public bool IsInit { get; private set; }
    public bool IsDown { get; private set; }

    /// <summary>Where the press began, screen pixels; zero while nothing is held.</summary>
    public Vector2 FirstPos { get; private set; }

    public Action<int>? SwitchHandler { get; private set; }

    /// <summary>Sets the lever up at the top position, without moving the knob or calling the handler.</summary>
    public void Init(int switchCount, Action<int> switchHandler)
    {
        SwitchCount = Math.Max(switchCount, 1);
        SwitchHandler = switchHandler;
        SwitchCurrIndex = 0;
        SwitchHeight = UITransform.Size.Y / SwitchCount;
        if (Icon is not null)
        {
            Icon.Anchor = TopCentre;
            Icon.Pivot = Middle;
        }
        IsInit = true;
    }

    /// <summary>
    /// How far below the lever's top edge a pointer at that screen height is, in the lever's own
    /// layout units: the same units as <see cref="SwitchHeight"/>, whatever the canvas scale.
    /// </summary>
    public float GearHeight(float touchHight)
    {
        var lever = UITransform;
        var at = new Vector2(lever.ScreenCenter.X, touchHight);
        return lever.TryScreenToLocal(at, out var local) ? lever.Rect.YMax - local.Y : 0;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!Ready())
            return;
        var position = (int)(GearHeight(pointer.Position.Y) / SwitchHeight);
        SwitchCurrIndex = Math.Max(Math.Min(position, SwitchCount - 1), 0);
        MoveKnob();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        IsDown = true;
        FirstPos = pointer.Position;
    }

    public void OnPointerUp(PointerEvent pointer) => EndSwipe(pointer);

    public void OnPointerExit(PointerEvent pointer) => EndSwipe(pointer);

    void EndSwipe(PointerEvent pointer)
    {
        if (!IsDown)
            return;
        var delta = pointer.Position - FirstPos;
        if (delta.Length() >= SwipeDeadZone && Ready())
            ChangeGear(delta);
        ResetClick();
    }

    void ChangeGear(Vector2 moveDir)
    {
        if (moveDir.Length() <= SwipeDistance)
            return;
        // Screen y is up: a swipe up goes towards position 0.
        if (moveDir.Y > 0)
            BackGear();
        else if (moveDir.Y < 0)
            NextGear();
    }

    void BackGear()
    {
        SwitchCurrIndex = Math.Max(SwitchCurrIndex - 1, 0);
        MoveKnob();
    }

    void NextGear()
    {
        SwitchCurrIndex = Math.Min(SwitchCurrIndex + 1, SwitchCount - 1);
        MoveKnob();
    }

    void ResetClick()
    {
        IsDown = false;
        FirstPos = Vector2.Zero;
    }

    bool Ready()
    {
        if (!IsInit)
            return false;
        if (Icon is null)
        {
            Log.Warning($"档位{Name}没有设置滑块，无法换挡");
            return false;
        }
        return true;
    }

    void MoveKnob()
    {
        var knob = Icon!;
        sliding?.Kill();
        var target = new Vector2(knob.AnchoredPosition.X, -SwitchHeight * SwitchCurrIndex);
        sliding = GameObject.World!.Tweens.To(knob.GameObject, () => knob.AnchoredPosition, v => knob.AnchoredPosition = v, target, KnobSeconds)
            .SetUnscaled();
        SwitchHandler?.Invoke(SwitchCurrIndex);
    }
}
