using System.Numerics;
using Tidepull.Desktop.Drawing;
using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Desktop.Tests.Drawing;

public class WorldViewTests
{
    private static readonly Vector2 Screen = new(1080f, 1920f);

    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 540f, 960f)]        // the camera's centre is the middle of the screen
    [InlineData(0f, 0f, 0f, 9.6f, 540f, 0f)]        // half height up is the top edge (drawing y runs down)
    [InlineData(0f, 0f, -5.4f, -9.6f, 0f, 1920f)]   // bottom-left corner
    [InlineData(0f, 0f, 1f, 1f, 640f, 860f)]        // one unit is 100 pixels, up is up on screen
    [InlineData(2f, -3f, 2f, -3f, 540f, 960f)]      // follows the camera
    public void Maps_world_points_through_the_camera_to_drawing_pixels(float cameraX, float cameraY, float worldX, float worldY, float drawingX, float drawingY)
    {
        using var scene = new Scene { FailFast = true };
        var cameraObject = scene.CreateObject("camera");
        cameraObject.Transform.LocalPosition = new Vector3(cameraX, cameraY, -10f);
        var camera = cameraObject.AddComponent<Camera>(c => c.OrthographicSize = 9.6f);

        var drawing = Vector2.Transform(new Vector2(worldX, worldY), WorldView.WorldToDrawing(camera, Screen));

        Assert.Equal(drawingX, drawing.X, 2);
        Assert.Equal(drawingY, drawing.Y, 2);
        // And it agrees with the camera's own screen mapping (origin bottom-left, y up).
        var screen = camera.WorldToScreenPoint(new Vector3(worldX, worldY, 0f));
        Assert.Equal(screen.X, drawing.X, 2);
        Assert.Equal(Screen.Y - screen.Y, drawing.Y, 2);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 1920f)]
    [InlineData(1080f, 1920f, 1080f, 0f)]
    [InlineData(100f, 300f, 100f, 1620f)]
    public void Maps_interface_points_with_y_up_to_drawing_pixels_with_y_down(float x, float y, float drawingX, float drawingY)
    {
        var drawing = Vector2.Transform(new Vector2(x, y), WorldView.ScreenToDrawing(Screen));

        Assert.Equal(new Vector2(drawingX, drawingY), drawing);
    }
}
