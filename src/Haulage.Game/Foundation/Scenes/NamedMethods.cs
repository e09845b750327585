using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using Haulage.Engine.Logging;

namespace Haulage.Game.Foundation.Scenes;

/// <summary>
/// The game's calls by name: scene commands ("...CtrEvent"), page notifications ("...UIEvent")
/// and control handlers ("...ClickEvent" and the like) are public instance methods found by their
/// exact name. Each class is searched once; afterwards a lookup is a dictionary read.
/// </summary>
public static class NamedMethods
{
    static readonly ConcurrentDictionary<Type, IReadOnlyDictionary<string, MethodInfo>> ByClass = new();

    // Runs send their numbers to the driving page every step: the copy GetParameters makes each time would be garbage.
    static readonly ConcurrentDictionary<MethodInfo, ParameterInfo[]> ParametersOf = new();

    /// <summary>The public instance method of that exact name, inherited ones included; null if there is none.</summary>
    public static MethodInfo? Find(Type type, string name) => Of(type).GetValueOrDefault(name);

    static IReadOnlyDictionary<string, MethodInfo> Of(Type type) => ByClass.GetOrAdd(type, static t =>
    {
        var methods = new Dictionary<string, MethodInfo>(StringComparer.Ordinal);
        var candidates = t.GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(m => !m.IsGenericMethodDefinition && !m.IsSpecialName);
        foreach (var group in candidates.GroupBy(m => m.Name, StringComparer.Ordinal))
        {
            // A method hidden by a subclass shows up once per class: the subclass's one counts.
            // Names with two parameter lists are not callable by name.
            var signatures = group.Select(m => string.Join(",", m.GetParameters().Select(p => p.ParameterType.FullName))).Distinct().Count();
            if (signatures == 1)
                methods[group.Key] = group.OrderByDescending(m => Depth(m.DeclaringType)).First();
        }
        return methods;
    });

    static int Depth(Type? type)
    {
        var depth = 0;
        for (; type is not null; type = type.BaseType)
            depth++;
        return depth;
    }

    /// <summary>
    /// Calls the method with the array's entries as its parameters, in order. An absent entry
    /// (null, or missing at the end) for a number, flag or vector arrives as zero, false or the
    /// zero vector; whole numbers widen to the parameter's number type. A call whose entries do
    /// not fit is logged and dropped. Returns whether the method ran.
    /// </summary>
    public static bool Invoke(object target, MethodInfo method, object?[]? args)
    {
        args ??= [];
        var parameters = ParametersOf.GetOrAdd(method, static m => m.GetParameters());
        if (args.Length > parameters.Length)
        {
            Log.Warning($"{target.GetType().Name}.{method.Name} 只接受 {parameters.Length} 个参数，收到 {args.Length} 个");
            return false;
        }
        var values = new object?[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            if (!TryFit(i < args.Length ? args[i] : null, parameters[i].ParameterType, out values[i]))
            {
                Log.Warning($"{target.GetType().Name}.{method.Name} 的第 {i + 1} 个参数类型不符: {args[i]?.GetType().Name}");
                return false;
            }
        }
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, values, CultureInfo.InvariantCulture);
        return true;
    }

    static bool TryFit(object? value, Type type, out object? fitted)
    {
        if (value is null)
        {
            fitted = type.IsValueType && Nullable.GetUnderlyingType(type) is null ? Activator.CreateInstance(type) : null;
            return true;
        }
        if (type.IsInstanceOfType(value))
        {
            fitted = value;
            return true;
        }
        if (type.IsPrimitive && value is IConvertible && value.GetType().IsPrimitive)
        {
            try
            {
                fitted = Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
                return true;
            }
            catch (InvalidCastException)
            {
            }
            catch (OverflowException)
            {
            }
        }
        fitted = null;
        return false;
    }
}
