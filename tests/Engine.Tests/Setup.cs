global using Vantoro.Engine;

// A process holds one world at a time.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]
