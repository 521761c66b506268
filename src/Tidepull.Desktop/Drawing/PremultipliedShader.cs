using System.Numerics;
using Raylib_cs;

namespace Tidepull.Desktop.Drawing;

/// <summary>
/// The shaders the frame is drawn with, in premultiplied-alpha blending. Almost everything goes through the tinted
/// one: texture times vertex colour. A flashing sprite adds a flash colour in proportion to the texture's alpha, a
/// uniform, so it is drawn in a batch of its own (between <see cref="BeginFlash"/> and <see cref="EndFlash"/>) with
/// the flashing shader. Opaque copies of whole pictures (<see cref="BeginOpaqueCopy"/>) take the texture as it is,
/// without blending. A software renderer pays for every operation on every pixel, so each shader does only what its
/// pictures need.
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

    private const string TintedCode = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            finalColor = texture(texture0, fragTexCoord) * fragColor;
        }
        """;

    private const string FlashingCode = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec3 flash;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord);
            finalColor = texel * fragColor + vec4(flash * texel.a, 0.0);
        }
        """;

    private const string CopyCode = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            finalColor = texture(texture0, fragTexCoord);
        }
        """;

    private readonly Shader flashing;
    private readonly Shader copy;
    private readonly int flashLocation;

    private PremultipliedShader(Shader tinted, Shader flashing, Shader copy)
    {
        Shader = tinted;
        this.flashing = flashing;
        this.copy = copy;
        flashLocation = Raylib.GetShaderLocation(flashing, "flash");
    }

    /// <summary>The tinted shader, the one the frame begins with.</summary>
    public Shader Shader { get; }

    /// <summary>Compiles the shaders; needs the open window.</summary>
    public static PremultipliedShader Load() => new(Compile(TintedCode), Compile(FlashingCode), Compile(CopyCode));

    /// <summary>
    /// Adds <paramref name="flash"/> (premultiplied, see <see cref="QuadColor.Flash"/>) to what is drawn until
    /// <see cref="EndFlash"/>. Changing shaders draws the batch so far first.
    /// </summary>
    public void BeginFlash(Vector3 flash)
    {
        Raylib.BeginShaderMode(flashing);
        Raylib.SetShaderValue(flashing, flashLocation, flash, ShaderUniformDataType.Vec3);
    }

    public void EndFlash() => Raylib.BeginShaderMode(Shader);

    /// <summary>What is drawn until <see cref="EndOpaqueCopy"/> replaces the pixels under it with its texture's, untinted.</summary>
    public void BeginOpaqueCopy()
    {
        Raylib.BeginShaderMode(copy);
        // Blending is state of the draw calls, not of the batch: draw what waits with it on.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
    }

    public void EndOpaqueCopy()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Raylib.BeginShaderMode(Shader);
    }

    public void Dispose()
    {
        Raylib.UnloadShader(Shader);
        Raylib.UnloadShader(flashing);
        Raylib.UnloadShader(copy);
    }

    private static Shader Compile(string fragmentCode)
    {
        var shader = Raylib.LoadShaderFromMemory(VertexCode, fragmentCode);
        if (!Raylib.IsShaderValid(shader)) throw new InvalidOperationException("a drawing shader did not compile");
        return shader;
    }
}
