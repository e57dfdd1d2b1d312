namespace Zolt.Game;

/// <summary>An event whose races end in a spin of the prize wheel.</summary>
public sealed class WheelEventDefinition : EventDefinition;
