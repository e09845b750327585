/*
 * Builds three loads on one plan: ProduceCrates.Stack lays out the slots, every slot gets a crate,
 * and only top slots get a fill slab and a heap of pieces, since lower contents are covered.
 * Crates and produce collect in separate builders because each builder goes to one material, and
 * the straps join whichever builder is satin. Cob, Tomato and Eggplant each model one piece about
 * its own origin, which the load then turns before moving it to its heap point.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Goods;

/// <summary>
/// The market-garden loads of the micro pickups: corn cobs in wooden crates, tomatoes in blue
/// trays and eggplants in green crates, stacked two high, the top layer heaped.
/// </summary>
static class Produce
{
    static readonly Color CornYellow = Color.Html("#F2C230");
    static readonly Color Husk = Color.Html("#A9C46A");
    static readonly Color TomatoRed = Color.Html("#DE3B26");
    static readonly Color TrayBlue = Color.Html("#3F7FC4");
    static readonly Color EggplantPurple = Color.Html("#5A2C6E");
    static readonly Color CrateGreen = Color.Html("#4FA35A");

    const int Across = 2;
    const int Along = 5;
    const int Layers = 2;

    public static ModelNode Corn(CargoHold hold)
    {
        const float height = 0.3f;
        // Stack is a lazy iterator; the list lets the loop and the later look at the last slot
        // share one run of it.
        var slots = ProduceCrates.Stack(hold, Across, Along, Layers, height).ToList();
        var crates = new MeshBuilder();
        var produce = new MeshBuilder();
        foreach (var slot in slots)
        {
            crates.Append(ProduceCrates.Wooden(slot));
            if (!slot.Top)
                continue;
            produce.Append(ProduceCrates.Fill(slot, 0.04f, CornYellow.Shade(-0.1f)));
            foreach (var (at, yaw, seed) in ProduceCrates.Heap(slot, 4, 1, -0.005f))
                produce.Append(Cob(seed).Rotate(Warping.Noise(seed + 1) * 8, yaw * 0.1f, 0).Translate(at));
            // One more cob lies 0.05 above the row of four, turned end for end. Its heap seed
            // equals that of the row's first cob, so 50 is added to tell them apart: 3007 below
            // gives a peeled cob, 3057 above a husked one.
            foreach (var (at, yaw, seed) in ProduceCrates.Heap(slot, 1, 1, 0.045f))
                produce.Append(Cob(seed + 50).Rotate(0, 180 + yaw * 0.15f, 0).Translate(at));
        }
        // Stack yields layer by layer, so the last slot is in the top layer: its base at 0.305
        // plus 0.3 puts the straps at 0.605, level with the rims.
        var top = slots[^1].Base.Y + height;
        return new ModelNode("Corn")
            .Add(GoodsPalette.Timber, crates)
            .Add(GoodsPalette.Satin, produce.Append(ProduceCrates.Straps(hold, top, 2)));
    }

    // A cob lying along z, blunt at the stalk end. Every third one is still in its green husk
    // with only the tip showing; the rest have the husk peeled back in two leaves.
    static MeshBuilder Cob(int seed)
    {
        var husked = seed % 3 == 0;
        var kernels = Palette.Vary(CornYellow, seed, 0.06f);
        var wrapper = Palette.Vary(Husk, seed + 4, 0.08f);
        // Tinting comes before the turn because the test needs Y to run along the cob; afterwards
        // its length lies on z.
        var cob = Shapes.Lathe([new(0, -0.14f), new(0.036f, -0.13f), new(0.045f, -0.06f), new(0.041f, 0.07f), new(0.022f, 0.125f), new(0, 0.14f)], 5)
            .TintWhere(p => husked && p.Y < 0.08f ? wrapper : kernels).Rotate(90, 0, 0);
        if (husked)
            return cob.Append(Shapes.Cylinder(0.012f, 0.03f, 4).Rotate(90, 0, 0).Translate(0, 0, -0.15f).Tint(GoodsPalette.Colors.Stalk));
        foreach (var side in new[] { -1f, 1f })
            cob.Append(Shapes.Cone(0.04f, 0.004f, 0.12f, 3).Scale(new Vector3(1, 1, 0.3f)).Rotate(-90 + 20, side * 40, 0)
                .Translate(side * 0.02f, 0.015f, -0.04f).Tint(wrapper));
        return cob;
    }

    public static ModelNode Tomatoes(CargoHold hold)
    {
        const float height = 0.3f;
        var slots = ProduceCrates.Stack(hold, Across, Along, Layers, height).ToList();
        var trays = new MeshBuilder();
        var produce = new MeshBuilder();
        foreach (var slot in slots)
        {
            trays.Append(ProduceCrates.Plastic(slot, TrayBlue));
            if (!slot.Top)
                continue;
            produce.Append(ProduceCrates.Fill(slot, 0.05f, TomatoRed.Shade(-0.25f)));
            // Centres sit about 0.02 under the rim. With a half height of 0.053 a tomato shows
            // some 0.033 above it and sinks about 0.02 into the fill, which leaves no gap beneath.
            foreach (var (at, yaw, seed) in ProduceCrates.Heap(slot, 4, 2, -0.02f))
                produce.Append(Tomato(seed).Rotate(0, yaw * 4, 0).Translate(at));
        }
        var top = slots[^1].Base.Y + height;
        return new ModelNode("Tomatoes")
            .Add(GoodsPalette.Satin, trays.Append(ProduceCrates.Straps(hold, top, 2)))
            .Add(GoodsPalette.Glossy, produce);
    }

    static MeshBuilder Tomato(int seed)
    {
        const float radius = 0.068f;
        var tomato = Shapes.IcoSphere(radius, 0).Scale(new Vector3(1, 0.78f, 1)).Tint(Palette.Vary(TomatoRed, seed, 0.07f));
        // At 0.74 of the radius the leaf starts just inside the flattened top, which is at 0.78,
        // so it does not float.
        return tomato.Append(Shapes.Cone(0.03f, 0.006f, 0.014f, 5).Translate(0, radius * 0.74f, 0).Tint(GoodsPalette.Colors.Leaf));
    }

    public static ModelNode Eggplants(CargoHold hold)
    {
        const float height = 0.3f;
        var slots = ProduceCrates.Stack(hold, Across, Along, Layers, height).ToList();
        var crates = new MeshBuilder();
        var produce = new MeshBuilder();
        foreach (var slot in slots)
        {
            crates.Append(ProduceCrates.Plastic(slot, CrateGreen));
            if (!slot.Top)
                continue;
            produce.Append(ProduceCrates.Fill(slot, 0.05f, EggplantPurple.Shade(-0.2f)));
            // Heap numbers a single column with consecutive seeds, so the parity test flips every
            // other eggplant and the caps alternate from side to side.
            foreach (var (at, yaw, seed) in ProduceCrates.Heap(slot, 1, 4, -0.01f))
                produce.Append(Eggplant(seed).Rotate(0, 90 + yaw * 0.4f + (seed % 2 == 0 ? 180 : 0), Warping.Noise(seed + 2) * 15).Translate(at));
        }
        var top = slots[^1].Base.Y + height;
        return new ModelNode("Eggplant")
            .Add(GoodsPalette.Satin, crates.Append(ProduceCrates.Straps(hold, top, 2)))
            .Add(GoodsPalette.Glossy, produce);
    }

    // A long, gently bent eggplant lying along z, its green cap and stalk at +z.
    static MeshBuilder Eggplant(int seed)
    {
        const float length = 0.3f;
        var fruit = Shapes.Lathe([new(0, 0), new(0.035f, 0.02f), new(0.046f, 0.09f), new(0.032f, 0.22f), new(0.016f, length)], 6)
            .Tint(Palette.Vary(EggplantPurple, seed, 0.05f));
        // The cap goes on before the warp so that it follows the bend. The shift grows with the
        // square of the distance from the blunt end, about 0.011 halfway and 0.045 at 0.3, while
        // taking off half the length centres the fruit on its heap point.
        fruit.Append(Shapes.Cone(0.03f, 0.006f, 0.08f, 5).Translate(0, length - 0.03f, 0).Tint(GoodsPalette.Colors.Stalk));
        // Bend it: the further along, the more it curves up.
        return fruit.Warp(p => new Vector3(p.X, p.Y - length / 2, p.Z + 0.5f * p.Y * p.Y))
            .Rotate(90, 0, 0).Translate(0, 0.035f, 0);
    }
}
