using Xunit.Sdk;
using Xunit.v3;

// There is one current world at a time.
[assembly: Parallelization(Mode = ParallelMode.None)]
