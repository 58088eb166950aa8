// A run of the application owns the engine's static state, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
