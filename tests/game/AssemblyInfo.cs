// One engine runs per process, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
