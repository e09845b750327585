using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Hud;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Hud;

/// <summary>The top edge: run time, rear-view mirror and the buttons used now and then.</summary>
public static partial class GamingLayout
{
    const float TopButton = 64;
    const float TopGap = 12;
    static readonly Vector2 TimeSize = new(176, 48);
    static readonly Vector2 MirrorSize = new(380, 150);
    const float MirrorTop = 84;
    const float MirrorFrame = 10;

    static readonly Vector2 TopCentre = new(0.5f, 1);
    static readonly Vector2 TopRight = Vector2.One;

    /// <summary>Lights, rear view, camera, road reset and the menu, in a row at the top right.</summary>
    static Layout TopButtons() => RowOf(TopGap,
            RoundButton(HudControls.Light, "lightclose", TopButton).WithKeys(Key.L),
            RoundButton(HudControls.RearViewButton, "rearview", TopButton).WithKeys(Key.V),
            RoundButton(HudControls.NextCamera, "camera", TopButton).WithKeys(Key.C),
            RoundButton(HudControls.Reset, "reset", TopButton).WithKeys(Key.Backspace),
            RoundButton(HudControls.Menu, "menu", TopButton, drawingShare: 0.5f).WithKeys(Key.Escape))
        .Named("gm_TopButtons")
        .At(TopRight, new Vector2(-Edge, -Edge));

    /// <summary>The run's time on a glass pill at the top centre.</summary>
    static Layout RunTime() => new Layout(TimeSize, _ =>
    {
        var pill = Node("gm_TimePill");
        pill.SizeDelta = TimeSize;
        Paint(pill, HudSprites.Glass);
        IconImage(pill, "clock", 30, new Vector2(0, 0.5f), new Vector2(28, 0));
        var textRect = Stretch(HudControls.RunTime, pill);
        textRect.OffsetMin = new Vector2(48, 0);
        textRect.OffsetMax = new Vector2(-14, 0);
        var text = Label(textRect, "00:00:00", TypeSize.Body, Palette.Paper, bold: true);
        text.Wrap = false;
        return pill;
    }).At(TopCentre, new Vector2(0, -Edge));

    /// <summary>The rear-view mirror under the time; hidden until asked for.</summary>
    static Layout RearView() => new Layout(MirrorSize, _ =>
    {
        var mirror = Node(HudControls.RearView);
        mirror.SizeDelta = MirrorSize;
        Paint(mirror, HudSprites.Mirror, touchable: true);
        Paint(Stretch("Glass", mirror, MirrorFrame), HudSprites.MirrorGlass);
        var picture = Stretch(HudControls.RearViewImage, mirror, MirrorFrame).GameObject.AddComponent<RawImage>();
        picture.RaycastTarget = false;
        return mirror;
    }).At(TopCentre, new Vector2(0, -MirrorTop));
}
