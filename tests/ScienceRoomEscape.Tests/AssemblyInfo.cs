// The game keeps its coordination in statics (as the runtime's behaviours do), so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
