namespace Zolt.Online;

/// <summary>Many accounts playing at once on one server, each on several devices, for a while.</summary>
public static class LoadRun
{
    /// <summary>The figures, and every way in which an account's final state disagrees with what it was told.</summary>
    /// <param name="seed">Chooses every device's moves: the same seed plays the same moves, whatever the order in which they land.</param>
    public static async Task<(LoadFigures Figures, List<string> Faults)> PlayAsync(
        Nakama.IClient client, int accounts, int devicesPerAccount, TimeSpan duration, int seed)
    {
        var figures = new LoadFigures();
        var players = await Task.WhenAll(Enumerable.Range(0, accounts).Select(_ => LoadAccount.OpenAsync(client, devicesPerAccount, figures)));
        try
        {
            var started = DateTime.UtcNow;
            await Task.WhenAll(players.Select((player, index) => player.PlayAsync(started + duration, seed + index * devicesPerAccount)));
            var faults = new List<string>();
            foreach (var player in players)
            {
                faults.AddRange(await player.CheckAsync(started));
            }

            if (players.Select(player => player.UserId).Distinct().Count() != accounts)
            {
                faults.Add("two accounts share a user");
            }

            return (figures, faults);
        }
        finally
        {
            foreach (var player in players)
            {
                await player.DisposeAsync();
            }
        }
    }
}
