using Zorvane.Bench;

// Headless budgets: per-frame work during a bout, allocation per frame, and the reload for the next level;
// "script" measures the script runner alone.
return args is ["script"] ? ScriptRunnerBench.Run() : BenchRunner.Run(args);
