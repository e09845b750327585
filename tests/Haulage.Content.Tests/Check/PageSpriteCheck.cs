using System.Reflection;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Pages.Run.Settings;

namespace Haulage.Content.Tests.Check;

/// <summary>
/// Every sprite a page's rules load by a fixed path is there. The rules declare each such path
/// as a public constant ending in "Sprite" on the page or box that loads it.
/// </summary>
public sealed class PageSpriteCheck : IDisposable
{
    const string SpriteSuffix = "Sprite";

    readonly World world = ContentCheck.Installed();

    public void Dispose() => world.Dispose();

    /// <summary>Each sprite path the interface scripts declare, with the script and constant that declare it.</summary>
    static IEnumerable<(string Declared, string Path)> DeclaredSprites() =>
        from type in typeof(UIBase).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(UIBase))
        from field in type.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly)
        where field.IsLiteral && field.FieldType == typeof(string) && field.Name.EndsWith(SpriteSuffix, StringComparison.Ordinal)
        select ($"{type.Name}.{field.Name}", (string)field.GetRawConstantValue()!);

    [Fact]
    public void Every_sprite_a_page_declares_is_registered() =>
        ContentCheck.NoneMissing("Sprites the pages load that nothing is registered at",
            DeclaredSprites().Where(s => !world.Assets.Contains(ResourcesTool.SpriteAddress(s.Path)))
                .Select(s => $"{s.Declared} \"{s.Path}\": {ResourcesTool.SpriteAddress(s.Path)}"));

    [Fact]
    public void The_declared_sprites_are_found_on_pages_and_their_boxes()
    {
        // Were the search to miss the settings page's faces, it would miss every page's.
        Assert.Contains(($"{nameof(SettingUICtr)}.{nameof(SettingUICtr.TabOnSprite)}", SettingUICtr.TabOnSprite), DeclaredSprites());
    }
}
