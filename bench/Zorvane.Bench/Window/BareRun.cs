using System.Numerics;
using Raylib_cs;
using Zorvane.Desktop.Rendering;
using Zorvane.Platform.Core;

namespace Zorvane.Bench.Window;

/// <summary>
/// The floor a case is held to: a bare window drawing the case's meshes with the game's shaders, posed as the
/// case stands after its warm-up, with no engine, no game and no overlay. Opaque meshes go nearest first, then
/// the sky, then see-through ones farthest first, as the game draws them.
/// </summary>
internal static unsafe class BareRun
{
    public static CaseResult Run(WindowCase benchCase, RunSettings settings)
    {
        var picture = Pose(benchCase, settings);
        var meter = new FrameMeter(settings.Frames);
        meter.Start();
        while (!meter.Full)
        {
            picture.Draw();
            meter.Tick();
        }
        var timed = meter.Stop();
        var counters = new GlCounters();
        counters.Begin();
        for (int i = 0; i < settings.CountedFrames; i++)
            picture.Draw();
        var counts = counters.End();
        if (settings.ScreenshotPath is { } path)
        {
            var image = Raylib.LoadImageFromScreen();
            Raylib.ExportImage(image, path);
            Raylib.UnloadImage(image);
        }
        var result = Results.From(benchCase, "bare", timed, picture.DrawCalls, counts, settings.CountedFrames);
        Raylib.CloseWindow();
        return result;
    }

    /// <summary>
    /// Where the case's pixels go, mesh by mesh: for one frame of the bare picture, each draw's fragments shaded and
    /// samples that passed the depth test, in screens of pixels, most first. The shaders are cheap per pixel, so a
    /// hidden surface costs nearly what a visible one does: a mesh that shades much and passes little is one to trim.
    /// </summary>
    public static void Probe(WindowCase benchCase, RunSettings settings, TextWriter output)
    {
        var picture = Pose(benchCase, settings);
        picture.Draw();
        var shares = picture.Probe(new GlCounters());
        double screen = Raylib.GetScreenWidth() * (double)Raylib.GetScreenHeight();
        output.WriteLine($"{"mesh",-32} {"shaded",7} {"passed",7}");
        foreach (var (name, fragments, passed) in shares.OrderByDescending(s => s.Fragments))
            output.WriteLine($"{name,-32} {fragments / screen,7:F3} {passed / screen,7:F3}");
        output.WriteLine($"{"all",-32} {shares.Sum(s => (double)s.Fragments) / screen,7:F3} {shares.Sum(s => (double)s.Passed) / screen,7:F3}");
        Raylib.CloseWindow();
    }

    /// <summary>Opens the window, plays the case in as the game would and poses its meshes as they stand.</summary>
    private static BarePicture Pose(WindowCase benchCase, RunSettings settings)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(1280, 720, "Zorvane bare bench");
        var bench = new BenchWorld(benchCase);
        bench.World.Step();
        bench.StartBout();
        for (int i = 0; i < settings.WarmFrames; i++)
        {
            bench.Press(bench.World.FrameTime);
            bench.World.Step();
        }
        var scene = bench.World.Engine.Scene!;
        var view = CameraView.From(FirstBrain(scene), new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        return new BarePicture(scene, view);
    }

    private static Zorvane.Platform.Cameras.CameraPose FirstBrain(Scene scene)
    {
        foreach (var brain in scene.Brains)
            if (brain.IsActiveAndEnabled)
                return brain.Output;
        return CameraView.Fallback;
    }
}
