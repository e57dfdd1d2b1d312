namespace Tolvenak.Common.Runtime;

/// <summary>Inside a parent that fills the screen, covers the part that is clear of notches and rounded corners.</summary>
public sealed class SafeAreaContainer : Widget
{
    protected override void OnEnabled() => (AnchorMin, AnchorMax) = (Screen.SafeArea.Min, Screen.SafeArea.Max);
}
