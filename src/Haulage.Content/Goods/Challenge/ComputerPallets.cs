/*
 * Builds two loaded pallets end to end, sized from the space they are given. Model first settles
 * the pallet and carton sizes, then for either end lays a Pallet, stacks twelve cartons on it, and
 * puts corner boards, film and two straps round the stack. It tells Box which sides of a carton
 * face outwards, so that print is made only where it shows. Meshes are collected by material over
 * both pallets, and the film goes on a child node of its own.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Goods.Challenge;

/// <summary>
/// Two pallets of boxed computers: cartons printed with a monitor or a tower and a blue brand
/// band, corner boards up the stack, cling film round it and straps over the top.
/// </summary>
static class ComputerPallets
{
    static readonly Color Carton = Color.Html("#D7B98C");
    static readonly Color White = Color.Html("#F0EDE6");
    static readonly Color Band = Color.Html("#2F6DB5");
    static readonly Color Screen = Color.Html("#2B3140");
    static readonly Color Glow = Color.Html("#6FB7E8");

    const float PalletHeight = 0.14f;
    const int Across = 3;
    const int Along = 2;
    const int Layers = 2;

    public static ModelNode Model(CargoSpace space)
    {
        var wood = new MeshBuilder();
        var card = new MeshBuilder();
        var wrap = new MeshBuilder();
        var bands = new MeshBuilder();
        var steel = new MeshBuilder();

        // Each pallet takes one half of the bed, so its length is bounded by the reach forward
        // from the anchor, not by the whole bed.
        var palletLength = MathF.Min(space.Forward - 0.04f, 1.2f);
        var palletWidth = MathF.Min(space.HalfWidth * 2 - 0.06f, 1.8f);
        // A carton is its share of the pallet less a 0.02 joint. Its height divides what remains
        // above the pallet after 0.1 is kept for film and straps: a headroom of 1.0 gives 0.76 / 2
        // = 0.38, while 1.2 reaches the limit of 0.48.
        var carton = new Vector3(palletWidth / Across - 0.02f, MathF.Min((space.Headroom - PalletHeight - 0.1f) / Layers, 0.48f), palletLength / Along - 0.02f);
        foreach (var end in new[] { -1f, 1f })
        {
            // The extra 0.01 on either side leaves a 0.02 gap between the pallets.
            var centreZ = end * (palletLength / 2 + 0.01f);
            wood.Append(Pallet(palletWidth, palletLength).Translate(0, 0, centreZ));
            // A pallet uses twelve seeds, so 0 to 11 and 20 to 31 do not overlap and the two
            // stacks differ in tint.
            var seed = end > 0 ? 0 : 20;
            for (var layer = 0; layer < Layers; layer++)
                for (var i = 0; i < Across; i++)
                    for (var j = 0; j < Along; j++)
                    {
                        var at = new Vector3((i - (Across - 1) / 2f) * (carton.X + 0.02f), PalletHeight + carton.Y * (layer + 0.5f), centreZ + (j - (Along - 1) / 2f) * (carton.Z + 0.02f));
                        // Outer sides by position in the stack. A corner carton gets two flags;
                        // one in the middle column gets only its front or back.
                        var edges = (i == 0 ? Faces.Left : 0) | (i == Across - 1 ? Faces.Right : 0) | (j == 0 ? Faces.Back : 0) | (j == Along - 1 ? Faces.Front : 0);
                        // The parity of the three indices alternates monitors and towers between
                        // neighbours, in a row as well as from layer to layer.
                        card.Append(Box(carton, seed++, edges, monitor: (layer + i + j) % 2 == 0).Translate(at));
                    }
            // The stack is measured to the pallet's full outline. Corner boards are then placed on
            // its four edges, turned in quarter steps so that their legs always point back along
            // the stack's sides.
            var stack = new Vector3(palletWidth, carton.Y * Layers, palletLength);
            var top = PalletHeight + stack.Y;
            foreach (var x in new[] { -1f, 1f })
                foreach (var z in new[] { -1f, 1f })
                    card.Append(Corner(stack.Y).Rotate(0, x > 0 ? (z > 0 ? 0 : 90) : (z > 0 ? 270 : 180), 0).Translate(x * stack.X / 2, PalletHeight + stack.Y / 2, centreZ + z * stack.Z / 2));
            // The film clears the stack by 0.015 at the sides and on top, which puts it under the
            // straps, whose path runs 0.02 above the cartons.
            wrap.Append(Shapes.Box(stack + new Vector3(0.03f, 0.02f, 0.03f), 0.02f, 1).Translate(0, PalletHeight + stack.Y / 2 + 0.005f, centreZ));
            foreach (var offset in new[] { -0.25f, 0.25f })
            {
                var (band, metal) = Straps.Along([new(-space.HalfWidth + 0.02f, 0.02f), new(-stack.X / 2 - 0.03f, top - 0.06f), new(-stack.X / 2 + 0.04f, top + 0.02f), new(stack.X / 2 - 0.04f, top + 0.02f), new(stack.X / 2 + 0.03f, top - 0.06f), new(space.HalfWidth - 0.02f, 0.02f)],
                    centreZ + offset * palletLength, 0.05f, Straps.Yellow);
                bands.Append(band);
                steel.Append(metal);
            }
        }

        var node = new ModelNode("Computer");
        node.Add(Palette.Wood, wood);
        node.Add(CargoMaterials.Matte, card);
        node.Add(Palette.Plastic, bands);
        node.Add(Palette.Steel, steel);
        // The shadow switch belongs to a node, so the film needs its own; set on the parent it
        // would reach the cartons and pallets too.
        node.Child("Film").Add(CargoMaterials.Wrap, wrap).CastShadows = false;
        return node;
    }

    /// <summary>
    /// Combinable, since a carton at a corner shows two sides. Right is towards +x and Front
    /// towards +z.
    /// </summary>
    [Flags]
    enum Faces
    {
        Left = 1,
        Right = 2,
        Back = 4,
        Front = 8,
    }

    static MeshBuilder Pallet(float width, float length)
    {
        var pallet = new MeshBuilder();
        // Three runners up to 0.1 carry the deck boards, which fill the height from there to
        // PalletHeight. The arithmetic in the tint turns the positions into the seeds 1, 5 and 9.
        foreach (var x in new[] { -0.42f, 0, 0.42f })
            pallet.Append(Shapes.BoxBetween(new Vector3(x * width - 0.05f, 0, -length / 2), new Vector3(x * width + 0.05f, 0.1f, length / 2), 0.008f, 1).Tint(Palette.Vary(Color.White, (int)(x * 10) + 5, 0.08f)));
        for (var k = 0; k < 7; k++)
        {
            // Seven boards make six equal steps. The end ones are centred 0.06 in and are 0.05 to
            // either side, so they stop 0.01 short of the pallet's end.
            var z = -length / 2 + 0.06f + k * (length - 0.12f) / 6;
            pallet.Append(Shapes.BoxBetween(new Vector3(-width / 2, 0.1f, z - 0.05f), new Vector3(width / 2, PalletHeight, z + 0.05f), 0.006f, 1).Tint(Palette.Vary(Color.White, k, 0.08f)));
        }
        return pallet;
    }

    // A carton with its print on the faces the stack shows: a brand band, and a screen or a tower.
    static MeshBuilder Box(Vector3 size, int seed, Faces showing, bool monitor)
    {
        // Seeds 2, 7, 22 and 27 come out white, two cartons in each stack.
        var box = Shapes.Box(size, 0.012f, 1).Tint(seed % 5 == 2 ? White : Palette.Vary(Carton, seed, 0.05f));
        var half = size / 2;
        // The band is a slightly larger box through the whole carton, standing 0.002 proud on the
        // four sides, so it needs no face of its own.
        box.Append(Shapes.Box(new Vector3(size.X + 0.004f, size.Y * 0.12f, size.Z + 0.004f)).Translate(0, half.Y * 0.62f, 0).Tint(Band));
        foreach (var face in new[] { Faces.Left, Faces.Right, Faces.Back, Faces.Front })
        {
            if ((showing & face) == 0)
                continue;
            var sideways = face is Faces.Left or Faces.Right;
            var sign = face is Faces.Right or Faces.Front ? 1 : -1;
            // The print scales with the face it goes on: a side face is as wide as the carton is
            // long. Monitors are broad and low, towers narrow and tall.
            var width = (sideways ? size.Z : size.X) * (monitor ? 0.5f : 0.22f);
            var height = size.Y * (monitor ? 0.36f : 0.5f);
            var print = Shapes.Box(new Vector3(width, height, 0.004f)).Translate(0, -half.Y * 0.18f, 0).Tint(Screen)
                .Append(Shapes.Box(new Vector3(width * 0.84f, height * 0.74f, 0.004f)).Translate(0, -half.Y * 0.18f, 0.002f).Tint(Glow));
            // Only the monitor has a stand: a neck that overlaps the screen's lower edge and a
            // wide foot that overlaps the neck.
            if (monitor)
                print.Append(Shapes.Box(new Vector3(width * 0.12f, height * 0.3f, 0.004f)).Translate(0, -half.Y * 0.18f - height * 0.62f, 0).Tint(Screen))
                    .Append(Shapes.Box(new Vector3(width * 0.45f, height * 0.08f, 0.004f)).Translate(0, -half.Y * 0.18f - height * 0.78f, 0).Tint(Screen));
            var depth = (sideways ? half.X : half.Z) + 0.003f;
            // The print is made facing +z, so it must be pushed out to the face's depth before it
            // is turned. Right and left then take 90 and -90 degrees, front 0 and back 180.
            box.Append(print.Translate(0, 0, depth).Rotate(0, sideways ? 90 * sign : sign > 0 ? 0 : 180, 0));
        }
        return box;
    }

    // A board bent round one corner of the stack, its two legs along -x and -z of the corner.
    static MeshBuilder Corner(float height) =>
        Shapes.BoxBetween(new Vector3(-0.06f, -height / 2, -0.005f), new Vector3(0.005f, height / 2, 0.005f))
            .Append(Shapes.BoxBetween(new Vector3(-0.005f, -height / 2, -0.06f), new Vector3(0.005f, height / 2, 0.005f)))
            .Translate(0.003f, 0, 0.003f).Tint(White);
}
