using System.Numerics;
using Raylib_cs;
using Zorvane.Platform.Rendering;
using Color = Zorvane.Platform.Rendering.Color;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// The sky as one pass over the window: each pixel's view ray picks a colour from the zenith, horizon and ground
/// gradient (haze widens the horizon band) and adds the sun's disc and glow. It is drawn after the opaque
/// geometry, at the far plane, so the depth test skips every pixel the arena already covers; and only over the parts
/// of the window not known to be covered, as a software renderer still pays for each pixel that fails.
/// </summary>
internal sealed class SkyPass
{
    // The quad is given in clip space, at the far plane: it shows only where no geometry was drawn.
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        void main()
        {
            gl_Position = vec4(vertexPosition.xy, 1.0, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        uniform vec2 resolution;
        uniform vec3 cameraRight;
        uniform vec3 cameraUp;
        uniform vec3 cameraForward;
        uniform vec2 tanHalfFov;
        uniform vec3 zenith;
        uniform vec3 horizon;
        uniform vec3 ground;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform float haze;
        out vec4 finalColor;
        void main()
        {
            vec2 ndc = gl_FragCoord.xy / resolution * 2.0 - 1.0;
            vec3 dir = normalize(cameraForward + ndc.x * tanHalfFov.x * cameraRight + ndc.y * tanHalfFov.y * cameraUp);
            float up = dir.y;
            // Away from the horizon towards the zenith above it, towards the ground below: one exp either way.
            bool above = up >= 0.0;
            float away = 1.0 - exp(-abs(up) * (above ? 4.0 / (0.25 + haze * 2.0) : 18.0));
            vec3 color = mix(horizon, above ? zenith : ground, away);
            float s = max(dot(dir, sunDirection), 0.0);
            float disc = smoothstep(0.9991, 0.9996, s);
            // s^6 and s^64 by squaring: pow() is a log and an exp per pixel on a software driver.
            float s2 = s * s;
            float s6 = s2 * s2 * s2;
            float s8 = s6 * s2;
            float s16 = s8 * s8;
            float s32 = s16 * s16;
            float glow = s32 * s32 * 0.45 + s6 * 0.2 * (0.3 + haze);
            color += sunColor * (disc + glow) * smoothstep(-0.04, 0.02, up);
            finalColor = vec4(color, 1.0);
        }
        """;

    private readonly int _resolution;
    private readonly int _right;
    private readonly int _up;
    private readonly int _forward;
    private readonly int _tanHalfFov;
    private readonly int _zenith;
    private readonly int _horizon;
    private readonly int _ground;
    private readonly int _sunDirection;
    private readonly int _sunColor;
    private readonly int _haze;

    public SkyPass()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        _resolution = Raylib.GetShaderLocation(Shader, "resolution");
        _right = Raylib.GetShaderLocation(Shader, "cameraRight");
        _up = Raylib.GetShaderLocation(Shader, "cameraUp");
        _forward = Raylib.GetShaderLocation(Shader, "cameraForward");
        _tanHalfFov = Raylib.GetShaderLocation(Shader, "tanHalfFov");
        _zenith = Raylib.GetShaderLocation(Shader, "zenith");
        _horizon = Raylib.GetShaderLocation(Shader, "horizon");
        _ground = Raylib.GetShaderLocation(Shader, "ground");
        _sunDirection = Raylib.GetShaderLocation(Shader, "sunDirection");
        _sunColor = Raylib.GetShaderLocation(Shader, "sunColor");
        _haze = Raylib.GetShaderLocation(Shader, "haze");
    }

    public Shader Shader { get; }

    /// <summary>
    /// Draws the sky behind what is on screen, over the given rectangles of the window (y down); call inside the 3D
    /// pass, after the opaque geometry.
    /// </summary>
    public void Draw(SkyMaterial sky, in CameraView view, Vector2 resolution, ReadOnlySpan<PixelRect> regions)
    {
        if (regions.IsEmpty || resolution.X <= 0f || resolution.Y <= 0f)
            return;
        Set(sky, view, resolution);
        Raylib.BeginShaderMode(Shader);
        Rlgl.DisableBackfaceCulling();
        Rlgl.Begin(DrawMode.Quads);
        foreach (var r in regions)
        {
            float x0 = r.X0 * 2f / resolution.X - 1f, x1 = r.X1 * 2f / resolution.X - 1f;
            float top = 1f - r.Y0 * 2f / resolution.Y, bottom = 1f - r.Y1 * 2f / resolution.Y;
            Rlgl.Vertex2f(x0, bottom);
            Rlgl.Vertex2f(x1, bottom);
            Rlgl.Vertex2f(x1, top);
            Rlgl.Vertex2f(x0, top);
        }
        Rlgl.End();
        Raylib.EndShaderMode();
        Rlgl.EnableBackfaceCulling();
    }

    private void Set(SkyMaterial sky, in CameraView view, Vector2 resolution)
    {
        Raylib.SetShaderValue(Shader, _resolution, resolution, ShaderUniformDataType.Vec2);
        Set(_right, view.Right);
        Set(_up, view.Up);
        Set(_forward, view.Forward);
        Raylib.SetShaderValue(Shader, _tanHalfFov, new Vector2(view.TanHalfFov * view.Aspect, view.TanHalfFov), ShaderUniformDataType.Vec2);
        Set(_zenith, Rgb(sky.Zenith));
        Set(_horizon, Rgb(sky.Horizon));
        Set(_ground, Rgb(sky.Ground));
        Set(_sunDirection, TowardSun(sky.SunDirection));
        Set(_sunColor, Rgb(sky.SunColor));
        Raylib.SetShaderValue(Shader, _haze, Math.Clamp(sky.Haze, 0f, 1f), ShaderUniformDataType.Float);
    }

    /// <summary>
    /// The way to look to see the sun. A direction pointing below the horizon is taken as the way its light
    /// travels (as the scene's key light is given), since a sun under the ground would never be seen.
    /// </summary>
    private static Vector3 TowardSun(Vector3 direction)
    {
        if (direction.LengthSquared() < 1e-8f)
            return Vector3.UnitY;
        var d = Vector3.Normalize(direction);
        return d.Y < 0f ? -d : d;
    }

    private void Set(int location, Vector3 value) => Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);
}
