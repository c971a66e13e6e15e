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
        var picture = new BarePicture(scene, view);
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

    private static Zorvane.Platform.Cameras.CameraPose FirstBrain(Scene scene)
    {
        foreach (var brain in scene.Brains)
            if (brain.IsActiveAndEnabled)
                return brain.Output;
        return CameraView.Fallback;
    }
}
