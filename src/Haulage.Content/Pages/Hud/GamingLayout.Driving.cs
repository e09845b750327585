/*
 * Builds the bottom-right cluster of the driving page. DrivingCluster gives Cluster a callback
 * that fills one square node: the pedals and horn are layouts that Centred places before they are
 * built onto it, while Speedometer and Lever add their nodes directly. Offsets run from the
 * square's centre, with y upwards. HudKeys puts the keyboard bindings on the same nodes that take
 * touches.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Graphics;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Hud;
using Haulage.Game.UI.Widgets;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Hud;

/// <summary>The driving corner: brake and throttle pedals, the gear lever, the horn and the speed.</summary>
public static partial class GamingLayout
{
    /// <summary>
    /// The throttle, the brake and the lever stand on one line: 90 + 174 / 2, 118 + 118 / 2 and 87
    /// + 180 / 2 all come to 177 below the centre. Changing one height means moving that piece's
    /// centre too.
    /// </summary>
    static readonly Vector2 ThrottleSize = new(110, 174);
    static readonly Vector2 ThrottleAt = new(118, -90);
    static readonly Vector2 BrakeSize = new(136, 118);
    static readonly Vector2 BrakeAt = new(-20, -118);
    const float HornSize = 80;
    static readonly Vector2 HornAt = new(-24, 96);
    const float SpeedoSide = 124;
    static readonly Vector2 SpeedoAt = new(112, 100);

    const float LeverWidth = 64;
    const float LeverBand = 60;
    static readonly Vector2 LeverAt = new(-140, -87);
    static readonly string[] LeverLabels = ["D", "P", "R"];
    /// <summary>
    /// This and ReversePosition are indexes into LeverLabels, so they must follow any change in its
    /// order.
    /// </summary>
    const int ParkPosition = 1;
    const int ReversePosition = 2;

    static Layout DrivingCluster() => Cluster(HudControls.RightCluster, new Vector2(1, 0), new Vector2(-ClusterInset, ClusterInset), cluster =>
    {
        // The first key listed is the one drawn on the cap, here S; the others press the brake
        // without being shown.
        Centred(DrawnButton(HudControls.Brake, "pedal-brake", BrakeSize).WithKeys(Key.S, Key.Down, Key.Space), BrakeAt).Build(cluster, Surface.Dark);
        Centred(DrawnButton(HudControls.Throttle, "pedal-throttle", ThrottleSize).WithKeys(Key.W, Key.Up), ThrottleAt).Build(cluster, Surface.Dark);
        Centred(RoundButton(HudControls.Horn, "horn", HornSize).WithKeys(Key.H), HornAt).Build(cluster, Surface.Dark);
        Speedometer(cluster);
        Lever(cluster);
    });

    /// <summary>
    /// Anchor and pivot are both the middle, so the offset runs from the cluster's centre to the
    /// piece's own centre. The rect then takes the size the layout declares.
    /// </summary>
    static Layout Centred(Layout piece, Vector2 at) =>
        piece.At(new Vector2(0.5f, 0.5f), at, new Vector2(0.5f, 0.5f)).With(r => r.SizeDelta = piece.Size);

    /// <summary>The speed, large, on a glass disc above the pedals.</summary>
    static void Speedometer(RectTransform cluster)
    {
        var disc = Node("gm_Speedo", cluster, new Vector2(0.5f, 0.5f), SpeedoAt, new Vector2(SpeedoSide, SpeedoSide), new Vector2(0.5f, 0.5f));
        Paint(disc, HudSprites.RoundGlass);
        // The number spans 37 above to 17 below the disc's centre and the unit 18 to 42 below it,
        // so the two boxes don't overlap.
        var number = Node(HudControls.Speed, disc, new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(SpeedoSide - 16, 54), new Vector2(0.5f, 0.5f));
        var speed = Label(number, "0", TypeSize.Display + 6, Palette.Paper, bold: true);
        speed.Wrap = false;
        var unit = Node("Unit", disc, new Vector2(0.5f, 0.5f), new Vector2(0, -30), new Vector2(SpeedoSide - 30, 24), new Vector2(0.5f, 0.5f));
        Label(unit, "km/h", TypeSize.Caption, Palette.Amber, bold: true);
    }

    /// <summary>
    /// The three-position lever, D at the top. The knob's face hangs half a position below the
    /// point the lever moves, so it sits in the middle of the position it stands for.
    /// </summary>
    static void Lever(RectTransform cluster)
    {
        var height = LeverBand * LeverLabels.Length;
        var lever = Node(HudControls.Gear, cluster, new Vector2(0.5f, 0.5f), LeverAt, new Vector2(LeverWidth, height), new Vector2(0.5f, 0.5f));
        Paint(lever, HudSprites.Slot, touchable: true);
        for (var i = 0; i < LeverLabels.Length; i++)
        {
            // Tiles hang from the lever's top edge, with centres at -30, -90 and -150 for D, P and
            // R.
            var tile = Node("gm_Gear" + LeverLabels[i], lever, new Vector2(0.5f, 1), new Vector2(0, -(i + 0.5f) * LeverBand), new Vector2(LeverWidth, LeverBand), new Vector2(0.5f, 0.5f));
            // Fully transparent, yet it gives the position an area that takes touches.
            Paint(tile, null, Color.White.WithAlpha(0), touchable: true);
            Label(Stretch("Label", tile), LeverLabels[i], TypeSize.Heading, Palette.PaperSoft.WithAlpha(0.7f), bold: true);
            if (i == ParkPosition)
                HudKeys.Attach(tile, [Key.P]);
        }
        // At zero the knob's origin is on the lever's top edge and its face is centred 30 below,
        // on D. Moving the origin down by 60 puts the face at -90, on P.
        var knob = Node("gm_GearKnob", lever, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(LeverWidth, LeverBand), new Vector2(0.5f, 0.5f));
        var face = Node("Face", knob, new Vector2(0.5f, 0.5f), new Vector2(0, -LeverBand / 2), new Vector2(LeverWidth - 6, LeverBand - 8), new Vector2(0.5f, 0.5f));
        // The knob lets touches through to the position under it, so a key's spot is never covered.
        Paint(face, HudSprites.Knob);
        var text = Label(Stretch(HudControls.GearText, face, 4), LeverLabels[0], TypeSize.Heading, Palette.Ink, bold: true);
        text.Wrap = false;
        lever.GameObject.AddComponent<GearComponent>().Icon = knob;

        // Covers exactly the R tile, centred at -150, and is added after the tiles and the knob so
        // that it lies over them. The R key is bound here, not to the tile.
        var shift = Node(HudControls.GearShift, lever, new Vector2(0.5f, 1), new Vector2(0, -(ReversePosition + 0.5f) * LeverBand),
            new Vector2(LeverWidth, LeverBand), new Vector2(0.5f, 0.5f));
        Paint(shift, null, Color.White.WithAlpha(0), touchable: true);
        HudKeys.Attach(shift, [Key.R]);
    }
}
