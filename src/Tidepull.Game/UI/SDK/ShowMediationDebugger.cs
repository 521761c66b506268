using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;

namespace Tidepull.Game.UI.SDK;

/// <summary>Makes its object a button that opens the rewarded-video service's debugger screen.</summary>
public sealed class ShowMediationDebugger : Component
{
    public void ShowDebugger() => Scene.Services.Ads.ShowDebugger();

    protected override void Awake()
    {
        var button = GetComponent<Button>() ?? GameObject.AddComponent<Button>();
        // A copy arrives with the template's binding already pointed at it: removing first keeps exactly one.
        button.OnClick -= ShowDebugger;
        button.OnClick += ShowDebugger;
    }
}
