// There is one stage at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
