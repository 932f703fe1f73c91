// The engine is one static world, so the tests of an assembly take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
