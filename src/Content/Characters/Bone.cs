namespace Zolt.Content;

/// <summary>The names of a character's nodes that clips move, gear is fixed to, or gear hides.</summary>
internal static class Bone
{
    public const string Shadow = "Shadow";
    public const string Root = "Root";
    public const string Hips = "Hips";
    public const string Torso = "Torso";
    public const string Body = "Body";
    public const string Back = "Back";
    public const string BackPiece = "BackPiece";
    public const string Tail = "Tail";
    public const string Pupils = "Pupils";

    /// <summary>Hands are turned by clips, for what they hold; the wrists in them follow the arms, for what they wear.</summary>
    public static readonly Pair Hand = new("HandL", "HandR");
    public static readonly Pair Wrist = new("WristL", "WristR");
    public static readonly Pair Glove = new("GloveL", "GloveR");
    public static readonly Pair Foot = new("FootL", "FootR");
    public static readonly Pair Shoe = new("ShoeL", "ShoeR");

    public static string Of(Eyes eyes) => $"Eyes{eyes}";

    public static string Of(Mouth mouth) => $"Mouth{mouth}";

    public sealed record Pair(string Left, string Right)
    {
        /// <summary>The character's right is +x.</summary>
        public string On(int side) => side < 0 ? Left : Right;
    }
}
