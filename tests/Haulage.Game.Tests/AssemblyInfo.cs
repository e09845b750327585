// Worlds are per thread, but some engine services (the log) are process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
