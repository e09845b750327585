using System.Numerics;
using System.Reflection;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Framework;

namespace Haulage.Content.Tests.Check;

/// <summary>The control handlers an interface script offers, as the framework binds them: by the control's name and tag.</summary>
static class ControlHandlers
{
    /// <summary>The handler endings the framework binds, each with the tag its control must carry.</summary>
    static readonly (string Suffix, string Tag, Type[] Parameters)[] Endings =
    [
        ("ClickEvent", UITags.Button, [typeof(PointerEvent)]),
        ("DownEvent", UITags.Button, [typeof(PointerEvent)]),
        ("UpEvent", UITags.Button, [typeof(PointerEvent)]),
        ("TouchMoveEvent", UITags.Rotate, [typeof(Vector2), typeof(PointerEvent)]),
    ];

    /// <summary>
    /// Every public method named like a handler, with whether it takes a handler's parameters: one
    /// that does not could never be bound, and a page's own callback of such a name belongs private.
    /// </summary>
    public static IEnumerable<(string Method, string Control, string Tag, bool Fits)> Of(Type script) =>
        from method in script.GetMethods(BindingFlags.Public | BindingFlags.Instance)
        where !method.IsSpecialName
        from ending in Endings
        where method.Name.EndsWith(ending.Suffix, StringComparison.Ordinal) && method.Name.Length > ending.Suffix.Length
        select (method.Name, method.Name[..^ending.Suffix.Length], ending.Tag,
            method.GetParameters().Select(p => p.ParameterType).SequenceEqual(ending.Parameters));
}
