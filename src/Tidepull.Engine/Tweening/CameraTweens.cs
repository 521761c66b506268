using Tidepull.Engine.Rendering;

namespace Tidepull.Engine.Tweening;

/// <summary>Tweens of a camera, played at once on its scene's tweens with the camera as target.</summary>
public static class CameraTweens
{
    /// <summary>Zooms to an orthographic size (half the view's height) of <paramref name="size"/> world units.</summary>
    public static Tweener<float> OrthoSizeTo(this Camera camera, float size, float duration) =>
        camera.Scene.Tweens.To(() => camera.OrthographicSize, s => camera.OrthographicSize = s, size, duration, camera);
}
