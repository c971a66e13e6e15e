using System.Numerics;
using Raylib_cs;
using Zorvane.Desktop.Rendering;
using Zorvane.Platform.Core;
using Zorvane.Platform.Maths;

namespace Zorvane.Bench.Window;

/// <summary>
/// The floor a case is held to: a bare window drawing the case's meshes with the game's shaders, posed as the
/// case stands after its warm-up and seen from the cameras the bout then goes through, with no engine, no game and
/// no overlay. Opaque meshes go nearest first, then the sky, then see-through ones farthest first, as the game
/// draws them.
/// </summary>
internal static unsafe class BareRun
{
    public static CaseResult Run(WindowCase benchCase, RunSettings settings)
    {
        var (picture, bench) = Played(benchCase, settings);
        var cameras = CamerasAhead(bench, settings.Frames + settings.CountedFrames);
        var meter = new FrameMeter(settings.Frames);
        meter.Start();
        for (int frame = 0; !meter.Full; frame++)
        {
            picture.Aim(cameras[frame % cameras.Length]);
            picture.Draw();
            meter.Tick();
        }
        var timed = meter.Stop();
        var counters = new GlCounters();
        counters.Begin();
        for (int i = 0; i < settings.CountedFrames; i++)
        {
            picture.Aim(cameras[(settings.Frames + i) % cameras.Length]);
            picture.Draw();
        }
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
        var faults = picture.CoveredButBare();
        output.WriteLine($"pixels counted covered that no opaque mesh drew: {faults.Count}{string.Concat(faults.Take(8).Select(f => $" ({f.X}, {f.Y})"))}");
        Raylib.CloseWindow();
    }

    /// <summary>
    /// Checks where the sky is left out, from many cameras: half from where the game's cameras stand (in front of the
    /// fight floor, looking in), half from anywhere at all (inside the stands, under the ground, looking any way). For
    /// each, the pixels counted covered that the opaque meshes leave bare; any is a fault. Prints each camera with a
    /// fault and the totals; false if there was a fault.
    /// </summary>
    public static bool SkyCheck(WindowCase benchCase, RunSettings settings, TextWriter output)
    {
        var picture = Pose(benchCase, settings);
        var random = new Random(benchCase.Name.Length * 7919 + settings.Frames);
        var screen = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        int faulty = 0;
        double share = 0.0;
        for (int i = 0; i < settings.Frames; i++)
        {
            var pose = i % 2 == 0 ? GameLike(random) : Anywhere(random);
            picture.Aim(CameraView.From(pose, screen));
            var faults = picture.CoveredButBare();
            share += picture.SkyShare;
            if (faults.Count == 0)
                continue;
            faulty++;
            output.WriteLine($"camera {pose}: {faults.Count} pixels counted covered that no opaque mesh drew, first at {faults[0]}");
        }
        output.WriteLine($"{benchCase.Name}: {settings.Frames} cameras, {faulty} with a fault; the sky drawn over {share / settings.Frames:P1} of the window on average");
        Raylib.CloseWindow();
        return faulty == 0;
    }

    private static Zorvane.Platform.Cameras.CameraPose GameLike(Random random) => Looking(
        new Vector3(Between(random, -9f, 9f), Between(random, 0.3f, 7f), Between(random, 4f, 16f)),
        new Vector3(Between(random, -4f, 4f), Between(random, 0f, 3f), Between(random, -3f, 2f)), Between(random, 25f, 75f));

    private static Zorvane.Platform.Cameras.CameraPose Anywhere(Random random) => Looking(
        new Vector3(Between(random, -25f, 25f), Between(random, -2f, 12f), Between(random, -25f, 25f)),
        new Vector3(Between(random, -25f, 25f), Between(random, -2f, 12f), Between(random, -25f, 25f)), Between(random, 10f, 100f));

    private static Zorvane.Platform.Cameras.CameraPose Looking(Vector3 from, Vector3 at, float fieldOfView) =>
        new(from, Mathx.LookRotation(at - from, Vector3.UnitY), fieldOfView);

    private static float Between(Random random, float from, float to) => from + (float)random.NextDouble() * (to - from);

    /// <summary>Opens the window, plays the case in as the game would and poses its meshes as they stand.</summary>
    internal static BarePicture Pose(WindowCase benchCase, RunSettings settings) => Played(benchCase, settings).Picture;

    /// <summary>
    /// The cameras the case goes through as it plays on from here, a frame at the game's own step: the game's camera
    /// follows the fighters about, and one frame seen from where the warm-up ended may show much more or less than
    /// the game draws on average (a tenth of the window more or less of stands).
    /// </summary>
    private static CameraView[] CamerasAhead(BenchWorld bench, int frames)
    {
        var scene = bench.World.Engine.Scene!;
        var screen = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var cameras = new CameraView[Math.Max(frames, 1)];
        for (int i = 0; i < cameras.Length; i++)
        {
            bench.Press(bench.World.FrameTime);
            bench.World.Step();
            cameras[i] = CameraView.From(FirstBrain(scene), screen);
        }
        return cameras;
    }

    private static (BarePicture Picture, BenchWorld Bench) Played(WindowCase benchCase, RunSettings settings)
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
        return (new BarePicture(scene, view), bench);
    }

    private static Zorvane.Platform.Cameras.CameraPose FirstBrain(Scene scene)
    {
        foreach (var brain in scene.Brains)
            if (brain.IsActiveAndEnabled)
                return brain.Output;
        return CameraView.Fallback;
    }
}
