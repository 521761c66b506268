using Tidepull.Engine.Rendering;

namespace Tidepull.Engine.Animation;

/// <summary>
/// Shows an animated skeleton at its object's transform (one skeleton unit is one world unit of the object's space).
/// Each frame, in <c>Update</c>, it advances <see cref="State"/> by the scene's delta time × <see cref="TimeScale"/>,
/// poses <see cref="Skeleton"/> from it and computes the world transforms. The host draws
/// <see cref="TryGetDrawItem"/> for indices 0 to <see cref="DrawCount"/> − 1, back to front.
/// The skeleton and state are made when the component awakes (a copy made by Instantiate gets its own, in the setup
/// pose with the template's skin, with no animation playing), and again whenever <see cref="Data"/> changes.
/// </summary>
public sealed class SkeletonAnimation : Renderer
{
    private SkeletonData? data;
    private Skeleton? skeleton;
    private AnimationState? state;
    private float timeScale = 1f;

    /// <summary>What to show; set it before the component awakes (in AddComponent's configure) or at any time after.</summary>
    public SkeletonData? Data
    {
        get => data;
        set
        {
            data = value;
            if (HasAwoken) Build(null);
        }
    }

    public Skeleton Skeleton => skeleton ?? throw NotReady();

    public AnimationState State => state ?? throw NotReady();

    /// <summary>Multiplies the scene's time for this skeleton: 2 plays twice as fast, 0 holds the pose. Not negative.</summary>
    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (!float.IsFinite(value) || value < 0f) throw new ArgumentOutOfRangeException(nameof(value), value, "a time scale must be finite and not negative");
            timeScale = value;
        }
    }

    /// <summary>Number of slots in the draw order (some may show nothing).</summary>
    public int DrawCount => skeleton?.DrawOrder.Count ?? 0;

    /// <summary>
    /// The attachment the <paramref name="index"/>-th slot of the draw order shows, placed in the world as of now;
    /// false when the slot shows nothing or is fully transparent.
    /// </summary>
    public bool TryGetDrawItem(int index, out SkeletonDrawItem item)
    {
        var slot = Skeleton.DrawOrder[index];
        if (slot.Attachment is not { } attachment)
        {
            item = default;
            return false;
        }
        var color = Color * slot.Color * attachment.Color;
        item = new SkeletonDrawItem(attachment, slot, slot.Bone.WorldMatrix * Transform.LocalToWorldMatrix, color);
        return color.A > 0f;
    }

    /// <summary>The skeleton may still be the template's when this component is a fresh copy.</summary>
    protected override void Awake() => Build(skeleton?.Data == data ? skeleton?.Skin : null);

    protected override void Update()
    {
        if (skeleton is null || state is null) return;
        state.Update(Scene.Time.DeltaTime * timeScale);
        state.Apply(skeleton);
        skeleton.UpdateWorldTransform();
    }

    internal Skeleton? SkeletonIfReady => skeleton;

    private void Build(Skin? skin)
    {
        if (data is null)
        {
            skeleton = null;
            state = null;
            return;
        }
        skeleton = new Skeleton(data);
        if (skin is not null) skeleton.SetSkin(skin);
        state = new AnimationState(data);
    }

    private InvalidOperationException NotReady() => new(data is null
        ? $"'{Name}' has no skeleton data"
        : $"the skeleton of '{Name}' is made when the component awakes, which it has not yet");
}
