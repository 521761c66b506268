using System.Collections.Concurrent;
using System.Reflection;

namespace Tidepull.Engine.SceneGraph;

/// <summary>Remembers, per component type, which per-frame hooks the type overrides, so others are never ticked.</summary>
internal static class TickOverrides
{
    // Concurrent: scenes on other threads (parallel tests) share it.
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> Cache = new();

    public static (bool Update, bool LateUpdate) Of(Type type)
    {
        if (Cache.TryGetValue(type, out var known)) return known;
        var result = (Overrides(type, "Update"), Overrides(type, "LateUpdate"));
        Cache[type] = result;
        return result;
    }

    private static bool Overrides(Type type, string hook)
    {
        var method = type.GetMethod(hook, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Component) && method.DeclaringType != typeof(Component);
    }
}
