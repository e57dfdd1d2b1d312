namespace Zolt.Pilot;

/// <summary>A cup of three levels with rewards at three and six stars. The backend serves no cups of its own.</summary>
public static class SampleCup
{
    public static CupDefinition Create() => GameJson.Read<CupDefinition>("""
        {
            "id": "sample", "level_count": 3,
            "rewards": [
                { "reward": { "type": "currency", "id": "coin", "amount": 100 }, "requirements": { "cup_stars": 3 } },
                { "reward": { "type": "currency", "id": "gem", "amount": 20 }, "requirements": { "cup_stars": 6 } }
            ]
        }
        """);
}
