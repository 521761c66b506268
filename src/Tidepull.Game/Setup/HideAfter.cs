using Tidepull.Engine.SceneGraph;

namespace Tidepull.Game.Setup;

/// <summary>Hides its object a number of seconds after it is shown: one-shot effects that are shown again and again.</summary>
public sealed class HideAfter : Component
{
    /// <summary>Seconds the object stays shown.</summary>
    public float seconds = 1f;

    private float left;

    protected override void OnEnable() => left = seconds;

    protected override void Update()
    {
        left -= Scene.Time.DeltaTime;
        if (left <= 0f) GameObject.SetActive(false);
    }
}
