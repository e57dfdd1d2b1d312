namespace Zolt.Content;

/// <summary>The mouths that a face has; one shows at a time.</summary>
internal enum Mouth
{
    Smile,
    Cheer,
    Smirk,
    Grit,
    Frown,
    Oh,
}
