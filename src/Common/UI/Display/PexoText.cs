namespace Tolvenak.Common.Runtime;

/// <summary>The text widget of every panel.</summary>
public class PexoText(string text = "") : Label(text)
{
    public string LocalisationKey { get; init; } = "";

    public void SetGradient(TextGradient? gradient) => Gradient = gradient;
}
