using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.Rendering;

/// <summary>
/// Something the host draws in the world, through the main camera. Shown renderers are listed in the scene's
/// <see cref="RenderList"/>; the host draws them by <see cref="SortingOrder"/> (lower first), then by world z
/// (higher z further back), then in the order they were shown.
/// </summary>
public abstract class Renderer : Component
{
    // Named floats that no renderer property claims, kept in two small arrays (arrays, so copies get their own).
    private string[] materialFloatNames = [];
    private float[] materialFloatValues = [];
    private int materialFloatCount;

    /// <summary>Draw order among renderers: higher draws on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Multiplies every colour this renderer draws.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Sets a named material value, so tweens and animations can drive it by name. Names a renderer knows (such as
    /// <see cref="SpriteRenderer.FlashAmountName"/>) set the matching property; any other name is kept in a small
    /// table on this renderer, which only grows the first time a name is set.
    /// </summary>
    public void SetMaterialFloat(string name, float value)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (TrySetKnownMaterialFloat(name, value)) return;
        var index = IndexOfMaterialFloat(name);
        if (index < 0) index = AddMaterialFloat(name);
        materialFloatValues[index] = value;
    }

    /// <summary>Reads a named material value; 0 for a name that was never set.</summary>
    public float GetMaterialFloat(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (TryGetKnownMaterialFloat(name, out var known)) return known;
        var index = IndexOfMaterialFloat(name);
        return index < 0 ? 0f : materialFloatValues[index];
    }

    /// <summary>Maps a material name onto a property of this renderer; false when the name is not one of its own.</summary>
    protected virtual bool TrySetKnownMaterialFloat(string name, float value) => false;

    /// <summary>Reads a material name mapped onto a property of this renderer; false when the name is not one of its own.</summary>
    protected virtual bool TryGetKnownMaterialFloat(string name, out float value)
    {
        value = 0f;
        return false;
    }

    private int IndexOfMaterialFloat(string name)
    {
        for (var i = 0; i < materialFloatCount; i++)
        {
            if (string.Equals(materialFloatNames[i], name, StringComparison.Ordinal)) return i;
        }
        return -1;
    }

    private int AddMaterialFloat(string name)
    {
        if (materialFloatCount == materialFloatNames.Length)
        {
            var capacity = Math.Max(2, materialFloatCount * 2);
            Array.Resize(ref materialFloatNames, capacity);
            Array.Resize(ref materialFloatValues, capacity);
        }
        materialFloatNames[materialFloatCount] = name;
        return materialFloatCount++;
    }
}
