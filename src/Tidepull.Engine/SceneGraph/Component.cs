using System.Collections;
using Tidepull.Engine.Timing;

namespace Tidepull.Engine.SceneGraph;

/// <summary>
/// A behaviour attached to a <see cref="GameObject"/>. Hooks, in the order they run:
/// <list type="number">
/// <item><see cref="Awake"/>: once, when the object is first active in the hierarchy (at once if it already is).</item>
/// <item><see cref="OnEnable"/>: each time the component becomes active and enabled ("shown").</item>
/// <item><see cref="Start"/>: once, at the start of the next frame, before the component's first <see cref="Update"/>.</item>
/// <item><see cref="Update"/>: every frame while active and enabled, in the per-frame phase.</item>
/// <item><see cref="LateUpdate"/>: every frame while active and enabled, after sequences and tweens, by <see cref="LateUpdateOrder"/>.</item>
/// <item><see cref="OnDisable"/>: each time the component stops being active and enabled ("hidden").</item>
/// <item><see cref="OnDestroy"/>: once, at the end of the frame in which it (or its object) was destroyed, if it had awoken.</item>
/// </list>
/// Only components that override <see cref="Update"/> or <see cref="LateUpdate"/> are ticked, so idle components cost nothing per frame.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool destructionDone;

    public GameObject GameObject { get; private set; } = null!;
    public Transform Transform => GameObject.Transform;
    public Scene Scene => GameObject.Scene;
    public string Name => GameObject.Name;

    /// <summary>Whether the component wants to run; it runs only while its object is also active in the hierarchy.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (value) TurnOnIfActive();
            else TurnOff();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>True from the moment the component or its object is destroyed (the hooks run at the end of that frame).</summary>
    public bool IsDestroyed { get; private set; }

    internal bool HasAwoken { get; private set; }
    internal bool HasStarted { get; private set; }
    internal int UpdateSlot { get; set; } = -1;
    internal int LateUpdateSlot { get; set; } = -1;

    /// <summary>Where this component runs among the end-of-frame steps: lower first. The save writer runs last.</summary>
    public virtual int LateUpdateOrder => 0;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>
    /// Starts a timed sequence owned by this component. Its first step runs now, inside this call.
    /// It stops when it ends, when stopped by handle, or when this object is hidden or destroyed.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (!GameObject.ActiveInHierarchy || IsDestroyed)
            throw new InvalidOperationException($"cannot start a timed sequence on '{Name}': its object is inactive or destroyed");
        return Scene.Coroutines.Start(this, routine);
    }

    /// <summary>Stops a running timed sequence; a handle that already finished, or none, is ignored.</summary>
    public void StopCoroutine(Coroutine? handle) => handle?.Stop();

    public void StopAllCoroutines() => Scene.Coroutines.StopAllOwnedBy(this);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    internal void Attach(GameObject owner) => GameObject = owner;

    /// <summary>Runs the creation and showing hooks as the object becomes active in the hierarchy.</summary>
    internal void OnObjectActivated()
    {
        if (IsDestroyed) return;
        if (!HasAwoken)
        {
            HasAwoken = true;
            Scene.Invoke(this, static c => c.Awake());
        }
        TurnOnIfActive();
    }

    internal void OnObjectDeactivated()
    {
        Scene.Coroutines.StopAllOwnedBy(this);
        TurnOff();
    }

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();

    internal void RunStart()
    {
        HasStarted = true;
        Scene.Invoke(this, static c => c.Start());
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>The end-of-frame part of destruction: hidden, then destroyed (only components that had awoken hear it).</summary>
    internal void RunDestruction()
    {
        if (destructionDone) return;
        destructionDone = true;
        Scene.Coroutines.StopAllOwnedBy(this);
        TurnOff();
        if (HasAwoken) Scene.Invoke(this, static c => c.OnDestroy());
    }

    /// <summary>Resets the engine's bookkeeping on a fresh copy made by <see cref="Scene.Instantiate(GameObject, Transform?)"/>.</summary>
    internal Component CloneForCopy()
    {
        var copy = (Component)MemberwiseClone();
        copy.GameObject = null!;
        copy.IsActiveAndEnabled = false;
        copy.IsDestroyed = false;
        copy.destructionDone = false;
        copy.HasAwoken = false;
        copy.HasStarted = false;
        copy.UpdateSlot = -1;
        copy.LateUpdateSlot = -1;
        return copy;
    }

    private void TurnOnIfActive()
    {
        if (IsActiveAndEnabled || !enabled || IsDestroyed || !HasAwoken || !GameObject.ActiveInHierarchy) return;
        IsActiveAndEnabled = true;
        Scene.Register(this, HasStarted);
        Scene.Invoke(this, static c => c.OnEnable());
    }

    private void TurnOff()
    {
        if (!IsActiveAndEnabled) return;
        IsActiveAndEnabled = false;
        Scene.Unregister(this);
        Scene.Invoke(this, static c => c.OnDisable());
    }
}
