// SHELL
namespace Zolt.Game;

public sealed class State_MainMenu : State
{
    protected override void OnDispose(bool fromFinalise) { }
}

public sealed class Panel_UISandbox : Panel
{
    public Action? OnBackPressed { get; set; }
}

public sealed class PipTracker
{
    public void LoadData() { }
    public void AddOwnedGear(string id) { }
}

public sealed class OnboardingManager
{
    public const string MainStepCharacterSelect = "ftue_ms_character_select";
    public const string MainStepFirstRace = "ftue_ms_first_race";
    /// <summary>
    /// Gives null whatever the keys, so a caller must cope with having no data.
    /// </summary>
    public OnboardingData? Get(List<string> keys) => null;
    /// <summary>
    /// Record equality compares ExtraValues by reference, so two records with the same entries in
    /// separate dictionaries are not equal.
    /// </summary>
    public sealed record OnboardingData(string Id, string Deeplink, Dictionary<string, string> ExtraValues);
}

public static class OnboardingHelpers
{
    public static void EnterRaceImmediately(DeeplinkManager.LinkStep data) { }
}
