using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Tables;
using Haulage.Game.Platform.Share;
using Haulage.Game.UI.Framework;
using SkiaSharp;

namespace Haulage.Content.Tests.Check;

/// <summary>
/// The interface's typeface can draw every character the game may show: every text written in
/// the game's code, every cell of its tables and every text of its page layouts.
/// </summary>
public sealed class GlyphCheck : IDisposable
{
    /// <summary>Where the page and box layouts are registered.</summary>
    const string InterfaceFolder = "Assets/ArtResources/Prefab/UI/";

    /// <summary>How many of the texts that hold a missing character the failure quotes.</summary>
    const int QuotedTexts = 3;

    readonly World world = ContentCheck.Installed();

    public void Dispose() => world.Dispose();

    /// <summary>Every text literal in the rules and the content, read from their assemblies' string heaps.</summary>
    static IEnumerable<string> CodeTexts() =>
        new[] { typeof(UIPage).Assembly, typeof(GameContent).Assembly }.SelectMany(Literals);

    static IEnumerable<string> Literals(Assembly assembly)
    {
        using var file = File.OpenRead(assembly.Location);
        using var pe = new PEReader(file);
        var reader = pe.GetMetadataReader();
        var texts = new List<string>();
        if (reader.GetHeapSize(HeapIndex.UserString) <= 1)
            return texts;
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = reader.GetNextHandle(handle))
            texts.Add(reader.GetUserString(handle));
        return texts;
    }

    /// <summary>Every cell of every table, static columns and those of the tables that sit on scene objects alike.</summary>
    static IEnumerable<string> TableTexts() =>
        from table in typeof(CarMessage).Assembly.GetTypes()
        where table.Namespace == typeof(CarMessage).Namespace
        from column in table.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance)
        where column.FieldType == typeof(string[])
        let owner = column.IsStatic ? null : Activator.CreateInstance(table)
        from cell in (string[])column.GetValue(owner)!
        select cell;

    /// <summary>Every text of every registered page and box layout, hidden ones included.</summary>
    IEnumerable<string> LayoutTexts() =>
        from address in world.Assets.Addresses
        where address.StartsWith(InterfaceFolder, StringComparison.Ordinal)
        let layout = world.Assets.BuildTemplate(address)
        where layout is not null
        from text in layout.GetComponentsInChildren<Text>(includeInactive: true)
        select text.Content;

    [Fact]
    public void The_interface_face_has_a_glyph_for_every_character_the_game_may_show()
    {
        var texts = CodeTexts().Concat(TableTexts()).Concat(LayoutTexts()).ToList();
        using var regular = new SKFont(Fonts.Regular);
        using var bold = new SKFont(Fonts.Bold);
        var faces = new[] { ("regular", regular), ("bold", bold) };
        var missing =
            from rune in texts.SelectMany(t => t.EnumerateRunes()).Distinct()
            where !Rune.IsControl(rune)
            from face in faces
            where !face.Item2.ContainsGlyph(rune.Value)
            group face.Item1 by rune into lacking
            orderby lacking.Key.Value
            select $"U+{lacking.Key.Value:X4} '{lacking.Key}' ({string.Join(", ", lacking)}) in " +
                string.Join(" | ", texts.Where(t => t.Contains(lacking.Key.ToString(), StringComparison.Ordinal)).Distinct().Take(QuotedTexts).Select(t => $"\"{t}\""));
        ContentCheck.NoneMissing($"Characters the interface face ({Fonts.Regular.FamilyName}) cannot draw", missing);
    }

    [Fact]
    public void The_texts_read_include_code_tables_and_layouts()
    {
        // Each source of texts must yield some, or a failure to read it would pass for a clean result.
        Assert.Contains("军队", TableTexts());
        Assert.Contains(ShareUI.TooShortMessage, CodeTexts());
        Assert.NotEmpty(LayoutTexts());
    }
}
