using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>One piece of track: its slice of scenery, terrain type, size, joints and obstacle settings.</summary>
[Newtonsoft.Json.JsonConverter(typeof(JsonConverter))]
public sealed partial class ChunkData
{
    /// <summary>How far a swim path lies below the chunk's floor.</summary>
    public const float WaterDip = -0.15f;

    public static readonly IReadOnlyList<string> RunCameraExceptions = ["End", "Start", "Fly", "Climb"];

    public ChunkData()
    {
    }

    /// <summary>The id is not kept: a slice knows its own name.</summary>
    public ChunkData(
        string sliceId, string themeType, SliceScriptable? slice, int depth, int height, bool isHorizontal, bool hasFront, bool hasBack)
    {
        ThemeType = themeType;
        Slice = slice;
        Depth = depth;
        Height = height;
        IsHorizontal = isHorizontal;
        HasFrontCap = hasFront;
        HasBackCap = hasBack;
    }

    public SliceScriptable? Slice { get; set; }

    /// <summary>The terrain: "Start", "End", "Run", "Climb", "Fly", "Smash" or "Swim".</summary>
    public string ThemeType { get; set; } = "";

    /// <summary>The number of middle rows along the track.</summary>
    public int Depth { get; set; }

    /// <summary>The number of layers between the top and the bottom one.</summary>
    public int Height { get; set; }

    /// <summary>False for a chunk that rises, whose length is measured along y.</summary>
    public bool IsHorizontal { get; set; } = true;

    public bool ApplyRotation { get; set; }

    public bool HasFrontCap { get; set; } = true;

    public bool HasBackCap { get; set; } = true;

    /// <summary>Authored lane nodes that replace the generated ones.</summary>
    public List<PathNode>? CustomPath { get; set; }

    /// <summary>From the chunk's far end to where the next chunk attaches.</summary>
    public Vector3 ConnectorOffset { get; set; }

    /// <summary>From the previous chunk's connector to this chunk's origin.</summary>
    public Vector3 SpawnOffset { get; set; }

    /// <summary>The theme's obstacle set; empty for no obstacles.</summary>
    public string PathObjectKey { get; set; } = "";

    public float PathObjectStartOffset { get; set; }

    /// <summary>The smallest and largest gap between two obstacles.</summary>
    public Vector2 PathObjectGap { get; set; }

    public float PathObjectBonusBoundSize { get; set; }

    public void SetTheme(string themeType) => ThemeType = themeType;

    /// <summary>Gives the chunk a slice unless it has one.</summary>
    public void SetSlice(SliceScriptable? slice) => Slice ??= slice;

    /// <summary>Where the next chunk attaches, given the height and the far face of this chunk's geometry.</summary>
    public Vector3 GetConnectorPosition(float height, float farEnd) =>
        ConnectorOffset + new Vector3(0, IsHorizontal ? 0 : height, farEnd);
}
