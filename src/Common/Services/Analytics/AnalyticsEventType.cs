namespace Tolvenak.Common.Runtime;

/// <summary>The analytics events that the library names itself.</summary>
public enum AnalyticsEventType
{
    Login = 0,
}
