namespace Zolt.Game;

/// <summary>The scene behind a challenge's results.</summary>
public sealed class Panel_ChallengeResultMeshes() : Panel_PlacingMeshes(new Backdrop(Tone.Purple));
