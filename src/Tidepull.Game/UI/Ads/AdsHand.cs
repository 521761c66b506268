using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;

namespace Tidepull.Game.UI.Ads;

/// <summary>A pointing hand, shown or hidden once when it is created, as <see cref="visible"/> says.</summary>
public sealed class AdsHand : Component
{
    public bool visible = true;

    /// <summary>The hand's picture.</summary>
    public RectTransform handContainer = null!;

    protected override void Awake() => handContainer.GameObject.SetActive(visible);
}
