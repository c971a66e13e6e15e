using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Zorvane.Desktop.Rendering;

namespace Zorvane.Bench.Window;

/// <summary>
/// What a window's worth of pixels of each kind costs the driver, over all its threads: a case's bare picture drawn
/// frame after frame with one full-window pass more of a kind over it, the kinds taking turns every few frames in one
/// process, so whatever else loads the machine falls on all of them alike. The kinds are the ways the overlay could be
/// laid: from a texture (with the library's shader, or reading the texel under each pixel as the game does), with and
/// without blending, and a flat colour with no texture at all.
/// </summary>
internal sealed class PixelCosts : IDisposable
{
    private const int FramesATurn = 20;

    private const string FlatSource = """
        #version 330
        out vec4 finalColor;
        void main()
        {
            finalColor = vec4(0.2, 0.1, 0.3, 0.5);
        }
        """;

    private readonly RenderTexture2D _layer;
    private readonly Shader _fetch = Raylib.LoadShaderFromMemory(null, OverlayLayer.LaySource);
    private readonly Shader _flat = Raylib.LoadShaderFromMemory(null, FlatSource);
    private readonly (string Name, Action Pass)[] _kinds;

    private PixelCosts(int width, int height)
    {
        _layer = Raylib.LoadRenderTexture(width, height);
        Raylib.BeginTextureMode(_layer);
        Raylib.ClearBackground(new Raylib_cs.Color(40, 20, 60, 128));
        Raylib.EndTextureMode();
        _kinds =
        [
            ("the picture alone", () => { }),
            ("texture, library shader, blended", () => Quad(null, blend: true)),
            ("texture, library shader", () => Quad(null, blend: false)),
            ("texel under the pixel, blended", () => Quad(_fetch, blend: true)),
            ("flat colour, blended", () => Quad(_flat, blend: true)),
        ];
    }

    /// <summary>Measures every kind for the given frames each and prints its CPU ms a frame, over the picture alone.</summary>
    public static void Run(WindowCase benchCase, RunSettings settings, TextWriter output)
    {
        var picture = BareRun.Pose(benchCase, settings);
        using (var costs = new PixelCosts(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()))
            costs.Measure(picture, settings.Frames, output);
        Raylib.CloseWindow();
    }

    public void Dispose()
    {
        Raylib.UnloadShader(_flat);
        Raylib.UnloadShader(_fetch);
        Raylib.UnloadRenderTexture(_layer);
    }

    private void Measure(BarePicture picture, int frames, TextWriter output)
    {
        var cpu = new double[_kinds.Length];
        int turns = (frames + FramesATurn - 1) / FramesATurn * _kinds.Length;
        using var process = Process.GetCurrentProcess();
        for (int turn = 0; turn < turns; turn++)
        {
            int kind = turn % _kinds.Length;
            process.Refresh();
            var start = process.TotalProcessorTime;
            for (int i = 0; i < FramesATurn; i++)
                picture.Draw(_kinds[kind].Pass);
            process.Refresh();
            cpu[kind] += (process.TotalProcessorTime - start).TotalMilliseconds;
        }
        double each = turns / _kinds.Length * FramesATurn;
        output.WriteLine($"{"kind",-34} {"cpu ms",7} {"more",7}");
        for (int kind = 0; kind < _kinds.Length; kind++)
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{_kinds[kind].Name,-34} {cpu[kind] / each,7:F2} {(cpu[kind] - cpu[0]) / each,7:F2}"));
    }

    private void Quad(Shader? shader, bool blend)
    {
        float w = _layer.Texture.Width, h = _layer.Texture.Height;
        if (shader is { } custom)
            Raylib.BeginShaderMode(custom);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        if (!blend)
            Rlgl.DisableColorBlend();
        Rlgl.SetTexture(_layer.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Corner(0f, 0f, w, h);
        Corner(0f, h, w, h);
        Corner(w, h, w, h);
        Corner(w, 0f, w, h);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Raylib.EndBlendMode();
        if (shader is not null)
            Raylib.EndShaderMode();
    }

    private static void Corner(float x, float y, float w, float h)
    {
        Rlgl.TexCoord2f(x / w, 1f - y / h);
        Rlgl.Vertex2f(x, y);
    }
}
