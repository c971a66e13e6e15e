using Zorvane.Bench;
using Zorvane.Bench.Sound;
using Zorvane.Bench.Window;

// Headless budgets: per-frame work during a bout, allocation per frame, and the reload for the next level;
// "script" measures the script runner alone; "window" plays cases uncapped in a window (needs an X display).
return args switch
{
    ["script"] => ScriptRunnerBench.Run(),
    ["window", .. var rest] => WindowBench.Run(rest),
    ["sound", .. var rest] => SoundBench.Run(rest),
    _ => BenchRunner.Run(args),
};
