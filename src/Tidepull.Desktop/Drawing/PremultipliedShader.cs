using Raylib_cs;

namespace Tidepull.Desktop.Drawing;

/// <summary>
/// The one shader the whole frame is drawn with, in premultiplied-alpha blending. Besides the usual texture times
/// vertex colour it adds a per-vertex flash colour in proportion to the texture's alpha, carried in the vertex
/// normal (which 2D drawing does not otherwise use), so flashing sprites batch with all the rest.
/// </summary>
/// <remarks>
/// The window library's own shape and text calls set the normal to (0, 0, 1); the blue channel is therefore sent
/// as 1 - b, so that their normal means "no flash".
/// </remarks>
internal sealed class PremultipliedShader : IDisposable
{
    private const string VertexCode = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragFlash;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragFlash = vec3(vertexNormal.xy, 1.0 - vertexNormal.z);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentCode = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragFlash;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord) * colDiffuse;
            finalColor = texel * fragColor + vec4(fragFlash * texel.a, 0.0);
        }
        """;

    private PremultipliedShader(Shader shader) => Shader = shader;

    public Shader Shader { get; }

    public static PremultipliedShader Load()
    {
        var shader = Raylib.LoadShaderFromMemory(VertexCode, FragmentCode);
        if (!Raylib.IsShaderValid(shader)) throw new InvalidOperationException("the drawing shader did not compile");
        return new PremultipliedShader(shader);
    }

    /// <summary>The normal that carries a flash colour (see the remarks).</summary>
    public static System.Numerics.Vector3 FlashNormal(System.Numerics.Vector3 flash) => new(flash.X, flash.Y, 1f - flash.Z);

    public void Dispose() => Raylib.UnloadShader(Shader);
}
