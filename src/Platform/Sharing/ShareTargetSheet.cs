/*
 * Shows the content to share and reports the player's choice through a callback. Cancel goes
 * through Dismiss and answers NotShared, while Copy fills the clipboard and answers Shared.
 */
using static Zolt.Platform.SystemStyle;

namespace Zolt.Platform;

/// <summary>Shows a message and offers to copy it.</summary>
public sealed class ShareTargetSheet : SystemSheet
{
    private readonly Action<ShareResult, string?> m_OnAnswered;

    internal ShareTargetSheet(ShareContent content, Action<ShareResult, string?> onAnswered) : base("Share")
    {
        m_OnAnswered = onAnswered;
        Body.With(
            Heading(content.Subject),
            Inset(Column(Text(content.Text, 36, Ink), Text(content.Url, 32, Accent))),
            Row(QuietButton("Cancel", Dismiss).Grow(), AccentButton("Copy", () => Copy(content)).Grow()));
    }

    protected override void Dismiss()
    {
        // Closes before answering, so the sheet does not depend on what the callback does.
        Destroy();
        m_OnAnswered(ShareResult.NotShared, null);
    }

    private void Copy(ShareContent content)
    {
        Device.Clipboard = $"{content.Text} {content.Url}";
        // Not Dismiss, which would also answer NotShared.
        Destroy();
        m_OnAnswered(ShareResult.Shared, "Clipboard");
    }
}
