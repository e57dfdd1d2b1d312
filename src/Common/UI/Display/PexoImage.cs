namespace Tolvenak.Common.Runtime;

/// <summary>The image widget of every panel.</summary>
public class PexoImage(Sprite? sprite = null) : Image(sprite);
