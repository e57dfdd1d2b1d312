namespace Zolt.Game;

/// <summary>The scene behind a ladder race's results.</summary>
public sealed class Panel_LadderResultMeshes() : Panel_PlacingMeshes(new Backdrop());
