/*
 * Makes the kit's text pieces: headings, paragraphs and captions all go through TextPiece and
 * differ only in type size, weight, colour and reserved lines.
 */
using System.Numerics;
using Haulage.Engine.Interface;

namespace Haulage.Content.Kit.Interface;

public static partial class Kit
{
    /// <summary>A heading line.</summary>
    public static Layout Title(string content, string name = "Title") => TextPiece(name, content, TypeSize.Heading, bold: true, soft: false, lines: 1);

    /// <summary>Running text, wrapped; its height is reserved for <paramref name="lines"/> lines.</summary>
    public static Layout Paragraph(string content, string name = "Paragraph", int lines = 2) =>
        TextPiece(name, content, TypeSize.Body, bold: false, soft: false, lines);

    /// <summary>A small, quieter line (hints, versions, counts).</summary>
    public static Layout Caption(string content, string name = "Caption") => TextPiece(name, content, TypeSize.Small, bold: false, soft: true, lines: 1);

    /// <summary>
    /// The height is fixed from the line count before any text is laid out, so longer content
    /// shrinks instead of pushing later pieces down. Width 0 lets Stack give it the container's
    /// width, and the colour waits for the surface known at build time.
    /// </summary>
    static Layout TextPiece(string name, string content, float size, bool bold, bool soft, int lines) =>
        new(new Vector2(0, MathF.Ceiling(size * TextLayout.LineHeightFactor * lines)), surface =>
        {
            var rect = Node(name);
            var text = Label(rect, content, size, soft ? SoftTextOn(surface) : TextOn(surface), bold);
            text.LineSpacing = 1;
            return rect;
        });
}
