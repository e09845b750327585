using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.UI.Framework;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Shared;

/// <summary>
/// The toast: a dark pill low over whatever shows it, growing out sideways. It stretches over
/// its caller and catches no finger, so the page under it stays usable.
/// </summary>
public static class ToastLayout
{
    const float Width = 440;
    const float Height = 68;

    /// <summary>The pill's centre, up from the caller's bottom edge: below a centred dialog, above the thumbs.</summary>
    const float Lift = 150;

    public static GameObject Build()
    {
        var root = Node(TipBox.AssetName);
        root.Fill();
        var box = Node("tip_box", root, new Vector2(0.5f, 0), new Vector2(0, Lift), new Vector2(Width, Height), new Vector2(0.5f, 0.5f));
        Paint(box, SharedSprites.Toast);
        var label = Stretch("tip_lab", box);
        label.OffsetMin = new Vector2(Spacing.Padding, 0);
        label.OffsetMax = new Vector2(-Spacing.Padding, 0);
        Label(label, "", TypeSize.Body, Palette.Paper, bold: true).Wrap = false;
        root.GameObject.AddComponent<TipBox>();
        return root.GameObject;
    }
}
