using System.Numerics;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.UI;

/// <summary>How a <see cref="Canvas"/> scales its reference resolution onto the screen.</summary>
public enum CanvasScaleMode
{
    /// <summary>The largest scale at which the whole canvas fits on the screen.</summary>
    FitInside,
    /// <summary>The canvas width spans the screen width.</summary>
    MatchWidth,
    /// <summary>The canvas height spans the screen height.</summary>
    MatchHeight,
}

/// <summary>
/// The root of an interface: it goes on a root object with a <see cref="RectTransform"/> (see
/// <see cref="UIObjects.CreateCanvas"/>), whose rectangle it keeps at the reference resolution with the origin at the
/// bottom-left. Canvas space is that rectangle, in canvas pixels, y up; it is scaled onto the screen by
/// <see cref="Scale"/> and centred (letterboxed). Canvases draw by <see cref="SortingOrder"/>, then in root order.
/// </summary>
public sealed class Canvas : Component
{
    private Vector2 referenceResolution = new(1080f, 1920f);

    /// <summary>The size of canvas space in canvas pixels.</summary>
    public Vector2 ReferenceResolution
    {
        get => referenceResolution;
        set
        {
            if (value.X <= 0f || value.Y <= 0f) throw new ArgumentOutOfRangeException(nameof(value), value, "a canvas needs a positive size");
            referenceResolution = value;
            if (GameObject is not null) FitRoot();
        }
    }

    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.FitInside;

    /// <summary>Draw order among canvases: higher draws on top and is hit first.</summary>
    public int SortingOrder { get; set; }

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Screen pixels per canvas pixel, from the scene's screen size.</summary>
    public float Scale
    {
        get
        {
            var ratio = Scene.ScreenSize / referenceResolution;
            return ScaleMode switch
            {
                CanvasScaleMode.MatchWidth => ratio.X,
                CanvasScaleMode.MatchHeight => ratio.Y,
                _ => MathF.Min(ratio.X, ratio.Y),
            };
        }
    }

    /// <summary>Where the canvas origin lands on the screen, in screen pixels (the letterbox margin).</summary>
    public Vector2 ScreenOffset => (Scene.ScreenSize - referenceResolution * Scale) * 0.5f;

    /// <summary>Maps canvas pixels to screen pixels (both y up), for the host renderer.</summary>
    public Matrix3x2 CanvasToScreenMatrix => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(ScreenOffset);

    public Vector2 ScreenToCanvasPoint(Vector2 screenPoint) => (screenPoint - ScreenOffset) / Scale;

    public Vector2 CanvasToScreenPoint(Vector2 canvasPoint) => canvasPoint * Scale + ScreenOffset;

    protected override void Awake()
    {
        if (Transform is not UI.RectTransform) throw new InvalidOperationException($"canvas '{Name}' needs a RectTransform: create it with CreateCanvas");
        if (Transform.Parent is not null) throw new InvalidOperationException($"canvas '{Name}' must be on a root object");
        FitRoot();
    }

    protected override void OnEnable() => Scene.UI.AddCanvas(this);

    protected override void OnDisable() => Scene.UI.RemoveCanvas(this);

    private void FitRoot()
    {
        var root = RectTransform;
        root.AnchorMin = Vector2.Zero;
        root.AnchorMax = Vector2.Zero;
        root.Pivot = Vector2.Zero;
        root.AnchoredPosition = Vector2.Zero;
        root.SizeDelta = referenceResolution;
    }
}
