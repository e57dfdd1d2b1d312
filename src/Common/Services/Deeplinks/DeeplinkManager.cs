namespace Tolvenak.Common.Runtime;

/// <summary>Parses a link into a queue of steps, one per screen level, which the screens then take in turn.</summary>
public sealed class DeeplinkManager : IGameService
{
    public const string DeeplinkKey = "irvozolt://";
    public const string EmptyKey = "";
    public const string SlashKey = "/";
    public const string QuestionKey = "?";
    public const string AmpersandKey = "&";
    public const string EqualsKey = "=";

    private Queue<LinkStep>? m_CurrentLink;

    public void Setup()
    {
    }

    public void Shutdown()
    {
    }

    /// <summary>
    /// Makes a link the current one; a text that is no link changes nothing. Of a variable given twice the later
    /// value wins, and <paramref name="extraVars"/> come last.
    /// </summary>
    public Queue<LinkStep>? ProcessLink(string? link, Dictionary<string, string>? extraVars = null)
    {
        if (link == null || !link.StartsWith(DeeplinkKey, StringComparison.Ordinal))
        {
            return null;
        }
        var pieces = Split(link.Replace(DeeplinkKey, EmptyKey), QuestionKey);
        var vars = ReadVariables(pieces.ElementAtOrDefault(1), extraVars);
        var steps = new Queue<LinkStep>(Split(pieces.FirstOrDefault(), SlashKey).Select(path => new LinkStep(path, vars)));
        m_CurrentLink = steps.Count > 0 ? steps : null;
        return m_CurrentLink;
    }

    public string? PeekNextStepPath() => m_CurrentLink?.Peek().Path;

    public bool IsNextStepValid(List<string> validSteps) => PeekNextStepPath() is { } path && validSteps.Contains(path);

    public LinkStep? GetNextStepIfValid(List<string> validSteps) => IsNextStepValid(validSteps) ? ConsumeNextStep() : null;

    public LinkStep? ConsumeNextStep()
    {
        var step = m_CurrentLink?.Dequeue();
        if (m_CurrentLink is { Count: 0 })
        {
            m_CurrentLink = null;
        }
        return step;
    }

    private static Dictionary<string, string>? ReadVariables(string? query, Dictionary<string, string>? extraVars)
    {
        var vars = new Dictionary<string, string>();
        foreach (var pair in Split(query, AmpersandKey))
        {
            if (Split(pair, EqualsKey) is [var name, var value, ..])
            {
                vars[name] = value;
            }
        }
        foreach (var (name, value) in extraVars ?? [])
        {
            vars[name] = value;
        }
        return vars.Count > 0 || extraVars != null ? vars : null;
    }

    private static string[] Split(string? text, string separator) =>
        text?.Split(separator, StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>One path segment, with the variables that all steps of its link share.</summary>
    public sealed class LinkStep(string path, Dictionary<string, string>? vars)
    {
        public string Path { get; } = path;

        public Dictionary<string, string>? Vars { get; } = vars;

        public string GetString(string key) => Vars.GetString(key);

        public int GetInt(string key) => Vars.GetInt(key);

        public float GetFloat(string key) => Vars.GetFloat(key);
    }
}
