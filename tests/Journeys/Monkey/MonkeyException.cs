namespace Zolt.Journeys;

/// <summary>A fault that the monkey found, with the seed and the inputs that led to it.</summary>
public sealed class MonkeyException(string message, Exception inner) : Exception($"{message}\n{inner.Message}", inner);
