namespace Zolt.Journeys;

/// <summary>
/// Plays the game at random, as a child handed the phone would, and checks after every input that it still holds
/// together: no unexpected error (the pilot fails on those), no negative balance, and a way back home from wherever
/// it has got to.
/// </summary>
public sealed partial class Monkey
{
    private const int TrailLength = 60;

    private readonly GamePilot m_Game;
    private readonly BackendFaults m_Faults;
    private readonly System.Random m_Random;
    private readonly Queue<string> m_Trail = [];
    private readonly (int Weight, Action Input)[] m_Inputs;

    public Monkey(GamePilot game, BackendFaults faults, int seed)
    {
        m_Game = game;
        m_Faults = faults;
        m_Random = new System.Random(seed);
        Seed = seed;
        m_Inputs =
        [
            (36, TapButton),
            (4, DoubleTap),
            (15, TapAnywhere),
            (8, Drag),
            (10, m_Game.Escape),
            (12, Wait),
            (3, SwitchAway),
            (3, SkipTime),
            (1, Restart),
            (3, ToggleFault),
        ];
    }

    public int Seed { get; }

    /// <summary>The inputs made so far, those of the way home included.</summary>
    public int Inputs { get; private set; }

    /// <summary>Makes that many inputs, looking for the way home every so often.</summary>
    public void Play(int inputs, int homeEvery = 200)
    {
        try
        {
            while (Inputs < inputs)
            {
                Make(Pick());
                if (Inputs % homeEvery == 0)
                {
                    FindWayHome();
                }
            }
        }
        catch (Exception failure) when (failure is not MonkeyException)
        {
            var failing = string.Join(", ", m_Faults.Failing);
            var logged = m_Game.Logged.Where(entry => entry.Level >= LogSeverity.Warning).TakeLast(TrailLength / 4);
            throw new MonkeyException(
                $"Seed {Seed}, input {Inputs}, backend failing [{failing}], after:\n  {string.Join("\n  ", m_Trail)}" +
                $"\nLast logged:\n  {string.Join("\n  ", logged)}",
                failure);
        }
    }

    private Action Pick()
    {
        var roll = m_Random.Next(m_Inputs.Sum(input => input.Weight));
        foreach (var (weight, input) in m_Inputs)
        {
            roll -= weight;
            if (roll < 0)
            {
                return input;
            }
        }

        return Wait;
    }

    private void Make(Action input)
    {
        Remember(input.Method.Name);
        input();
        Inputs++;
        CheckWallet();
    }

    private void Remember(string what)
    {
        m_Trail.Enqueue($"{m_Game.StatePath}: {what}");
        if (m_Trail.Count > TrailLength)
        {
            m_Trail.Dequeue();
        }
    }

    private void CheckWallet()
    {
        if (!m_Game.IsIn<State_MainMenu>())
        {
            return;
        }

        var player = GameServices.GameBackend.PlayerData();
        foreach (var currency in new[] { "coin", "gem", "energy" })
        {
            if (player.GetCurrency(currency) < 0)
            {
                throw m_Game.Failure($"The wallet holds {player.GetCurrency(currency)} {currency}.");
            }
        }
    }
}
