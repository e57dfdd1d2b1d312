namespace Tolvenak.Common.Runtime;

/// <summary>Amounts by currency type, in the order the server wrote them. The first is the one shown.</summary>
public class Cost : Dictionary<string, int>
{
    public string PrimaryCurrencyType => Keys.FirstOrDefault("");

    public int PrimaryCurrencyAmount => Values.FirstOrDefault();
}
