using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.UI.Kit;

namespace Tidepull.Game.UI.SDK;

/// <summary>Makes its object a button that opens the rewarded-video service's debugger screen.</summary>
public sealed class ShowMediationDebugger : Component
{
    public void ShowDebugger() => Scene.Services.Ads.ShowDebugger();

    protected override void Awake() => (GetComponent<Button>() ?? GameObject.AddComponent<Button>()).BindClickOnce(ShowDebugger);
}
