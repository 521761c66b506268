using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;
using Tidepull.Game.UI.Kit;

namespace Tidepull.Game.UI.TopBar;

/// <summary>
/// Takes the toast away when the topmost popup changes, so that a message about one window ("Not enough gold") does
/// not stay up over the next one the player turns to. A toast begun in the frame the window changes stays.
/// </summary>
public sealed class ToastWindowWatch : Component
{
    /// <summary>The object every popup lies under.</summary>
    public Transform popupLayer = null!;

    public ToastMessageUI toast = null!;

    private GameObject? topmost;

    /// <summary>The toast's run as it stood at the last look: one begun since is about the new window and stays.</summary>
    private Sequence? seen;

    protected override void Awake() => topmost = PopupPanel.Topmost(popupLayer);

    protected override void LateUpdate()
    {
        var now = PopupPanel.Topmost(popupLayer);
        if (now != topmost && toast.animSequence is { } running && running == seen) toast.Clear();
        topmost = now;
        seen = toast.animSequence;
    }
}
