using System.Collections.Concurrent;
using System.Reflection;

namespace Tidepull.Engine.SceneGraph;

/// <summary>Remembers, per component type, which per-frame hooks the type overrides, so others are never ticked.</summary>
internal static class TickOverrides
{
    // Shared by every scene, and scenes may run on several threads (tests do).
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> Cache = new();

    public static (bool Update, bool LateUpdate) Of(Type type) =>
        Cache.GetOrAdd(type, static t => (Overrides(t, "Update"), Overrides(t, "LateUpdate")));

    private static bool Overrides(Type type, string hook)
    {
        var method = type.GetMethod(hook, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Component) && method.DeclaringType != typeof(Component);
    }
}
