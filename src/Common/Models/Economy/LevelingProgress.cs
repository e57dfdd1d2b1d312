namespace Tolvenak.Common.Runtime;

/// <summary>A level, the experience earned within it and the experience it takes in all (0 past the last threshold).</summary>
public readonly record struct LevelingProgress(int Level, int CurrentXpforLevel, int TotalXpForLevel);
