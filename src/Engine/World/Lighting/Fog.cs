namespace Zolt.Engine;

/// <summary>Linear fog runs from <paramref name="Start"/> to <paramref name="End"/>; the other modes use the density.</summary>
public readonly record struct Fog(
    bool Enabled, Color Color, FogMode Mode = FogMode.Linear, float Start = 0, float End = 300, float Density = 0);
