using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Interface;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Front.Scenes;

/// <summary>
/// The screen behind the game's title and its scene switches: sky, sun, hills and the road with
/// the truck on it, the name large at the top. The land stretches, the truck and the title keep
/// their shape, so it holds on any screen from 4:3 to 21:9.
/// </summary>
static class TitleScreen
{
    public const string GameName = "长路货运";
    public const string LoadingText = "加载中...";

    const float LandHeight = 320;
    const float TruckWidth = 560;
    const float TruckHeight = 250;
    const float TruckOnRoad = 58;
    const float SunSize = 180;
    const float TitleSize = 112;
    const float TitleTop = 110;
    const float DotSize = 16;

    /// <summary>Clouds by where they sit across the sky (anchor, offset, width), clear of the name and the truck.</summary>
    static readonly (Vector2 Anchor, Vector2 At, float Width)[] Clouds =
    [
        (new Vector2(0, 1), new Vector2(140, -110), 240),
        (new Vector2(1, 0.5f), new Vector2(-190, -40), 200),
    ];

    /// <summary>The whole screen, with the page's own pieces over it.</summary>
    public static Layout Of(params Layout[] pieces) =>
        new(Vector2.Zero, surface =>
        {
            var root = Node("Title");
            root.Fill();
            Paint(root, Backdrops.Sky, touchable: true);

            var sun = Node("Sun", root, new Vector2(1, 1), new Vector2(-150, -130), new Vector2(SunSize, SunSize), new Vector2(0.5f, 0.5f));
            Paint(sun, TitleArt.Sun).Type = ImageType.Simple;
            foreach (var (anchor, at, width) in Clouds)
            {
                var cloud = Node("Cloud", root, anchor, at, new Vector2(width, width * 0.4f), new Vector2(0.5f, 0.5f));
                Paint(cloud, TitleArt.Cloud).Type = ImageType.Simple;
            }

            var land = Node("Land", root, new Vector2(0, 0), Vector2.Zero, new Vector2(0, LandHeight), Vector2.Zero);
            land.AnchorMax = new Vector2(1, 0);
            Paint(land, TitleArt.Land).Type = ImageType.Simple;

            var truck = Node("Truck", root, new Vector2(0.5f, 0), new Vector2(0, TruckOnRoad), new Vector2(TruckWidth, TruckHeight), new Vector2(0.5f, 0));
            var truckImage = Paint(truck, TitleArt.Truck);
            truckImage.Type = ImageType.Simple;
            truckImage.PreserveAspect = true;

            var title = Node("GameName", root, new Vector2(0.5f, 1), new Vector2(0, -TitleTop), new Vector2(900, TitleSize * 1.3f), new Vector2(0.5f, 0.5f));
            var text = Label(title, GameName, TitleSize, Palette.Paper, bold: true);
            text.Wrap = false;
            text.OutlineColor = Palette.Ink;
            text.OutlineWidth = 5;

            foreach (var piece in pieces)
                piece.Build(root, surface).SizeDelta = piece.Size;
            return root;
        });

    /// <summary>"加载中..." with three dots that light in turn beside it.</summary>
    public static Layout Waiting(string name) =>
        new(new Vector2(290, 48), surface =>
        {
            var rect = Node(name);
            rect.SizeDelta = new Vector2(290, 48);
            var line = Node("Text", rect, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(210, 48), new Vector2(0, 0.5f));
            var text = Label(line, LoadingText, TypeSize.Title, Palette.Paper, bold: true, horizontal: HorizontalAlign.Left);
            text.OutlineColor = Palette.Ink;
            text.OutlineWidth = 2.5f;
            var dots = Node("Dots", rect, new Vector2(1, 0.5f), Vector2.Zero, new Vector2(DotSize * 6, DotSize), new Vector2(1, 0.5f));
            for (var i = 0; i < 3; i++)
            {
                var dot = Node("Dot", dots, new Vector2(0, 0.5f), new Vector2(DotSize * (0.5f + 2 * i), 0), new Vector2(DotSize, DotSize), new Vector2(0.5f, 0.5f));
                Paint(dot, KitSprites.Fill(Palette.Amber));
            }
            dots.GameObject.AddComponent<PulseDots>();
            return rect;
        });
}
