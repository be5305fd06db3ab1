// The game keeps state in statics; tests must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
