namespace Zolt.Platform;

/// <summary>The phone's share sheet.</summary>
public interface IShareSheet
{
    /// <summary>Answers with the outcome and, if the phone tells, the app that was shared to.</summary>
    void Share(ShareContent content, Action<ShareResult, string?> onAnswered);
}

/// <summary>What is shared.</summary>
public sealed record ShareContent(string Subject, string Text, string Url);

/// <summary>What the player did at the share sheet.</summary>
public enum ShareResult
{
    Unknown,
    Shared,
    NotShared,
}
