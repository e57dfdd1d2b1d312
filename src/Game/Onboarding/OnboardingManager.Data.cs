namespace Zolt.Game;

public partial class OnboardingManager
{
    /// <summary>One step: what it needs, how it starts, what it shows and what follows it.</summary>
    public sealed class OnboardingData(string id, string deeplink = "", List<string>? requirements = null)
    {
        public enum eUIState
        {
            /// <summary>Shown and pressable.</summary>
            Active = 0,

            /// <summary>Shown, but not pressable.</summary>
            Inactive = 1,

            Off = 2,
        }

        public string Id => id;

        /// <summary>The link that starts the step. Empty when a screen shows the step itself.</summary>
        public string Deeplink => deeplink;

        /// <summary>For the screens, and the variables of the link.</summary>
        public Dictionary<string, string> ExtraValues { get; private set; } = new(4);

        /// <summary>The name of the widget that the hand points at.</summary>
        public string HighlightTarget { get; private set; } = "";

        /// <summary>The states forced on widgets, by their names.</summary>
        public Dictionary<string, eUIState> UIStates { get; private set; } = new(4);

        public string HelperText { get; private set; } = "";

        /// <summary>The step that follows this one's overlays.</summary>
        public string Chain { get; private set; } = "";

        /// <summary>The key to complete after the overlays, when no step is chained.</summary>
        public string CompletionKey { get; private set; } = "";

        public InfoData? Info { get; private set; }

        public OnboardingData SetExtraValues(Dictionary<string, string> values) => After(() => ExtraValues = values);

        public OnboardingData SetCompletionKey(string key) => After(() => CompletionKey = key);

        public OnboardingData SetInfoData(InfoData info) => After(() => Info = info);

        public OnboardingData SetHighlightTarget(string target) => After(() => HighlightTarget = target);

        public OnboardingData SetUIStates(Dictionary<string, eUIState> states) => After(() => UIStates = states);

        public OnboardingData SetHelperText(string text) => After(() => HelperText = text);

        public OnboardingData SetChain(string key) => After(() => Chain = key);

        public string GetString(string key) => ExtraValues.GetString(key);

        public int GetInt(string key) => ExtraValues.GetInt(key);

        public float GetFloat(string key) => ExtraValues.GetFloat(key);

        public bool MeetsRequirements(IReadOnlySet<string> completed) => requirements?.TrueForAll(completed.Contains) ?? true;

        private OnboardingData After(Action change)
        {
            change();
            return this;
        }

        /// <summary>Pages of information under a title. A page's "type" says which other keys it has.</summary>
        public sealed record InfoData(string Title, List<Dictionary<string, string>> Data);
    }
}
