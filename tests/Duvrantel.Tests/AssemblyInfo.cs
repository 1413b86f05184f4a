// The stage and the game are reached through statics: tests that run them go one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
