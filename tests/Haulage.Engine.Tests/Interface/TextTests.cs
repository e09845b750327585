/*
 * Checks how text is broken into lines, how a label picks its font size, and when it lays its text
 * out again. The wrapping tests call TextLayout.Build directly and put the lines back together to
 * prove that no character went missing. The label tests go through a Text component, whose Layout
 * and FontSizeUsed are read after its properties are set.
 */
using System.Numerics;
using Haulage.Engine.Interface;

namespace Haulage.Engine.Tests.Interface;

public sealed class TextTests
{
    const string Sentence = "将车辆放回最近的道路？这样可以继续完成你的运输任务。";

    [Fact]
    public void Chinese_wraps_between_characters_within_the_width_and_keeps_punctuation_with_its_word()
    {
        var layout = TextLayout.Build(Sentence, 28, bold: false, lineSpacing: 1, wrapWidth: 300);
        Assert.True(layout.Lines.Count >= 3);
        Assert.All(layout.Lines, line => Assert.True(line.Width <= 300.5f, $"\"{line.Content}\" is {line.Width} wide"));
        // Joined with nothing between them the lines give the sentence back, so a break between
        // Chinese characters neither drops nor adds one.
        Assert.Equal(Sentence, string.Concat(layout.Lines.Select(l => l.Content)));
        // The first line is skipped because only a break can push a mark to the start of a line.
        Assert.All(layout.Lines.Skip(1), line => Assert.DoesNotContain(line.Content[0], "，。？！、"));
    }

    [Fact]
    public void Latin_words_break_at_spaces()
    {
        const string name = "Diesel truck haulage company";
        var layout = TextLayout.Build(name, 30, bold: false, lineSpacing: 1, wrapWidth: 200);
        Assert.True(layout.Lines.Count > 1);
        // The space at a break belongs to neither line, so one space per break restores the name.
        Assert.Equal(name, string.Join(' ', layout.Lines.Select(l => l.Content)));
        Assert.All(layout.Lines, line => Assert.True(line.Width <= 200.5f));
    }

    [Theory]
    [InlineData(300, 200, 28)]  // fits as set
    [InlineData(300, 20, 14)]   // too little room: as small as allowed
    [InlineData(300, 80, 0)]    // somewhere between
    public void Shrink_to_fit_takes_the_largest_size_that_fits(float width, float height, float expected)
    {
        using var ui = new InterfaceFixture();
        var rect = ui.Box("Label", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(width, height));
        var text = rect.GameObject.AddComponent<Text>();
        text.Content = Sentence;
        text.Size = 28;
        text.MinSize = 14;
        text.ShrinkToFit = true;

        var used = text.FontSizeUsed;
        // An expected size of 0 marks the case where the exact size is left open and only its
        // properties are checked.
        if (expected > 0)
            Assert.Equal(expected, used);
        else
        {
            Assert.InRange(used, 15, 27);
            Assert.True(text.Layout.Height <= height + 0.5f);
            // One size larger must overflow the box, which proves that the size used is the
            // largest whole step that fits, not just one that does.
            Assert.True(TextLayout.Build(Sentence, used + 1, false, 1, width).Height > height + 0.5f);
        }
    }

    [Fact]
    public void A_label_is_laid_out_again_only_when_something_that_shapes_it_changes()
    {
        var label = new Haulage.Engine.Scenes.GameObject("Label").AddComponent<Text>();
        label.Content = Sentence;
        var first = label.Layout;

        // What a page sets every frame, unchanged.
        label.Content = Sentence;
        label.Size = label.Size;
        label.MinSize = label.MinSize;
        label.Bold = label.Bold;
        label.Wrap = label.Wrap;
        label.ShrinkToFit = label.ShrinkToFit;
        label.LineSpacing = label.LineSpacing;
        // The same instance, not merely an equal one: setting a property to the value it already
        // has must keep the layout.
        Assert.Same(first, label.Layout);

        label.Size = 40;
        Assert.NotSame(first, label.Layout);
        Assert.Equal(40, label.Layout.FontSize);
        // Holds the regular layout at size 40, so the next check sees the effect of Bold alone.
        var bold = label.Layout;
        label.Bold = true;
        Assert.NotSame(bold, label.Layout);
    }
}
