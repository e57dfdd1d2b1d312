namespace Zolt.Engine;

/// <summary>
/// The causes of a failed write that the player can mend and should be told of, in place of a vague apology: a
/// device with no space left, or one that cannot be written.
/// </summary>
public static class DiskTrouble
{
    // Error numbers as .NET reports them: errno on Unix, the Win32 error in an HRESULT on Windows.
    private const int NoSpace = 28;
    private const int QuotaExceeded = 122;
    private const int ReadOnlyFileSystem = 30;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtected = unchecked((int)0x80070013);

    public const string NoSpaceLeft = "the device has no space left";
    public const string ReadOnly = "the device cannot be written to";

    /// <summary>
    /// <see cref="NoSpaceLeft"/> or <see cref="ReadOnly"/> when that is the cause of the failure or of what it wraps,
    /// as a failed task or a script's error does; otherwise null.
    /// </summary>
    public static string? Explain(Exception? failure)
    {
        for (var cause = failure; cause != null; cause = cause.InnerException)
        {
            if (ExplainOne(cause) is { } trouble)
            {
                return trouble;
            }
        }

        return null;
    }

    private static string? ExplainOne(Exception failure) => failure switch
    {
        IOException { HResult: NoSpace or QuotaExceeded or WindowsDiskFull or WindowsHandleDiskFull } => NoSpaceLeft,
        IOException { HResult: ReadOnlyFileSystem or WindowsWriteProtected } => ReadOnly,
        _ => null,
    };
}
