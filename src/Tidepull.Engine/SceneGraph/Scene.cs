using Tidepull.Engine.Input;
using System.Numerics;
using Tidepull.Engine.Platform;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.Timing;
using Tidepull.Engine.Tweening;
using Tidepull.Engine.UI;

namespace Tidepull.Engine.SceneGraph;

/// <summary>
/// A world of game objects, stepped one frame at a time. <see cref="Step"/> runs the phases of a frame in this order:
/// <list type="number">
/// <item>the <c>Start</c> of every component that is shown and has not started yet;</item>
/// <item>the pointer events of the interface (<see cref="UISystem.DispatchPointer"/>): presses, clicks, drags, the wheel;</item>
/// <item>the <c>Update</c> of every ticking component, in the order they were shown;</item>
/// <item>the resumed timed sequences;</item>
/// <item>the tweens (<see cref="Tweens"/>);</item>
/// <item>the end-of-frame <c>LateUpdate</c> steps, by <see cref="Component.LateUpdateOrder"/> (the save writer last);</item>
/// <item>the destruction of every object and component destroyed during the frame.</item>
/// </list>
/// </summary>
public sealed class Scene : IDisposable
{
    private readonly List<GameObject> roots = [];
    private readonly TickList updaters = new(endOfFrame: false);
    private readonly TickList lateUpdaters = new(endOfFrame: true);
    private readonly List<Component> toStart = [];
    private readonly List<GameObject> objectsToDestroy = [];
    private readonly List<Component> componentsToDestroy = [];

    /// <summary>True when the scene made its own stand-in services, so it deletes what they made when it is disposed.</summary>
    private readonly bool ownsServices;

    /// <param name="services">The platform's services; null for stand-ins (<see cref="PlatformServices.CreateFakes"/>) that the scene disposes with itself.</param>
    public Scene(PlatformServices? services = null)
    {
        ownsServices = services is null;
        Services = services ?? PlatformServices.CreateFakes();
        Coroutines = new CoroutineScheduler(this);
        Tweens = new TweenManager(this);
        UI = new UISystem(this);
    }

    public PlatformServices Services { get; }
    public FrameTime Time { get; } = new();
    public InputState Input { get; } = new();
    public CoroutineScheduler Coroutines { get; }
    public TweenManager Tweens { get; }

    /// <summary>The interface: canvases, layout, hit tests, pointer events and the drawing list for the host.</summary>
    public UISystem UI { get; }

    /// <summary>The shown world renderers, for the host to draw.</summary>
    public RenderList Renderers { get; } = new();

    /// <summary>The camera the world is drawn through: the first shown camera, or null.</summary>
    public Camera? MainCamera { get; private set; }

    /// <summary>The size of the screen the game draws to, in pixels; the host letterboxes it into the window.</summary>
    public Vector2 ScreenSize { get; set; } = new(1080f, 1920f);

    /// <summary>
    /// When false (the default, for players), an exception thrown by a hook or a timed sequence is written to the
    /// log and the frame goes on; when true (for tests), it propagates out of <see cref="Step"/>.
    /// </summary>
    public bool FailFast { get; set; }

    public IReadOnlyList<GameObject> Roots => roots;

    public GameObject CreateObject(string name, Transform? parent = null) => CreateObject(name, new Transform(), parent);

    /// <summary>Creates an object with a transform of a given kind (rect transforms for the interface).</summary>
    public GameObject CreateObject(string name, Transform transform, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var gameObject = new GameObject(this, name, transform);
        if (parent is null) roots.Add(gameObject);
        else parent.AddChildDirect(transform);
        gameObject.RefreshActivity();
        return gameObject;
    }

    /// <summary>Copies <paramref name="template"/> and everything below it under <paramref name="parent"/>; see <see cref="ObjectCopier"/>.</summary>
    public GameObject Instantiate(GameObject template, Transform? parent = null) => ObjectCopier.Copy(this, template, parent);

    /// <summary>Copies the object of <paramref name="template"/> and returns the copy's matching component.</summary>
    public T Instantiate<T>(T template, Transform? parent = null) where T : Component
    {
        ArgumentNullException.ThrowIfNull(template);
        ObjectCopier.Copy(this, template.GameObject, parent, out var map);
        return (T)map[template];
    }

    /// <summary>Destroys an object and its subtree at the end of the frame; it counts as destroyed from now on.</summary>
    public void Destroy(GameObject? gameObject)
    {
        if (gameObject is null || gameObject.IsDestroyed) return;
        gameObject.MarkDestroyed();
        objectsToDestroy.Add(gameObject);
    }

    /// <summary>Removes one component at the end of the frame; it counts as destroyed from now on.</summary>
    public void Destroy(Component? component)
    {
        if (component is null || component.IsDestroyed) return;
        component.MarkDestroyed();
        componentsToDestroy.Add(component);
    }

    /// <summary>
    /// Runs one frame that advances the game by <paramref name="deltaSeconds"/>. A negative or non-finite time (a clock
    /// that stepped back or gave no number) counts as 0: the frame runs and no game time passes.
    /// </summary>
    public void Step(float deltaSeconds)
    {
        if (!float.IsFinite(deltaSeconds) || deltaSeconds < 0f) deltaSeconds = 0f;
        Time.Advance(deltaSeconds, Services.Clock.RealTimeSinceStartup);
        RunStarts();
        UI.DispatchPointer();
        RunTicks(updaters, lateStep: false);
        // Game time runs at the time scale; the tweens that ignore it move by the frame's own time.
        Coroutines.ResumeAll(Time.DeltaTime);
        Tweens.Update(Time.DeltaTime, Time.UnscaledDeltaTime);
        RunTicks(lateUpdaters, lateStep: true);
        RunDestruction();
        Input.EndFrame();
    }

    /// <summary>
    /// Destroys every object now, running their hidden and destroyed hooks (so static events are unsubscribed), then
    /// disposes the stand-in services the scene made for itself.
    /// </summary>
    public void Dispose()
    {
        for (var i = roots.Count - 1; i >= 0; i--) Destroy(roots[i]);
        RunDestruction();
        if (ownsServices) Services.Dispose();
    }

    internal void Register(Component component, bool hasStarted)
    {
        if (!hasStarted) toStart.Add(component);
        var (update, lateUpdate) = TickOverrides.Of(component.GetType());
        if (update) updaters.Add(component);
        if (lateUpdate) lateUpdaters.Add(component);
        if (component is Renderer renderer) Renderers.Add(renderer);
        if (component is Camera camera) MainCamera ??= camera;
    }

    internal void Unregister(Component component)
    {
        var (update, lateUpdate) = TickOverrides.Of(component.GetType());
        if (update) updaters.Remove(component);
        if (lateUpdate) lateUpdaters.Remove(component);
        if (component is Renderer renderer) Renderers.Remove(renderer);
        if (component == MainCamera) MainCamera = null;
    }

    /// <summary>Calls a hook, keeping one faulty component from stopping the frame unless <see cref="FailFast"/> is set.</summary>
    internal void Invoke(Component component, Action<Component> hook) => Invoke(component, hook, static (c, h) => h(c));

    /// <summary>Calls a hook that takes <paramref name="argument"/>, with the same fault handling as a plain hook.</summary>
    internal void Invoke<TArgument>(Component component, TArgument argument, Action<Component, TArgument> hook)
    {
        if (FailFast)
        {
            hook(component, argument);
            return;
        }
        try
        {
            hook(component, argument);
        }
        catch (Exception exception)
        {
            Services.Log.Error($"{component.GetType().Name} on '{component.Name}' failed: {exception}");
        }
    }

    internal void AddRoot(GameObject gameObject) => roots.Add(gameObject);
    internal void RemoveRoot(GameObject gameObject) => roots.Remove(gameObject);
    internal int RootIndexOf(GameObject gameObject) => roots.IndexOf(gameObject);

    internal void MoveRoot(GameObject gameObject, int index)
    {
        roots.Remove(gameObject);
        roots.Insert(Math.Clamp(index, 0, roots.Count), gameObject);
    }

    private void RunStarts()
    {
        // Starts may show further components; they start in this same pass, before any Update.
        for (var i = 0; i < toStart.Count; i++)
        {
            var component = toStart[i];
            if (component.IsActiveAndEnabled && !component.HasStarted && !component.IsDestroyed) component.RunStart();
        }
        toStart.Clear();
    }

    private void RunTicks(TickList list, bool lateStep)
    {
        list.Commit();
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (component is null || !component.HasStarted || component.IsDestroyed) continue;
            if (lateStep) Invoke(component, static c => c.RunLateUpdate());
            else Invoke(component, static c => c.RunUpdate());
        }
    }

    private void RunDestruction()
    {
        // Destruction hooks may destroy more; keep going until nothing is left.
        while (objectsToDestroy.Count > 0 || componentsToDestroy.Count > 0)
        {
            for (var i = 0; i < componentsToDestroy.Count; i++)
            {
                var component = componentsToDestroy[i];
                component.RunDestruction();
                component.GameObject.RemoveComponent(component);
            }
            componentsToDestroy.Clear();

            for (var i = 0; i < objectsToDestroy.Count; i++)
            {
                var gameObject = objectsToDestroy[i];
                gameObject.RunDestruction();
                var parent = gameObject.Transform.Parent;
                if (parent is null) roots.Remove(gameObject);
                else parent.RemoveChildDirect(gameObject.Transform);
            }
            objectsToDestroy.Clear();
        }
    }
}
