namespace Zolt.Platform;

/// <summary>Stands in for the share sheet. The clipboard is the only place that it shares to.</summary>
public sealed class DesktopShareSheet : IShareSheet
{
    /// <summary>Answers every request without showing the sheet.</summary>
    public (ShareResult Result, string? Target)? Answer { get; set; }

    public Journal<ShareContent> Offered { get; } = new();

    public void Share(ShareContent content, Action<ShareResult, string?> onAnswered)
    {
        Offered.Add(content);
        if (Answer is var (result, target))
        {
            NextFrame.Run(() => onAnswered(result, target));
        }
        else
        {
            new ShareTargetSheet(content, onAnswered).Open();
        }
    }
}
