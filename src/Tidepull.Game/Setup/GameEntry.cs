using Tidepull.Engine.Platform;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Game.Setup;

/// <summary>Builds the scene the desktop host runs.</summary>
public static class GameEntry
{
    public static Scene CreateScene(PlatformServices services)
    {
        var scene = new Scene(services);
        PlaceholderScene.Build(scene);
        return scene;
    }
}
