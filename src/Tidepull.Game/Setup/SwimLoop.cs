using Tidepull.Engine.Animation;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Game.Setup;

/// <summary>Starts a monster's looping swim when its copy wakes (the skeleton is made then).</summary>
public sealed class SwimLoop : Component
{
    public string animationName = "";

    protected override void Awake() => GetComponent<SkeletonAnimation>()?.State.SetAnimation(0, animationName, loop: true);
}
