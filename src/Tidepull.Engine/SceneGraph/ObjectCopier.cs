using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Tidepull.Engine.SceneGraph;

/// <summary>
/// Copies a template subtree: objects, transforms and components. In each copied component, every field that
/// refers to an object, transform or component inside the template is pointed at its copy; references outside the
/// template are kept. Arrays and lists are copied (their elements remapped the same way) so copies never share
/// them; delegates bound to something inside the template are rebound to its copy. Other values are copied as
/// they are (shallowly).
/// </summary>
internal static class ObjectCopier
{
    // Concurrent: scenes on other threads (parallel tests) share it.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    public static GameObject Copy(Scene scene, GameObject template, Transform? parent) => Copy(scene, template, parent, out _);

    public static GameObject Copy(Scene scene, GameObject template, Transform? parent, out Dictionary<object, object> map)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (template.IsDestroyed) throw new InvalidOperationException($"cannot copy destroyed object '{template.Name}'");
        map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component Source, Component Copy)>();

        // Build the copy detached and inactive, so no hook runs before every reference is remapped.
        var root = CopyStructure(scene, template, map, pairs);
        foreach (var (source, copy) in pairs) RemapFields(source, copy, map);

        if (parent is null) scene.AddRoot(root);
        else parent.AddChildDirect(root.Transform);
        root.RefreshActivity();
        return root;
    }

    private static GameObject CopyStructure(Scene scene, GameObject source, Dictionary<object, object> map, List<(Component, Component)> pairs)
    {
        var transform = source.Transform.CreateEmptyOfSameKind();
        transform.CopyLocalValuesFrom(source.Transform);
        var copy = new GameObject(scene, source.Name, transform);
        copy.SetActiveSelfWithoutHooks(source.ActiveSelf);
        map[source] = copy;
        map[source.Transform] = transform;

        foreach (var component in source.Components)
        {
            if (component.IsDestroyed) continue;
            var componentCopy = component.CloneForCopy();
            map[component] = componentCopy;
            pairs.Add((component, componentCopy));
            copy.AttachWithoutHooks(componentCopy);
        }
        for (var i = 0; i < source.Transform.ChildCount; i++)
        {
            var child = source.Transform.GetChild(i).GameObject;
            if (child.IsDestroyed) continue;
            transform.AddChildDirect(CopyStructure(scene, child, map, pairs).Transform);
        }
        return copy;
    }

    private static void RemapFields(Component source, Component copy, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(source.GetType()))
        {
            var value = field.GetValue(source);
            if (value is null) continue;
            var remapped = Remap(value, map);
            if (!ReferenceEquals(remapped, value)) field.SetValue(copy, remapped);
        }
    }

    private static object Remap(object value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case GameObject or Transform or Component:
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case Delegate callback:
                return RemapDelegate(callback, map) ?? callback;
            case Array array:
                var arrayCopy = (Array)array.Clone();
                for (var i = 0; i < arrayCopy.Length; i++)
                {
                    if (arrayCopy.GetValue(i) is { } element) arrayCopy.SetValue(Remap(element, map), i);
                }
                return arrayCopy;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var listCopy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var element in list) listCopy.Add(element is null ? null : Remap(element, map));
                return listCopy;
            default:
                return value;
        }
    }

    private static Delegate? RemapDelegate(Delegate callback, Dictionary<object, object> map)
    {
        Delegate? result = null;
        var changed = false;
        foreach (var part in callback.GetInvocationList())
        {
            var target = part.Target;
            if (target is not null && map.TryGetValue(target, out var mappedTarget))
            {
                result = Delegate.Combine(result, Delegate.CreateDelegate(part.GetType(), mappedTarget, part.Method));
                changed = true;
            }
            else
            {
                result = Delegate.Combine(result, part);
            }
        }
        return changed ? result : callback;
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (FieldsByType.TryGetValue(type, out var known)) return known;
        var fields = new List<FieldInfo>();
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!field.FieldType.IsValueType) fields.Add(field);
            }
        }
        var result = fields.ToArray();
        FieldsByType[type] = result;
        return result;
    }
}
