namespace Zolt.Engine;

/// <summary>What kind of device the game believes it runs on. The numbers are those that the game's tables use.</summary>
public enum RuntimePlatform
{
    Editor = 0,
    Desktop = 2,
    iOS = 8,
    Android = 11,
}
