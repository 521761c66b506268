namespace Tidepull.Engine.SceneGraph;

/// <summary>
/// A node of the scene: a name, a <see cref="SceneGraph.Transform"/> placing it in the hierarchy, an active flag and
/// the components that give it behaviour. Create objects with <see cref="Scene.CreateObject"/>.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    internal GameObject(Scene scene, string name, Transform transform)
    {
        Scene = scene;
        Name = name;
        Transform = transform;
        transform.GameObject = this;
    }

    public string Name { get; set; }
    public Scene Scene { get; }
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own active flag; it runs only if all its ancestors are active too.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>True when this object and all its ancestors are active (and it is not destroyed).</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True from the moment the object or an ancestor is destroyed; the hooks run at the end of that frame.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Shows or hides the object; hooks of the components below run at once.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        activeSelf = value;
        RefreshActivity();
    }

    /// <summary>Adds a component; if the object is active, its creation and showing hooks run before this returns.</summary>
    public T AddComponent<T>() where T : Component, new() => (T)AddComponentInstance(new T());

    /// <summary>Adds a component after <paramref name="configure"/> set its values, so its creation hook sees them.</summary>
    public T AddComponent<T>(Action<T> configure) where T : Component, new()
    {
        ArgumentNullException.ThrowIfNull(configure);
        var component = new T();
        configure(component);
        return (T)AddComponentInstance(component);
    }

    /// <summary>For copies under construction: set before the copy joins the scene, so no hook runs yet.</summary>
    internal void SetActiveSelfWithoutHooks(bool value) => activeSelf = value;

    internal void AttachWithoutHooks(Component component)
    {
        component.Attach(this);
        components.Add(component);
    }

    internal Component AddComponentInstance(Component component)
    {
        if (IsDestroyed) throw new InvalidOperationException($"cannot add a component to destroyed object '{Name}'");
        component.Attach(this);
        components.Add(component);
        if (ActiveInHierarchy) component.OnObjectActivated();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed) return match;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>Appends every component of type <typeparamref name="T"/> on this object to <paramref name="results"/>.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        ArgumentNullException.ThrowIfNull(results);
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed) results.Add(match);
        }
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Appends every component of type <typeparamref name="T"/> on this object and below it, depth first.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or one of its ancestors, nearest first.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Destroys this object and everything below it at the end of the frame.</summary>
    public void Destroy() => Scene.Destroy(this);

    public override string ToString() => Name;

    /// <summary>Recomputes <see cref="ActiveInHierarchy"/> here and below, running the hooks of what changed.</summary>
    internal void RefreshActivity()
    {
        var parent = Transform.Parent;
        var now = activeSelf && !IsDestroyed && (parent is null || parent.GameObject.ActiveInHierarchy);
        if (now == ActiveInHierarchy) return;
        ActiveInHierarchy = now;
        Transform.OnActivityChanged();
        // Index loops: hooks may add components or children while we walk.
        for (var i = 0; i < components.Count; i++)
        {
            if (now) components[i].OnObjectActivated();
            else components[i].OnObjectDeactivated();
        }
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.RefreshActivity();
        }
    }

    internal void MarkDestroyed()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        foreach (var component in components) component.MarkDestroyed();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.MarkDestroyed();
        }
    }

    /// <summary>Runs the hidden and destroyed hooks of this subtree and detaches it from the scene.</summary>
    internal void RunDestruction()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.RunDestruction();
        }
        foreach (var component in components) component.RunDestruction();
        ActiveInHierarchy = false;
    }

    internal void RemoveComponent(Component component) => components.Remove(component);
}
