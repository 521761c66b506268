using Tidepull.Engine.Rendering;

namespace Tidepull.Game.Data.Environments;

/// <summary>A backdrop: the sky and water colours and picture shown while an object is fished.</summary>
public sealed class EnvironmentDataSO
{
    /// <summary>The camera's background colour.</summary>
    public Color backgroundColor;

    /// <summary>The backdrop image.</summary>
    public SpriteRef environmentSprite;
}
