using Xunit.Sdk;
using Xunit.v3;

// Every game has its own engine and data folder, so the long scenarios of one class can run side by side.
[assembly: Parallelization(Mode = ParallelMode.All)]
