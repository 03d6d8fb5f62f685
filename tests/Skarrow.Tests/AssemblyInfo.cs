using Xunit.Sdk;
using Xunit.v3;

// Every test has an app of its own, so even the cases of one theory can run side by side.
[assembly: Parallelization(Mode = ParallelMode.All)]
