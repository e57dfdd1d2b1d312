namespace Zolt.Pilot;

/// <summary>The seed under which a test failed.</summary>
internal sealed class SeedReport(int seed) : Exception($"The rules ran on seed {seed}: ZOLT_SEED={seed} plays the test again on it.");
