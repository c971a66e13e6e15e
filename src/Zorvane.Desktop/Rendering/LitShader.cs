using System.Numerics;
using Raylib_cs;
using Zorvane.Platform.Rendering;
using Color = Zorvane.Platform.Rendering.Color;
using Material = Zorvane.Platform.Rendering.Material;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Vertex colours lit by one directional key light and ambient fill, with a soft rim and distance fog, all per
/// vertex: the software GL driver pays per pixel, and the models are low-poly. The material tint arrives as
/// the draw colour; emission adds glow and unlit skips the light.
/// </summary>
internal sealed class LitShader
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 keyColor;
        uniform vec3 ambientColor;
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform float emission;
        uniform float unlit;
        out vec4 shade;
        void main()
        {
            vec3 world = (matModel * vec4(vertexPosition, 1.0)).xyz;
            vec3 normal = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            vec4 base = vertexColor * colDiffuse;
            float lambert = max(dot(normal, -lightDirection), 0.0);
            float facing = max(dot(normal, normalize(viewPosition - world)), 0.0);
            float rim = pow(1.0 - facing, 3.0) * 0.2;
            vec3 lit = base.rgb * (ambientColor + keyColor * lambert) + keyColor * rim;
            vec3 color = mix(lit, base.rgb, unlit) + base.rgb * emission;
            float fog = clamp((distance(viewPosition, world) - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
            shade = vec4(mix(color, fogColor, fog * 0.6 * (1.0 - unlit)), base.a);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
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

    private static readonly Vector2 FogRange = new(30f, 160f);

    private readonly int _lightDirection;
    private readonly int _keyColor;
    private readonly int _ambientColor;
    private readonly int _viewPosition;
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
        _viewPosition = Raylib.GetShaderLocation(Shader, "viewPosition");
        _fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
        _fogRange = Raylib.GetShaderLocation(Shader, "fogRange");
        _emission = Raylib.GetShaderLocation(Shader, "emission");
        _unlit = Raylib.GetShaderLocation(Shader, "unlit");
    }

    public Shader Shader { get; }

    public void SetFrame(Lighting lighting, Vector3 viewPosition, Color fog)
    {
        var direction = lighting.Direction.LengthSquared() > 0f ? Vector3.Normalize(lighting.Direction) : -Vector3.UnitY;
        Set(_lightDirection, direction);
        Set(_keyColor, Rgb(lighting.KeyColor));
        Set(_ambientColor, Rgb(lighting.Ambient));
        Set(_viewPosition, viewPosition);
        Set(_fogColor, Rgb(fog));
        Raylib.SetShaderValue(Shader, _fogRange, FogRange, ShaderUniformDataType.Vec2);
    }

    public void SetSurface(Material material)
    {
        Raylib.SetShaderValue(Shader, _emission, material.Emission, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, _unlit, material.Unlit ? 1f : 0f, ShaderUniformDataType.Float);
    }

    private void Set(int location, Vector3 value) => Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);
}
