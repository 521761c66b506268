using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Tweening;
using Tidepull.Engine.UI;

namespace Tidepull.Game.UI.TopBar;

/// <summary>
/// One copy of a counter's icon, over the whole interface, that flies along a curved path to the counter for a gain;
/// it hides when it arrives and flies again for a later gain, with the same path tween.
/// </summary>
internal sealed class FlyingIcon
{
    private readonly GameObject copy;
    private readonly RectTransform rect;
    private PathTweener? path;
    private IconFlight? flight;

    /// <param name="copy">A copy of the counter's icon, placed at the top of the interface.</param>
    public FlyingIcon(GameObject copy)
    {
        this.copy = copy;
        rect = copy.RectTransform();
    }

    public bool IsFree => flight is null;

    /// <summary>Flies from <paramref name="start"/> through <paramref name="waypoints"/> at <paramref name="scale"/>, over everything else, and tells <paramref name="carried"/> when it arrives.</summary>
    public void Fly(IconFlight carried, Vector3 scale, Vector3 start, ReadOnlySpan<Vector3> waypoints)
    {
        flight = carried;
        rect.SetAsLastSibling();
        copy.SetActive(true);
        rect.LocalScale = scale;
        rect.Position = start;
        if (path is null)
        {
            path = rect.PathTo(waypoints, ResourceFrame.FlightSeconds, resolution: 10).SetEase(Ease.InOutSine).OnComplete(Arrive);
            return;
        }
        path.ChangeWaypoints(waypoints);
        path.Restart();
    }

    private void Arrive()
    {
        copy.SetActive(false);
        var carried = flight;
        flight = null;
        carried?.Arrived();
    }
}
