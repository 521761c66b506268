using Tidepull.Engine.UI;

namespace Tidepull.Game.UI;

/// <summary>Labels refreshed every frame: their text is built on the stack and becomes a string only when it changed.</summary>
public static class TextRefresh
{
    /// <summary>Shows <paramref name="value"/>, allocating its string only when it differs from the text shown.</summary>
    public static void SetIfChanged(this Text text, ReadOnlySpan<char> value)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (!text.Value.AsSpan().SequenceEqual(value)) text.Value = new string(value);
    }
}
