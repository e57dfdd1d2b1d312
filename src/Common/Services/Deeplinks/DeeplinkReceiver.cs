namespace Tolvenak.Common.Runtime;

/// <summary>A state that acts on the current deep link when it is at the bottom of the root stack.</summary>
public interface DeeplinkReceiver
{
    /// <summary>True when a step of the link was taken.</summary>
    bool HandleDeeplink();
}
