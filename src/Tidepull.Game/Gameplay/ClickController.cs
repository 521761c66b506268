using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Player;

namespace Tidepull.Game.Gameplay;

/// <summary>Turns a press on the play area, outside every interface element, into one tap of the angler.</summary>
public sealed class ClickController : Component
{
    protected override void Update()
    {
        if (Scene.Input.PointerPressed) Click();
    }

    public void Click()
    {
        if (!IsPointerOverUIObject()) PlayerController.Instance?.DoFish();
    }

    /// <summary>True when the pointer is held over any interface element.</summary>
    public bool IsPointerOverUIObject() => Scene.Input.PointerHeld && Scene.UI.IsOverInterface(Scene.Input.PointerPosition);
}
