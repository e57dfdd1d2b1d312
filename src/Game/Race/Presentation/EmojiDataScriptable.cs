/*
 * Carries one EmojiData as a BaseScriptable, which cannot be constructed without it.
 */
namespace Zolt.Game;

/// <summary>An authored emoji.</summary>
public sealed class EmojiDataScriptable : BaseScriptable
{
    public required EmojiData Data { get; init; }
}
