/*
 * Computes the final colour at each vertex, so the fragment stage only passes on the interpolated
 * result. The constructor compiles both stages and looks up the uniform locations once. After
 * that, SetFrame writes the light and fog values and SetSurface the two per-material ones.
 * Uniforms keep their last value in the shader program, so both must have run before a draw that
 * depends on them.
 */
using System.Numerics;
using Raylib_cs;
using Zorvane.Platform.Rendering;
using Color = Zorvane.Platform.Rendering.Color;
using Material = Zorvane.Platform.Rendering.Material;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Vertex colours lit by one directional key light and ambient fill, with distance fog, all per vertex and kept
/// lean: on the software GL driver the crowd's vertices cost more than its pixels (a rim light measured 3–5 ms a
/// frame). The material tint arrives as the draw colour; emission adds glow and unlit skips the light.
/// </summary>
internal sealed class LitShader
{
    /// <summary>
    /// The library fills mvp, matNormal and colDiffuse by name; the other uniforms are set from
    /// this class. With unlit at 1 the colour becomes base times (1 + emission) and fog drops to
    /// zero, while alpha stays the base's own in either case.
    /// </summary>
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 keyColor;
        uniform vec3 ambientColor;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform float emission;
        uniform float unlit;
        out vec4 shade;
        void main()
        {
            vec3 normal = normalize(mat3(matNormal) * vertexNormal);
            vec4 base = vertexColor * colDiffuse;
            float lambert = max(dot(normal, -lightDirection), 0.0);
            vec3 color = mix(base.rgb * (ambientColor + keyColor * lambert), base.rgb, unlit) + base.rgb * emission;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
            // Clip-space w is the distance along the view: fog for free.
            float fog = clamp((gl_Position.w - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0) * 0.6 * (1.0 - unlit);
            shade = vec4(mix(color, fogColor, fog), base.a);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec4 shade;
        out vec4 finalColor;
        void main()
        {
            finalColor = shade;
        }
        """;

    /// <summary>
    /// View distances where fog starts and where it is thickest. At 95 the shader gets (95 - 30) /
    /// 130 = 0.5, times 0.6 gives a 30% blend; past 160 it stays at 60%, so distant shapes never
    /// vanish entirely into the fog colour.
    /// </summary>
    private static readonly Vector2 FogRange = new(30f, 160f);

    /// <summary>
    /// Each location is found by the uniform's name in the vertex source, so renaming one there
    /// without its lookup gives -1, and writes to it are then ignored without an error.
    /// </summary>
    private readonly int _lightDirection;
    private readonly int _keyColor;
    private readonly int _ambientColor;
    private readonly int _fogColor;
    private readonly int _fogRange;
    private readonly int _emission;
    private readonly int _unlit;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        _lightDirection = Raylib.GetShaderLocation(Shader, "lightDirection");
        _keyColor = Raylib.GetShaderLocation(Shader, "keyColor");
        _ambientColor = Raylib.GetShaderLocation(Shader, "ambientColor");
        _fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
        _fogRange = Raylib.GetShaderLocation(Shader, "fogRange");
        _emission = Raylib.GetShaderLocation(Shader, "emission");
        _unlit = Raylib.GetShaderLocation(Shader, "unlit");
    }

    public Shader Shader { get; }

    public void SetFrame(Lighting lighting, Color fog)
    {
        // A zero vector cannot be normalised and would turn the lighting into NaN, so it falls
        // back to light shining straight down. The vector points the way the light travels; the
        // shader negates it.
        var direction = lighting.Direction.LengthSquared() > 0f ? Vector3.Normalize(lighting.Direction) : -Vector3.UnitY;
        Set(_lightDirection, direction);
        Set(_keyColor, Rgb(lighting.KeyColor));
        Set(_ambientColor, Rgb(lighting.Ambient));
        Set(_fogColor, Rgb(fog));
        Raylib.SetShaderValue(Shader, _fogRange, FogRange, ShaderUniformDataType.Vec2);
    }

    /// <summary>
    /// Call again whenever the material changes, or the next mesh inherits the previous one's glow
    /// and unlit state. The tint is not set here.
    /// </summary>
    public void SetSurface(Material material)
    {
        Raylib.SetShaderValue(Shader, _emission, material.Emission, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, _unlit, material.Unlit ? 1f : 0f, ShaderUniformDataType.Float);
    }

    private void Set(int location, Vector3 value) => Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);

    /// <summary>
    /// Alpha is dropped because the light and fog uniforms are vec3.
    /// </summary>
    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);
}
