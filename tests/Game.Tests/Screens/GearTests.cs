/*
 * Covers how gear is presented: the grouping on the selection screen and the rows of the info
 * panel. Both tests turn the result into short strings, so that order, numbers and wording are
 * compared together.
 */
namespace Zolt.Game.Tests;

public sealed class GearTests
{
    [Fact]
    public void GearIsGroupedByTheTerrainWithTheMostTrackThenByRarityLevelAndName()
    {
        Gear[] owned =
        [
            Owned("mallet", "smash"), Owned("picks", "climb"), Owned("wings", "fly"), Owned("boots_b", "run"), Owned("boots_a", "run"),
            Owned("worn", "run", level: 4), Owned("skates", "run", eRarity.Epic),
        ];
        ChunkData[] track =
        [
            new() { ThemeType = "Start", Depth = 2 },
            new() { ThemeType = "Fly", Depth = 99, ConnectorOffset = new(0, 6, 8.5f) },
            new() { ThemeType = "Run", Depth = 10 },
            new() { ThemeType = "Climb", Depth = 5 },
            new() { ThemeType = "Run", Depth = 10 },
        ];

        var groups = State_GearSelection.GroupByTerrain(owned, track);

        // Run adds up to 10 + 10 = 20. The flight counts as 5, not its Depth of 99, and ties with
        // the climb. The start's 2 remains as a group without gear, and the mallet gets -1 because
        // the track has no smash. Within run, rarity goes before level and level before name.
        Assert.Equal(
            ["20: skates worn boots_a boots_b", "5: picks", "5: wings", "2: ", "-1: mallet"],
            groups.Select(group => $"{group.Distance}: {string.Join(' ', group.Gear.Select(gear => gear.UniqueName))}"));
    }

    [Fact]
    public void TheRowsExplainAGearInOrderAndThoseOfTheLastGearDoNotLinger()
    {
        using var host = new HeadlessHost();
        var panel = new GearInfoPanel(rowHeight: 60, textSize: 30);
        // At level 3 the run boost is 12 + 2 × 0.05 = 12.10, shown as +1,210%, with +5% for the
        // next level. The modifiers are entered in another order than the rows, so insertion order
        // cannot pass.
        var busy = new GearDefinition
        {
            PrimaryStat = "run",
            Uses = new() { Count = 2 },
            Unlock = new() { Distance = 3 },
            StatsModifiers =
            {
                ["climb"] = new() { SpeedBoostPercentage = -0.1f },
                ["run"] = new() { SpeedBoostPercentage = 12, PerLevelBoost = 0.05f, ActiveDistance = 9, Charge = new() { StepCount = 4 } },
                ["fly"] = new(),
            },
        };
        var plain = new GearDefinition { PrimaryStat = "fly", StatsModifiers = { ["fly"] = new() { PerLevelBoost = 0.1f } } };

        panel.Initialise(new Gear(busy, 3, 1), new RarityScriptable(), showNextLevel: true);
        Assert.Equal(["Run +1,210% +5%", "Fly +0%", "Climb -10%", "Uses 2", "Distance Long", "Unlock Small", "Charge 4"], Rows(panel));

        // The same panel is reused, so rows left from the first gear would show up here. Missing
        // uses and distance read Infinite.
        panel.Initialise(new Gear(plain, 2, 1), new RarityScriptable(), showNextLevel: false);
        Assert.Equal(["Fly +10%", "Uses Infinite", "Distance Infinite"], Rows(panel));
    }

    private static Gear Owned(string id, string stat, eRarity rarity = eRarity.Common, int level = 1) =>
        new(new GearDefinition { UniqueName = id, PrimaryStat = stat, Rarity = rarity }, level, 1);

    private static IEnumerable<string> Rows(GearInfoPanel panel) =>
        panel.Rows.FindAll<Cell_GearStat>().Select(row => string.Join(' ', row.FindAll<Label>().Select(label => label.Text)));
}
