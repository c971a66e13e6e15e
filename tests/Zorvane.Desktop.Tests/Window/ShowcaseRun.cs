using Zorvane.Desktop.Tests.Hosting;

namespace Zorvane.Desktop.Tests.Window;

/// <summary>
/// The showcase drawn once in a real window of this process, at 1280×720, and its last frame read back. ALSA is
/// pointed at a null device, so the sound path runs for real (into nothing) even on a machine with no sound card.
/// </summary>
public sealed class ShowcaseRun : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly Lazy<(LaunchRun Run, Screenshot? Picture)> _result;

    public ShowcaseRun() => _result = new Lazy<(LaunchRun, Screenshot?)>(Draw);

    internal LaunchRun Run => _result.Value.Run;
    internal Screenshot Picture => _result.Value.Picture ?? throw new InvalidOperationException("no screenshot: " + Run.Error + Run.Output);
    internal string DataFolder => _temp["data"];

    public void Dispose() => _temp.Dispose();

    private (LaunchRun, Screenshot?) Draw()
    {
        string display = XServer.Display;
        Directory.CreateDirectory(_temp["config/alsa"]);
        File.WriteAllText(_temp["config/alsa/asoundrc"], "pcm.!default { type null }\n");
        NativeEnvironment.Set("XDG_CONFIG_HOME", _temp["config"]);
        string shot = _temp["showcase.png"];
        var run = LaunchRun.Of(["--frames", "20", "--screenshot", shot, "--data-dir", DataFolder], ShowcaseScene.Definition,
            new Dictionary<string, string?> { ["DISPLAY"] = display });
        return (run, File.Exists(shot) ? Screenshot.Load(shot) : null);
    }
}
