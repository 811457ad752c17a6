// The game's hubs and services are static, so a process holds one run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
