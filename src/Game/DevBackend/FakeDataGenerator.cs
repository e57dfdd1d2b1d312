/*
 * Builds a race field from the player's own data and random picks. GenerateRaceParticipants makes
 * the player's entry first, adds count - 1 rivals through Create, and then swaps the player into
 * the middle of the array. The player's data must have been fetched before, since the name, the
 * skin and the rivals' gear are read from it.
 */
namespace Zolt.Game;

/// <summary>Makes a field of runners on the device, for the developers' benchmark.</summary>
public static class FakeDataGenerator
{
    private const string TransitionEffect = "smoke_screen";
    private const int LowestStat = 2;
    private const int HighestStat = 9;

    private static readonly string[] s_DisplayNamePool =
    [
        "Amanda", "Andrew", "Anna", "Anthony", "Benjamin", "Brenda", "Brian", "Carol", "Charles", "Christopher", "Daniel",
        "David", "Deborah", "Donald", "Dorothy", "Elizabeth", "Emily", "Emma", "Eric", "Ethan", "Frank", "George", "Hannah",
        "Harold", "Heather", "Henry", "Jack", "Jacob", "James", "Jason", "Jennifer", "Jessica", "John", "Joseph", "Joshua",
        "Julia", "Justin", "Karen", "Katherine", "Kimberly", "Larry", "Laura", "Linda", "Lisa", "Madison", "Margaret", "Maria",
        "Mark", "Mary", "Matthew", "Melissa", "Michael", "Michelle", "Nancy", "Nicholas", "Patricia", "Paul", "Peter", "Rachel",
        "Richard", "Robert", "Ronald", "Ruth", "Samantha", "Sandra", "Sarah", "Scott", "Sharon", "Stephanie", "Steven", "Susan",
        "Thomas", "Timothy", "Virginia", "William", "Zachary", "Zoe",
    ];

    /// <summary>The player is in the middle of the list, but keeps lane 0.</summary>
    public static Participant[] GenerateRaceParticipants(Gear myGear, int count)
    {
        // The player takes one place, so one is the least: with count 1 there are no rivals, and
        // the swap exchanges index 0 with itself.
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 1);
        var player = GameServices.GameBackend.PlayerData();
        var character = player.MainlineCharacter;
        // Lanes are given before the swap, so index and lane part ways: with count 5 the player
        // ends at index 2 in lane 0, and the rival of lane 2 at index 0.
        Participant[] field =
        [
            Create(player.Name, myGear, myGear.Level, character.SkinID, lane: 0),
            .. Enumerable.Range(1, count - 1).Select(lane =>
                Create(Dice.Pick(s_DisplayNamePool), Dice.Pick(character.Gear()), 1, Dice.Pick(ResourceLibrary.GetSkins()).Id, lane)),
        ];
        (field[0], field[count / 2]) = (field[count / 2], field[0]);
        return field;
    }

    private static Participant Create(string name, Gear gear, int gearLevel, string skinId, int lane)
    {
        // Each stat is rolled afresh for the player too, so the character's real stats play no
        // part in the race.
        var stats = new CharacterStats().SetAttributes(Stats.AllStats.ToDictionary(stat => stat, _ => Dice.Range(LowestStat, HighestStat + 1)));
        return new Participant(name, name, stats, gear.Definition?.UniqueName, gearLevel, skinId, TransitionEffect, lane);
    }
}
