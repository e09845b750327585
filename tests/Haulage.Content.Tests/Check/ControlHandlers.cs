using System.Reflection;
using Haulage.Game.UI.Framework;

namespace Haulage.Content.Tests.Check;

/// <summary>The control handlers an interface script offers, as the framework binds them: by the control's name and tag.</summary>
static class ControlHandlers
{
    /// <summary>The handler endings the framework binds, each with the tag its control must carry.</summary>
    static readonly (string Suffix, string Tag)[] Endings =
    [
        ("ClickEvent", UITags.Button),
        ("DownEvent", UITags.Button),
        ("UpEvent", UITags.Button),
        ("TouchMoveEvent", UITags.Rotate),
    ];

    public static IEnumerable<(string Method, string Control, string Tag)> Of(Type script) =>
        from method in script.GetMethods(BindingFlags.Public | BindingFlags.Instance)
        where !method.IsSpecialName
        from ending in Endings
        where method.Name.EndsWith(ending.Suffix, StringComparison.Ordinal) && method.Name.Length > ending.Suffix.Length
        select (method.Name, method.Name[..^ending.Suffix.Length], ending.Tag);
}
