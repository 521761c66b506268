using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.UI;

/// <summary>
/// Something the interface draws in its object's rectangle: an <see cref="Image"/> or a <see cref="Text"/>. Shown
/// graphics under a shown <see cref="UI.Canvas"/> are drawn by the host from <see cref="UISystem.CollectDrawItems"/>
/// and are hit by the pointer where <see cref="RaycastTarget"/> is set.
/// </summary>
public abstract class Graphic : Component
{
    /// <summary>The colour the graphic is tinted with (straight alpha).</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer hits this graphic (and so the buttons and scroll views above it).</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>The canvas on the root above this graphic, or null when there is none.</summary>
    public Canvas? Canvas
    {
        get
        {
            var root = Transform;
            while (root.Parent is not null) root = root.Parent;
            return root.GameObject.GetComponent<Canvas>();
        }
    }

    /// <summary>The alpha the graphic is drawn with: its colour's alpha times the alpha of every canvas group above.</summary>
    public float EffectiveAlpha => Color.A * CanvasGroup.AlphaAt(Transform);

    /// <summary>The rectangle, in canvas pixels, that masks above clip this graphic to; false when nothing clips it.</summary>
    public bool TryGetClipRect(out Rect clip) => RectMask.TryGetClipAt(Transform, out clip);

    /// <summary>The part of the local rectangle <paramref name="rect"/> the graphic covers when drawn.</summary>
    protected internal virtual Rect GetDrawRect(Rect rect) => rect;

    protected override void Awake()
    {
        if (Transform is not UI.RectTransform) throw new InvalidOperationException($"{GetType().Name} on '{Name}' needs a RectTransform: create the object with CreateUIObject");
    }

    // Images and texts give layout sizes, so showing or hiding one changes the layout around it.
    protected override void OnEnable() => RectTransform.MarkLayoutDirty();

    protected override void OnDisable() => RectTransform.MarkLayoutDirty();
}
