using System.Numerics;
using Raylib_cs;

namespace Tidepull.Desktop.Drawing;

/// <summary>
/// The one shader the whole frame is drawn with, in premultiplied-alpha blending: texture times vertex colour,
/// plus a flash colour in proportion to the texture's alpha. The flash is a uniform, so a flashing sprite is drawn
/// in a batch of its own (between <see cref="BeginFlash"/> and <see cref="EndFlash"/>); everything else shares
/// batches with a flash of zero.
/// </summary>
internal sealed class PremultipliedShader : IDisposable
{
    private const string VertexCode = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentCode = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 flash;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord) * colDiffuse;
            finalColor = texel * fragColor + vec4(flash * texel.a, 0.0);
        }
        """;

    private readonly int flashLocation;

    private PremultipliedShader(Shader shader)
    {
        Shader = shader;
        flashLocation = Raylib.GetShaderLocation(shader, "flash");
    }

    public Shader Shader { get; }

    /// <summary>Compiles the shader; needs the open window.</summary>
    public static PremultipliedShader Load()
    {
        var shader = Raylib.LoadShaderFromMemory(VertexCode, FragmentCode);
        if (!Raylib.IsShaderValid(shader)) throw new InvalidOperationException("the drawing shader did not compile");
        var loaded = new PremultipliedShader(shader);
        loaded.SetFlash(Vector3.Zero);
        return loaded;
    }

    /// <summary>
    /// Adds <paramref name="flash"/> (premultiplied, see <see cref="QuadColor.Flash"/>) to what is drawn until
    /// <see cref="EndFlash"/>. Uniforms apply to a whole batch when it is drawn, so the batch so far is flushed first.
    /// </summary>
    public void BeginFlash(Vector3 flash)
    {
        Rlgl.DrawRenderBatchActive();
        SetFlash(flash);
    }

    public void EndFlash()
    {
        Rlgl.DrawRenderBatchActive();
        SetFlash(Vector3.Zero);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);

    private void SetFlash(Vector3 flash) => Raylib.SetShaderValue(Shader, flashLocation, flash, ShaderUniformDataType.Vec3);
}
