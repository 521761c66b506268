using Tidepull.Engine.SceneGraph;

namespace Tidepull.Game.Setup;

/// <summary>Removes its object a number of seconds after it is shown: for one-shot effects placed as copies.</summary>
public sealed class RemoveAfter : Component
{
    /// <summary>Seconds the object lives once shown.</summary>
    public float seconds = 1f;

    private float left;

    protected override void OnEnable() => left = seconds;

    protected override void Update()
    {
        left -= Scene.Time.DeltaTime;
        if (left <= 0f) Scene.Destroy(GameObject);
    }
}
