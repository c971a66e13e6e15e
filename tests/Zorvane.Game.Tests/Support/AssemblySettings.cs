using Xunit.Sdk;
using Xunit.v3;

// The game keeps static singletons and static events, as the game itself does; scenes are built one at a time.
[assembly: Parallelization(Mode = ParallelMode.None)]
