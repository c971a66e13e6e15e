using Zorvane.Bench;

// Headless budgets: per-frame work during a bout, allocation per frame, and the reload for the next level.
return BenchRunner.Run(args);
