namespace Tolvenak.Common.Runtime;

/// <summary>A claim on a loaded asset, to be given back to the asset manager.</summary>
public sealed class AssetHandle
{
    internal AssetHandle(object asset) => Asset = asset;

    /// <summary>Null once the handle is released.</summary>
    public object? Asset { get; internal set; }
}
