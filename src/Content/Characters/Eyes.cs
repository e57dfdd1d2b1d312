namespace Zolt.Content;

/// <summary>The pairs of eyes that every face has; one shows at a time.</summary>
internal enum Eyes
{
    Open,
    Shut,
    Happy,
    Fierce,
    Sad,
}
