using System.Numerics;
using Raylib_cs;
using Tidepull.Desktop.Hosting;
using Rect = Tidepull.Engine.UI.Rect;

namespace Tidepull.Desktop.Drawing;

/// <summary>
/// A picture made ahead at the window's resolution in the top-left corner of a render target of colour only, drawn
/// through the window's own transform moved to the picture's corner and copied to the window as one quad, from the
/// target or from a plain texture it was copied into (see <see cref="CopyToPlain"/>).
/// </summary>
internal static class WindowPicture
{
    /// <summary>
    /// A render target of colour only, sampled texel for texel: the pictures are drawn without depth tests, and the
    /// window library's own render texture would hold a depth buffer as large as the picture besides.
    /// </summary>
    public static RenderTexture2D Load(int width, int height)
    {
        var colour = LoadPlain(width, height);
        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(framebuffer, colour.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer)) throw new InvalidOperationException("a picture made ahead could not be made");
        return new RenderTexture2D { Id = framebuffer, Texture = colour };
    }

    /// <summary>A texture of colour only, sampled texel for texel, for a picture or a copy of one (see <see cref="CopyToPlain"/>).</summary>
    public static unsafe Texture2D LoadPlain(int width, int height)
    {
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1), Width = width, Height = height,
            Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.SetTextureFilter(texture, TextureFilter.Point);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>
    /// Copies the picture of <paramref name="width"/> x <paramref name="height"/> in the target's top-left corner to the
    /// same corner of <paramref name="plain"/>, on the graphics side. A software renderer pays dearly for each draw from
    /// a texture it has drawn into, and not for one it has only copied into, so a picture drawn every frame is drawn
    /// from its copy. Needs <see cref="ExportedGl.CanCopyTexSubImage"/>; call outside the frame's passes.
    /// </summary>
    public static void CopyToPlain(RenderTexture2D target, Texture2D plain, int width, int height)
    {
        // Textures are stored bottom-up: the top-left corner is their last rows.
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.EnableTexture(plain.Id);
        ExportedGl.CopyTexSubImage(0, plain.Height - height, 0, target.Texture.Height - height, width, height);
        Rlgl.DisableTexture();
        Rlgl.DisableFramebuffer();
    }

    /// <summary>
    /// Clears the target and draws into it from here to <see cref="EndDrawing"/> as onto the window, the window pixel
    /// (<paramref name="left"/>, <paramref name="top"/>) at the picture's top-left; call outside the frame's passes.
    /// </summary>
    public static void BeginDrawing(RenderTexture2D target, Raylib_cs.Color clear, int left, int top, in Letterbox letterbox, PremultipliedShader shader)
    {
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(clear);
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginMode2D(new Camera2D(new Vector2(letterbox.X - left, letterbox.Y - top), Vector2.Zero, 0f, letterbox.Scale));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.BeginShaderMode(shader.Shader);
    }

    public static void EndDrawing()
    {
        Raylib.EndShaderMode();
        Raylib.EndBlendMode();
        Raylib.EndMode2D();
        Raylib.EndTextureMode();
    }

    /// <summary>Copies the picture of <paramref name="width"/> x <paramref name="height"/> to the window pixel (<paramref name="x"/>, <paramref name="y"/>) at its top-left.</summary>
    public static void Copy(Texture2D texture, int x, int y, int width, int height, in Letterbox letterbox) =>
        Copy(texture, width, height, new Rect(x, y, width, height), letterbox);

    /// <summary>Copies the picture of <paramref name="width"/> x <paramref name="height"/> onto <paramref name="where"/>, in window pixels (top-left origin).</summary>
    public static void Copy(Texture2D texture, int width, int height, Rect where, in Letterbox letterbox)
    {
        var left = (where.X - letterbox.X) / letterbox.Scale;
        var top = (where.Y - letterbox.Y) / letterbox.Scale;
        var right = (where.X + where.Width - letterbox.X) / letterbox.Scale;
        var bottom = (where.Y + where.Height - letterbox.Y) / letterbox.Scale;
        // A texture is stored bottom-up, and the picture is its top-left corner.
        var uv = new UvRect(0f, 1f, (float)width / texture.Width, 1f - (float)height / texture.Height);
        Quads.Draw(texture.Id, new Vector2(left, bottom), new Vector2(right, bottom), new Vector2(right, top), new Vector2(left, top), uv, QuadColor.White);
    }
}
