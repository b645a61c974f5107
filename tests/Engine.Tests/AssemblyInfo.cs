// There is one current stage per process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
