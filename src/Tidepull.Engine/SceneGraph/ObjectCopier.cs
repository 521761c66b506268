using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tidepull.Engine.SceneGraph;

/// <summary>
/// Copies a template subtree: objects, transforms and components. In each copied component, every field that
/// refers to an object, transform or component inside the template is pointed at its copy; references outside the
/// template are kept. Arrays, lists, dictionaries and sets are copied (their elements, keys and values remapped the
/// same way, the comparer kept) so copies never share them. Delegates bound to something inside the template are
/// rebound to its copy; a lambda's closure that captures something of the template is copied with its captured
/// variables remapped, while one that captures nothing of it is kept. Other values are copied as they are
/// (shallowly).
/// </summary>
internal static class ObjectCopier
{
    // Concurrent: scenes on other threads (parallel tests) share them.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> CapturesByType = new();
    private static readonly ConcurrentDictionary<Type, CopyRule> RulesByType = new();

    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!.CreateDelegate<Func<object, object>>();

    public static GameObject Copy(Scene scene, GameObject template, Transform? parent) => Copy(scene, template, parent, out _);

    /// <param name="map">From each copied object, transform, component, collection and closure to its copy.</param>
    public static GameObject Copy(Scene scene, GameObject template, Transform? parent, out Dictionary<object, object> map)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (template.IsDestroyed) throw new InvalidOperationException($"cannot copy destroyed object '{template.Name}'");
        map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component Source, Component Copy)>();

        // Build the copy detached and inactive, so no hook runs before every reference is remapped.
        var root = CopyStructure(scene, template, map, pairs);
        var remapper = new Remapper(map);
        // Delegates last: by then every collection the components own has its copy, so a closure capturing one
        // is pointed at that copy.
        foreach (var (source, copy) in pairs) remapper.RemapFields(source, copy, delegates: false);
        foreach (var (source, copy) in pairs) remapper.RemapFields(source, copy, delegates: true);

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

    /// <summary>Remaps the values of one copy; knows the component and field at work, to name them when a value cannot be copied.</summary>
    private sealed class Remapper(Dictionary<object, object> map)
    {
        private Component site = null!;
        private FieldInfo siteField = null!;

        public void RemapFields(Component source, Component copy, bool delegates)
        {
            foreach (var field in FieldsOf(source.GetType()))
            {
                var value = field.GetValue(source);
                if (value is null || (value is Delegate) != delegates) continue;
                (site, siteField) = (source, field);
                var remapped = Remap(value);
                if (!ReferenceEquals(remapped, value)) field.SetValue(copy, remapped);
            }
        }

        /// <summary>A value a copied component owns: collections are copied, references into the template are remapped.</summary>
        public object? Remap(object? value)
        {
            if (value is null) return null;
            if (map.TryGetValue(value, out var mapped)) return mapped;
            var rule = RuleOf(value.GetType());
            switch (rule.Kind)
            {
                case CopyKind.Delegate:
                    return RemapDelegate((Delegate)value);
                case CopyKind.Closure:
                    return RemapCapture(value);
                case CopyKind.Array:
                    var array = (Array)value;
                    var arrayCopy = (Array)array.Clone();
                    map[value] = arrayCopy;
                    for (var i = 0; i < arrayCopy.Length; i++)
                    {
                        if (arrayCopy.GetValue(i) is { } element) arrayCopy.SetValue(Remap(element), i);
                    }
                    return arrayCopy;
                case CopyKind.List:
                    var list = (IList)value;
                    var listCopy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                    map[value] = listCopy;
                    foreach (var element in list) listCopy.Add(Remap(element));
                    return listCopy;
                case CopyKind.Collection:
                    var collectionCopy = rule.CreateEmptyLike!(value);
                    map[value] = collectionCopy;
                    rule.Fill!(value, collectionCopy, this);
                    return collectionCopy;
                default:
                    return value;
            }
        }

        /// <summary>
        /// A value a closure captured or a delegate is bound to: pointed at its copy when it is part of the template
        /// (an object, or a collection a copied component owns); a closure is copied when it reaches the template.
        /// Anything else is shared, not copied.
        /// </summary>
        private object RemapCapture(object value)
        {
            if (map.TryGetValue(value, out var mapped)) return mapped;
            return value switch
            {
                Delegate callback => RemapDelegate(callback),
                _ when RuleOf(value.GetType()).Kind == CopyKind.Closure && Reaches(value, new HashSet<object>(ReferenceEqualityComparer.Instance)) => CopyClosure(value),
                _ => value,
            };
        }

        private Delegate RemapDelegate(Delegate callback)
        {
            Delegate? result = null;
            var changed = false;
            foreach (var part in callback.GetInvocationList())
            {
                var target = part.Target;
                var mappedTarget = target is null ? null : RemapCapture(target);
                if (ReferenceEquals(mappedTarget, target))
                {
                    result = Delegate.Combine(result, part);
                    continue;
                }
                result = Delegate.Combine(result, Delegate.CreateDelegate(part.GetType(), mappedTarget, part.Method));
                changed = true;
            }
            return changed ? result! : callback;
        }

        private object CopyClosure(object closure)
        {
            var copy = ShallowCopy(closure);
            // Registered first, so closures that reach back to this one (a lambda calling itself) end on the copy.
            map[closure] = copy;
            foreach (var field in CapturesOf(closure.GetType()))
            {
                var value = field.GetValue(closure);
                if (value is null) continue;
                // A captured struct (a tuple, a pair from a loop) is copied as it is: a reference into the template inside it would stay on the template.
                if (value.GetType().IsValueType)
                {
                    if (Reaches(value, new HashSet<object>(ReferenceEqualityComparer.Instance))) throw CannotRemap(field);
                    continue;
                }
                var remapped = RemapCapture(value);
                if (!ReferenceEquals(remapped, value)) field.SetValue(copy, remapped);
            }
            return copy;
        }

        /// <summary>Whether <paramref name="value"/> leads to the template through delegates, closures and captured structs.</summary>
        private bool Reaches(object value, HashSet<object> visited)
        {
            if (map.ContainsKey(value)) return true;
            if (!visited.Add(value)) return false;
            if (value is Delegate callback)
            {
                foreach (var part in callback.GetInvocationList())
                {
                    if (part.Target is { } target && Reaches(target, visited)) return true;
                }
                return false;
            }
            var type = value.GetType();
            if (!type.IsValueType && RuleOf(type).Kind != CopyKind.Closure) return false;
            foreach (var field in CapturesOf(type))
            {
                if (field.GetValue(value) is { } captured && Reaches(captured, visited)) return true;
            }
            return false;
        }

        private InvalidOperationException CannotRemap(FieldInfo captured) => new(
            $"cannot copy '{site.GetType().Name}.{siteField.Name}' of '{site.Name}': its callback captures '{captured.Name}', "
            + $"a {captured.FieldType.Name} value that refers into the template; capture the references on their own");
    }

    private enum CopyKind { Shared, Delegate, Closure, Array, List, Collection }

    /// <summary>How values of one type are copied, worked out once per type.</summary>
    private sealed record CopyRule(CopyKind Kind, Func<object, object>? CreateEmptyLike = null, Action<object, object, Remapper>? Fill = null)
    {
        public static readonly CopyRule Shared = new(CopyKind.Shared);
    }

    private static CopyRule RuleOf(Type type) => RulesByType.GetOrAdd(type, CreateRule);

    private static CopyRule CreateRule(Type type)
    {
        if (type.IsValueType || type == typeof(string) || typeof(Component).IsAssignableFrom(type)
            || type == typeof(GameObject) || typeof(Transform).IsAssignableFrom(type))
        {
            return CopyRule.Shared;
        }
        if (typeof(Delegate).IsAssignableFrom(type)) return new CopyRule(CopyKind.Delegate);
        if (type.IsArray) return new CopyRule(CopyKind.Array);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return new CopyRule(CopyKind.List);
        // Lambdas keep their captured variables in compiler-generated "<>c__DisplayClass" objects.
        if (type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false) && type.Name.StartsWith("<>c", StringComparison.Ordinal))
        {
            return new CopyRule(CopyKind.Closure);
        }

        var fill = FillerOf(type);
        var createEmptyLike = fill is null ? null : EmptyFactoryOf(type);
        return createEmptyLike is null ? CopyRule.Shared : new CopyRule(CopyKind.Collection, createEmptyLike, fill);
    }

    /// <summary>How to copy the entries of a dictionary or set into an empty one; null for other types.</summary>
    private static Action<object, object, Remapper>? FillerOf(Type type)
    {
        var generic = GenericInterfaceOf(type, typeof(IDictionary<,>));
        if (generic is not null) return FillerFor(nameof(FillDictionary), generic.GetGenericArguments());
        if (typeof(IDictionary).IsAssignableFrom(type)) return FillPlainDictionary;
        var set = GenericInterfaceOf(type, typeof(ISet<>));
        return set is null ? null : FillerFor(nameof(FillSet), set.GetGenericArguments());
    }

    private static Action<object, object, Remapper> FillerFor(string method, Type[] typeArguments) =>
        typeof(ObjectCopier).GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(typeArguments).CreateDelegate<Action<object, object, Remapper>>();

    private static Type? GenericInterfaceOf(Type type, Type definition)
    {
        if (type.IsGenericType && type.GetGenericTypeDefinition() == definition) return type;
        return Array.Find(type.GetInterfaces(), i => i.IsGenericType && i.GetGenericTypeDefinition() == definition);
    }

    /// <summary>An empty collection of the same type, with the source's comparer when the type takes one in its constructor.</summary>
    private static Func<object, object>? EmptyFactoryOf(Type type)
    {
        var comparer = type.GetProperty("Comparer", BindingFlags.Instance | BindingFlags.Public);
        var withComparer = comparer is null ? null : type.GetConstructor([comparer.PropertyType]);
        if (withComparer is not null) return source => withComparer.Invoke([comparer!.GetValue(source)]);
        var plain = type.GetConstructor(Type.EmptyTypes);
        return plain is null ? null : _ => plain.Invoke(null);
    }

    private static void FillDictionary<TKey, TValue>(object source, object copy, Remapper remapper)
    {
        var target = (IDictionary<TKey, TValue>)copy;
        foreach (var (key, value) in (IDictionary<TKey, TValue>)source) target.Add((TKey)remapper.Remap(key)!, (TValue)remapper.Remap(value)!);
    }

    private static void FillPlainDictionary(object source, object copy, Remapper remapper)
    {
        var target = (IDictionary)copy;
        var entries = ((IDictionary)source).GetEnumerator();
        while (entries.MoveNext()) target.Add(remapper.Remap(entries.Key)!, remapper.Remap(entries.Value));
    }

    private static void FillSet<T>(object source, object copy, Remapper remapper)
    {
        var target = (ISet<T>)copy;
        foreach (var item in (ISet<T>)source) target.Add((T)remapper.Remap(item)!);
    }

    /// <summary>The reference fields of a component type, up to <see cref="Component"/>.</summary>
    private static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static type =>
    {
        var fields = new List<FieldInfo>();
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!field.FieldType.IsValueType) fields.Add(field);
            }
        }
        return fields.ToArray();
    });

    /// <summary>The fields of a closure or struct type that can hold a reference (directly or inside a struct).</summary>
    private static FieldInfo[] CapturesOf(Type type) => CapturesByType.GetOrAdd(type, static type =>
        Array.FindAll(type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic), field => MayHoldReferences(field.FieldType)));

    private static bool MayHoldReferences(Type type)
    {
        if (!type.IsValueType) return true;
        if (type.IsPrimitive || type.IsEnum || type.IsPointer) return false;
        return CapturesOf(type).Length > 0;
    }
}
