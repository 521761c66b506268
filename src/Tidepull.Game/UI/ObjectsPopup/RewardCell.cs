using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.ObjectsPopup;

/// <summary>One reward as an icon at its picture's own size and an amount (or a text of the caller's).</summary>
public sealed class RewardCell : Component
{
    /// <summary>The resource's picture; its layout element takes the picture's size.</summary>
    public Image icon = null!;

    public Text amountText = null!;

    /// <summary>Shows <paramref name="sprite"/> and <paramref name="amount"/> after <paramref name="prefix"/>; an amount of exactly 0 reads "Free".</summary>
    public void Setup(Sprite sprite, BigNumber amount, string prefix)
    {
        icon.GameObject.SetActive(true);
        icon.Sprite = sprite;
        if (icon.GetComponent<LayoutElement>() is { } element)
        {
            element.MinHeight = sprite.Height;
            element.MinWidth = sprite.Width;
        }
        amountText.Value = amount.value == 0 ? "Free" : prefix + amount.ToString("F0");
    }

    /// <summary>Shows <paramref name="customText"/> instead of an amount, with or without the icon.</summary>
    public void SetCustomText(string customText, bool iconActive)
    {
        icon.GameObject.SetActive(iconActive);
        amountText.GameObject.SetActive(true);
        amountText.Value = customText;
    }
}
