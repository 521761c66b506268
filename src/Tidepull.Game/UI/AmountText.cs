using Tidepull.Engine.UI;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI;

/// <summary>Amounts shown in labels in their short form ("1.5K"), written into the label's own buffer so that a change makes no garbage.</summary>
public static class AmountText
{
    /// <summary>Shows <paramref name="amount"/> as a whole number after <paramref name="prefix"/> (a few characters, such as "+").</summary>
    public static void ShowAmount(this Text text, BigNumber amount, string prefix = "")
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(prefix);
        // The whole-number form always fits in 64 characters.
        Span<char> characters = stackalloc char[prefix.Length + 64];
        prefix.CopyTo(characters);
        amount.TryFormat(characters[prefix.Length..], out var written);
        text.SetIfChanged(characters[..(prefix.Length + written)]);
    }
}
