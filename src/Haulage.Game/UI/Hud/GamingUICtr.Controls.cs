using System.Numerics;
using Haulage.Engine.Audio;
using Haulage.Engine.Interface;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Haulage.Engine.Tweening;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Run.Vehicle;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Widgets;

namespace Haulage.Game.UI.Hud;

public sealed partial class GamingUICtr
{
    /// <summary>The horn's sound.</summary>
    public const string HornSound = "Whistle";

    /// <summary>How fast a drag turns the camera, whatever the drag's length.</summary>
    const float CameraTurn = 2;

    const float RearViewSeconds = 0.2f;

    Tween? rearViewTween;

    /// <summary>Whether the rear view is shown or on its way in.</summary>
    public bool RearViewShown { get; private set; }

    public void gm_UpBtnDownEvent(PointerEvent pointer)
    {
        TempInput.Y = 1;
        // The throttle lets go of the brake.
        GetUIComponentByName<ButtonComponent>(HudControls.Brake)?.ForcedEjection();
        SendEventToSceneManager(CtrEventEnum.VehicleBrake, false);
        SendEventToSceneManager(CtrEventEnum.VehilceThrottle);
    }

    public void gm_UpBtnUpEvent(PointerEvent pointer) => TempInput.Y = 0;

    public void gm_DownBtnDownEvent(PointerEvent pointer) => SendEventToSceneManager(CtrEventEnum.VehicleBrake, true);

    public void gm_DownBtnUpEvent(PointerEvent pointer) => SendEventToSceneManager(CtrEventEnum.VehicleBrake, false);

    public void gm_LeftBtnDownEvent(PointerEvent pointer) => TempInput.X = -1;

    public void gm_LeftBtnUpEvent(PointerEvent pointer) => Straighten();

    public void gm_RightBtnDownEvent(PointerEvent pointer) => TempInput.X = 1;

    public void gm_RightBtnUpEvent(PointerEvent pointer) => Straighten();

    public void gm_WheelLeftBtnDownEvent(PointerEvent pointer) => SteeringWheel?.Hold(1);

    public void gm_WheelLeftBtnUpEvent(PointerEvent pointer) => LetGoOfGrip(1);

    public void gm_WheelRightBtnDownEvent(PointerEvent pointer) => SteeringWheel?.Hold(-1);

    public void gm_WheelRightBtnUpEvent(PointerEvent pointer) => LetGoOfGrip(-1);

    public void gm_RotaTouchMoveEvent(Vector2 delta, PointerEvent pointer)
    {
        var move = new Vector3(-delta.Y, delta.X, 0);
        var turn = move == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(move) * CameraTurn;
        SendEventToSceneManager(CtrEventEnum.CameraMove, turn);
    }

    public void gm_LightBtnClickEvent(PointerEvent pointer) => SendEventToSceneManager(CtrEventEnum.ForwardLight);

    public void gm_ChangeCameraBtnClickEvent(PointerEvent pointer) => SendEventToSceneManager(CtrEventEnum.NextCamera);

    public void gm_ResetBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.OpenUI(UINameEnum.RoadReset);

    public void gm_GameMenuBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.OpenUI(UINameEnum.GameMenu, TaskMode);

    public void gm_RearViewBtnClickEvent(PointerEvent pointer) => ShowRearView(!RearViewShown);

    public void gm_HornBtnClickEvent(PointerEvent pointer) => Horn().LogFaults();

    /// <summary>Letting go of a steering button straightens the truck at once.</summary>
    void Straighten()
    {
        MobileInput.X = 0;
        TempInput.X = 0;
    }

    /// <summary>A grip let go stops the wheel only if it was the one turning it.</summary>
    void LetGoOfGrip(int direction)
    {
        if (SteeringWheel is { } wheel && wheel.Grip == direction)
            wheel.Hold(0);
    }

    void ShowRearView(bool shown)
    {
        if (RearView is not { } mirror)
            return;
        rearViewTween?.Kill();
        RearViewShown = shown;
        if (shown)
        {
            mirror.SetActive(true);
            mirror.Transform.LocalScale = Vector3.Zero;
            rearViewTween = mirror.Transform.TweenLocalScale(Vector3.One, RearViewSeconds).SetUnscaled();
        }
        else
        {
            mirror.Transform.LocalScale = Vector3.One;
            rearViewTween = mirror.Transform.TweenLocalScale(Vector3.Zero, RearViewSeconds).SetUnscaled()
                .OnComplete(() => mirror.SetActive(false));
        }
        // The rear camera draws only while its picture is shown.
        SendEventToSceneManager(CtrEventEnum.ChangeShowHideRearView, shown);
    }

    /// <summary>
    /// The horn sounds once over the truck's channel. It is laid over what plays there rather than
    /// put in its place, so it never takes on the reversing beeper's loop, and the beeper goes on.
    /// </summary>
    static async Task Horn()
    {
        if (GameObject.Find(CarEntity.SoundChannel)?.GetComponent<AudioSource>() is not { } channel)
        {
            Log.Error($"场景中没有音效通道 {CarEntity.SoundChannel}");
            return;
        }
        var clip = await ResourcesTool.Instance.LoadSound(HornSound).Inline();
        if (clip is null)
        {
            Log.Error($"音效加载失败: {HornSound}");
            return;
        }
        if (!channel.IsDestroyed)
            channel.PlayOneShot(clip);
    }
}
