using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Hud;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Hud;

/// <summary>
/// The driving page. The middle of the screen belongs to the road: the readouts keep to the top
/// edge, the steering and the pedals to the two bottom corners, and everything between them is
/// open ground that turns the camera when dragged.
/// </summary>
public static partial class GamingLayout
{
    /// <summary>Distance of the top pieces from the screen's edges, canvas units.</summary>
    const float Edge = 20;

    /// <summary>Side of the two bottom clusters.</summary>
    const float ClusterSide = 380;

    /// <summary>Where the clusters' centres stand from their corner before the settings place them.</summary>
    const float ClusterInset = 200;

    public static Layout Page() => Page<GamingUICtr>(UINameEnum.Gaming, Pieces());

    /// <summary>The page's pieces, bottom to top.</summary>
    internal static Layout[] Pieces() =>
    [
        CameraDrag(),
        DayBox(),
        ChallengeBox(),
        RunTime(),
        RearView(),
        TopButtons(),
        SteeringCluster(),
        DrivingCluster(),
    ];

    /// <summary>The whole screen under the controls: a drag anywhere there looks around.</summary>
    static Layout CameraDrag() => new(Vector2.Zero, _ =>
    {
        var rect = Node(HudControls.CameraDrag);
        Paint(rect, null, Color.White.WithAlpha(0), touchable: true);
        rect.GameObject.Tag = UITags.Rotate;
        return rect;
    });

    static Layout Cluster(string name, Vector2 corner, Vector2 inset, Action<RectTransform> fill) =>
        new Layout(new Vector2(ClusterSide, ClusterSide), _ =>
        {
            var rect = Node(name);
            fill(rect);
            return rect;
        }).At(corner, inset, new Vector2(0.5f, 0.5f));

    /// <summary>A drawing centred in its parent at an offset.</summary>
    static Image Picture(RectTransform parent, string name, Sprite sprite, Vector2 size, Vector2 at, bool touchable = false)
    {
        var rect = Node(name, parent, new Vector2(0.5f, 0.5f), at, size, new Vector2(0.5f, 0.5f));
        var image = Paint(rect, sprite, touchable: touchable);
        image.Type = ImageType.Simple;
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>A round glass button with a drawing on it.</summary>
    static Layout RoundButton(string name, string drawing, float size, float drawingShare = 0.58f) =>
        new(new Vector2(size, size), _ =>
        {
            var rect = Node(name);
            rect.SizeDelta = new Vector2(size, size);
            Paint(rect, HudSprites.RoundGlass, touchable: true);
            MakeButton(rect);
            var icon = size * drawingShare;
            Picture(rect, HudControls.LightIcon, HudSprites.Of(drawing), new Vector2(icon, icon), new Vector2(0, 2));
            return rect;
        });

    /// <summary>A control drawn by one picture that fills it.</summary>
    static Layout DrawnButton(string name, string drawing, Vector2 size) =>
        new(size, _ =>
        {
            var rect = Node(name);
            rect.SizeDelta = size;
            var image = Paint(rect, HudSprites.Of(drawing), touchable: true);
            image.Type = ImageType.Simple;
            MakeButton(rect);
            return rect;
        });
}
