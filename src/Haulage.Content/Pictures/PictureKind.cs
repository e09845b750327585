using System.Numerics;
using Haulage.Engine.Graphics.Pictures;

namespace Haulage.Content.Pictures;

/// <summary>A kind of picture the pages show: its size on the page and how its model is posed.</summary>
public sealed record PictureKind(string Name, Vector2 Size, PictureFraming Framing)
{
    /// <summary>A truck large, from its front right, for the shop and the cards.</summary>
    public static readonly PictureKind TruckHeader = new("truck", new Vector2(480, 280), new PictureFraming { Yaw = -130, Pitch = 12, FieldOfView = 28, Padding = 0.06f });

    /// <summary>A truck's cab, nearly head-on, for list rows.</summary>
    public static readonly PictureKind TruckHead = new("head", new Vector2(160, 128), new PictureFraming { Yaw = -152, Pitch = 9, FieldOfView = 26, Padding = 0.05f, FrontReach = 3.2f });

    /// <summary>A rim in its tyre, turned a little from face-on.</summary>
    public static readonly PictureKind Rim = new("rim", new Vector2(180, 180), new PictureFraming { Yaw = 62, Pitch = 6, FieldOfView = 22, Padding = 0.06f });

    /// <summary>A cargo large, from above its front right.</summary>
    public static readonly PictureKind Goods = new("goods", new Vector2(360, 270), new PictureFraming { Yaw = -140, Pitch = 20, FieldOfView = 24, Padding = 0.06f });

    /// <summary>A cargo small, square, for rows and badges.</summary>
    public static readonly PictureKind GoodsIcon = new("goods-icon", new Vector2(128, 128), new PictureFraming { Yaw = -140, Pitch = 22, FieldOfView = 24, Padding = 0.05f });
}
