/*
 * Builds the table of steps that the manager's parameterless constructor indexes by id. Step uses
 * one key as both id and completion key, so completing a step is what meets the requirement of the
 * step that names it in "after". The requirements run in one line from the first race to the
 * training; the character selection stands outside that line. The page methods supply texts as
 * string dictionaries, whose "type" decides in State_TutorialInfoDump which cell is built and
 * which other keys are read.
 */
namespace Zolt.Game;

public partial class OnboardingManager
{
    /// <summary>
    /// Each key must be different, because the constructor's ToDictionary throws on a repeated one.
    /// </summary>
    private static OnboardingData[] MainSteps() =>
    [
        Step(MainStepCharacterSelect, "irvozolt://character_select").SetExtraValues(new()
        {
            ["c_1"] = "classic_ovri",
            ["c_2"] = "classic_toro",
            ["c_1_1"] = "classic_ovri",
            ["c_1_2"] = "red_ovri",
            ["c_1_3"] = "aqua_ovri",
            ["c_2_1"] = "classic_toro",
            ["c_2_2"] = "blue_toro",
            ["c_2_3"] = "yellow_toro",
        }),
        Step(MainStepFirstRace, "irvozolt://race?cup=tutorial_cup&level=0"),
        Step(MainStepVictoryPoint, after: MainStepFirstRace).SetInfoData(VictoryPointPages()),
        Step(MainStepMap, after: MainStepVictoryPoint).SetInfoData(MapPages()),
        Step(MainStepSecondRace, after: MainStepMap),
        Step(MainStepTraining, "irvozolt://main_menu", after: MainStepSecondRace).SetInfoData(TrainingPages()),
    ];

    private static OnboardingData.InfoData VictoryPointPages() => new("Congratulations!",
    [
        ImagePage(
            "You just won your first Race!",
            "tutorial_positions",
            "You will earn <color=yellow>Victory Points</color> if you finish in a podium position in a Race"),
        ImagePage(
            "Victory Points represent your progress in the Game",
            "tutorial_points",
            "Get as many as you can to move up the <color=yellow>Leagues</color>, earn new <color=yellow>Rewards</color> " +
            "and unlock new <color=yellow>Features</color>!"),
    ]);

    /// <summary>
    /// The order of this list is the order in which the cells are added and slide in.
    /// </summary>
    private static OnboardingData.InfoData MapPages() => new("Race Map Tutorial",
    [
        ImagePage(
            "This is the Race preview\nRaces are made up of different Sections",
            "MapPreview",
            "Each Section uses a different Stat, choose Gear that matches best"),
        StatPage("Run Section", "run", "Uses Running Stat, choose Running Gear"),
        StatPage("Smash Section", "smash", "Uses Smashing Stat, choose Smashing Gear"),
        StatPage("Climb Section", "climb", "Uses Climbing Stat, choose Climbing Gear"),
        StatPage("Fly Section", "fly", "Uses Flying Stat, choose Flying Gear"),
    ]);

    private static OnboardingData.InfoData TrainingPages() => new("Training Tutorial",
    [
        ImagePage(
            "These are your <color=yellow>Hero's Stats</color>",
            "tutorial_stats",
            "By increasing these Stats, you can make your Hero faster and more competitive in Races"),
        ImagePage(
            "To increase your Hero's Stats you will need to <color=yellow>Train</color>\n" +
            "You will earn <color=yellow>Training Tokens</color> for winning Races",
            "tutorial_training",
            "Start a <color=yellow>Training Session</color> and come back when it finishes to get your Stat improvements"),
    ]);

    /// <summary>
    /// Without "after" the requirement list is null, which MeetsRequirements counts as met. With
    /// after: MainStepFirstRace, Get holds the step back until that key is complete.
    /// </summary>
    private static OnboardingData Step(string key, string deeplink = "", string? after = null) =>
        new OnboardingData(key, deeplink, after == null ? null : [after]).SetCompletionKey(key);

    /// <summary>
    /// These keys must match the ones that State_TutorialInfoDump.SpawnImage reads. It puts
    /// "Sprite/" before the picture's name, so "tutorial_points" is loaded as
    /// "Sprite/tutorial_points".
    /// </summary>
    private static Dictionary<string, string> ImagePage(string top, string picture, string bottom) =>
        new() { ["type"] = "Image", ["top_text"] = top, ["image_path"] = picture, ["bottom_text"] = bottom };

    /// <summary>
    /// SpawnStat reads these keys, and hands "stat" to the cell unchanged.
    /// </summary>
    private static Dictionary<string, string> StatPage(string title, string stat, string body) =>
        new() { ["type"] = "Stat", ["title"] = title, ["stat"] = stat, ["body"] = body };
}
