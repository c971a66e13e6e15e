// The game keeps static singletons and static events, as the game itself does; scenes are built one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
