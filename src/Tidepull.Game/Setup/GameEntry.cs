using Tidepull.Engine.Platform;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Game.Setup;

/// <summary>Builds the scene the desktop host runs.</summary>
public static class GameEntry
{
    /// <summary>The world is 19.2 units high: one unit is 100 pixels of the 1080x1920 screen.</summary>
    public const float CameraHalfHeight = 9.6f;

    public static Scene CreateScene(PlatformServices services)
    {
        var scene = new Scene(services);
        scene.CreateObject("Main Camera").AddComponent<Camera>(camera =>
        {
            camera.OrthographicSize = CameraHalfHeight;
            camera.BackgroundColor = Color.FromHex("#8FD3FF");
        });
        return scene;
    }
}
