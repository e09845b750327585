/*
 * Builds the whole page of the house video in code and registers that builder under the platform's
 * video address. Build makes a root with its own canvas, stretches the HouseReel picture over it,
 * then lays the title, countdown, buttons and progress bar on top and adds ReelTitle last. Node
 * names are the contract with the classes that drive the page: ReelTitle finds the title, the line
 * and the bar by the path constants here, while the countdown and buttons take their names from
 * HouseVideo. The class keeps no page state; its two sprites are shared by the pages it builds.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Assets;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Platform.Ads.House;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Ads;

/// <summary>
/// How the house video looks: the moving picture over the whole window, the game's name in the
/// sky, the countdown at the top left, skip or close at the top right, and a thin bar of the time
/// left along the bottom. It covers every page and catches every finger.
/// </summary>
public static class HouseVideoPicture
{
    /// <summary>Above every page, dialog and notice.</summary>
    public const int SortOrder = 30000;

    /// <summary>
    /// Paths from the page's root, looked up by ReelTitle. They must match the node names used in
    /// TitleBlock and ProgressBar: a title piece that isn't found is skipped without an error, so
    /// it would neither fade nor rise.
    /// </summary>
    public const string TitleName = "Title/ad_Title";
    public const string TitleLine = "Title/ad_Line";
    public const string ProgressPath = "Progress/Fill";

    const float Margin = 24;
    const float PillHeight = 54;
    const float PillWidth = 236;
    const float SkipWidth = 132;
    const float CloseSize = 58;
    const float BarHeight = 6;

    static readonly Sprite Pill = new ShapeSprite("ad-pill", new ShapeStyle
    {
        Top = Palette.Track.WithAlpha(0.62f),
        Radius = 999,
        Stroke = Palette.Paper.WithAlpha(0.28f),
        StrokeWidth = 1.5f,
    });

    static readonly Sprite SkipFace = new ShapeSprite("ad-skip", new ShapeStyle
    {
        Top = Palette.Paper.WithAlpha(0.92f),
        Bottom = Palette.Slate.WithAlpha(0.92f),
        Radius = 999,
        Stroke = Palette.SlateDepth,
        StrokeWidth = 1.5f,
        Shadow = Palette.Shadow.WithAlpha(0.3f),
        ShadowBlur = 6,
        ShadowOffset = 2,
    });

    /// <summary>
    /// Hands over Build itself, not a finished page, so registering makes no nodes.
    /// </summary>
    public static void Register(AssetLoader assets) => assets.AddTemplate(HousePlatform.VideoAddress, Build);

    public static GameObject Build()
    {
        var root = Node("HouseVideo");
        root.GameObject.AddComponent<Canvas>().SortOrder = SortOrder;
        root.GameObject.AddComponent<CanvasScaler>();
        root.GameObject.AddComponent<CanvasGroup>();

        // The picture itself catches every finger, so nothing under the video can be touched.
        var reel = Stretch("Reel", root);
        reel.GameObject.AddComponent<HouseReel>().RaycastTarget = true;

        TitleBlock(root);
        Countdown(root);
        SkipButton(root);
        CloseButton(root);
        ProgressBar(root);
        // ReelTitle looks its pieces up once, in OnCreate, so it goes on after they are built.
        root.GameObject.AddComponent<ReelTitle>();
        return root.GameObject;
    }

    /// <summary>
    /// The name and the line each need a CanvasGroup, since ReelTitle fades them through its Alpha
    /// and leaves a piece without one alone. The positions set here are where they come to rest:
    /// ReelTitle reads them as it starts and brings each piece up from 26 units lower.
    /// </summary>
    static void TitleBlock(RectTransform root)
    {
        var block = Node("Title", root, new Vector2(0.5f, 1), new Vector2(0, -96), new Vector2(900, 210), new Vector2(0.5f, 1));
        var name = Node("ad_Title", block, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(900, 124), new Vector2(0.5f, 1));
        name.GameObject.AddComponent<CanvasGroup>();
        var title = Label(name, "长路货运", 104, Palette.Paper, bold: true);
        title.Wrap = false;
        title.OutlineColor = Palette.Header.WithAlpha(0.55f);
        title.OutlineWidth = 5;
        title.ShadowColor = Palette.Shadow;
        title.ShadowOffset = new SkiaSharp.SKPoint(0, 5);

        var line = Node("ad_Line", block, new Vector2(0.5f, 1), new Vector2(0, -134), new Vector2(900, 56), new Vector2(0.5f, 1));
        line.GameObject.AddComponent<CanvasGroup>();
        var text = Label(line, "开着卡车闯天下", 38, Palette.Paper, bold: true);
        text.Wrap = false;
        text.OutlineColor = Palette.Header.WithAlpha(0.45f);
        text.OutlineWidth = 3;
        text.ShadowColor = Palette.Shadow.WithAlpha(0.35f);
    }

    static void Countdown(RectTransform root)
    {
        var pill = Node("ad_Timer", root, new Vector2(0, 1), new Vector2(Margin, -Margin), new Vector2(PillWidth, PillHeight), new Vector2(0, 1));
        Paint(pill, Pill);
        IconImage(pill, "clock", 28, new Vector2(0, 0.5f), new Vector2(32, 0));
        // Inset past the clock icon on the left and the round end on the right: of the pill's 236
        // units, 160 are left for the text.
        var face = Stretch("Face", pill);
        face.OffsetMin = new Vector2(58, 0);
        face.OffsetMax = new Vector2(-18, 0);
        var text = Label(Stretch(HouseVideo.Countdown, face), "", TypeSize.Small + 2, Palette.Paper, bold: true, HorizontalAlign.Left);
        text.Wrap = false;
    }

    /// <summary>
    /// Shares its corner, margin and Escape key with the close button, so a change to one usually
    /// belongs in both.
    /// </summary>
    static void SkipButton(RectTransform root)
    {
        var button = Node(HouseVideo.SkipButton, root, Vector2.One, new Vector2(-Margin, -Margin), new Vector2(SkipWidth, PillHeight));
        Paint(button, SkipFace, touchable: true);
        MakeButton(button);
        var text = Label(Stretch("Label", button), "跳过", TypeSize.Small + 2, Palette.Ink, bold: true);
        text.Wrap = false;
        KeyCaps.Attach(button, Key.Escape);
    }

    static void CloseButton(RectTransform root) =>
        IconButton(HouseVideo.CloseButton, "close", CloseSize)
            .At(Vector2.One, new Vector2(-Margin, -Margin))
            .WithKey(Key.Escape)
            .Build(root, Surface.Dark);

    /// <summary>
    /// Anchored to both bottom corners, so a SizeDelta of 0 across means the window's full width.
    /// The fill starts empty and ReelTitle sets it from ReelClock.Progress, so it grows with the
    /// time gone: 0.5 halfway through.
    /// </summary>
    static void ProgressBar(RectTransform root)
    {
        var track = Node("Progress", root);
        track.AnchorMin = Vector2.Zero;
        track.AnchorMax = new Vector2(1, 0);
        track.Pivot = new Vector2(0.5f, 0);
        track.SizeDelta = new Vector2(0, BarHeight);
        track.AnchoredPosition = Vector2.Zero;
        Paint(track, null, Palette.Track.WithAlpha(0.45f));
        var fill = Paint(Stretch("Fill", track), null, Palette.Amber);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
    }
}
