using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Data;

namespace Tidepull.Game.Utility;

/// <summary>Holds the design catalogue of the running game; every reader goes through <see cref="Config"/>.</summary>
public sealed class GameDesign : Component
{
    /// <summary>The catalogue this scene plays with; set before the component is created.</summary>
    public GameDesignSO gameDesignSO = null!;

    /// <summary>The catalogue in use, set when the holder is created.</summary>
    public static GameDesignSO Config { get; private set; } = null!;

    protected override void Awake() => Config = gameDesignSO ?? throw new InvalidOperationException("the game design holder has no catalogue");
}
