/*
 * Tests the emojis of a race from two sides. The player's side drives a whole race: it taps a
 * button, picks the same emoji again through the race state, and counts the sent events. The bots'
 * side needs no race, since it ties an emoji AI to a bare runner, ticks it by hand and lists the
 * bubbles it asks for.
 */
using static Zolt.Game.RaceEmojiAIPersonality;

namespace Zolt.Journeys;

public sealed class RaceEmojiTests
{
    [Fact]
    public void ThePlayerSendsOneEmojiAtATime()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        // An emptied slot must get no button, so the set is changed before the race builds them.
        Mainline.Character.EmojiSet[1] = null;
        game.EnterRace();
        var race = game.WaitForStart();
        var buttons = game.All<Cell_EmojiButton>();
        Assert.Equal(Mainline.Character.EmojiSet.Count(emoji => emoji != null), buttons.Count);

        game.Tap("Emojis");
        game.Tap(buttons[0].Find<PexoButton>() ?? throw new InvalidOperationException());
        var emoji = Assert.IsType<EmojiDefinition>(buttons[0].EmojiData);
        // Picked again straight after the tap, the emoji must be dropped: the count stays at one
        // until two seconds have passed.
        race.PickEmoji(emoji);
        Assert.Equal(1, Sent());
        Assert.Contains(game.All<Overhead>(), overhead => overhead.Find(emoji.Id) != null);

        game.Run(2);
        race.PickEmoji(emoji);
        Assert.Equal(2, Sent());

        int Sent() => game.SentEvents().Count(sent => sent.StartsWith("button_race_emoji") && sent.Contains(buttons[0].Name));
    }

    [Fact]
    public void BotsAnswerByTheirPersonalities()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        var laugh = ResourceLibrary.GetEmoji("laughing_grin");

        Assert.Empty(Answers(Personality.Copycat, null));
        Assert.Equal(["laughing_grin"], Answers(Personality.Copycat, laugh));
        Assert.Matches("^(sad|angry)_", Assert.Single(Answers(Personality.SoreLoser, null)));
        Assert.Matches("^(snarky|laughing)_", Assert.Single(Answers(Personality.SoreWinner, null)));
        Assert.InRange(Answers(Personality.Spammer, null).Count, 2, 5);

        var responses = Enumerable.Range(0, 40).SelectMany(_ => Answers(Personality.Responder, laugh)).ToList();
        Assert.InRange(responses.Count, 1, 39);
        Assert.All(responses, id => Assert.StartsWith("sad_", id));
        Assert.Null(new RaceEmojiAIPersonality(Personality.Copycat).GetEmojiByReactToEmotion(EmojiData.EmojiEmotion.Sad));

        List<string> Answers(Personality personality, EmojiData? playersEmoji)
        {
            var sent = new List<Cell_Emoji>();
            var runner = Scene.Add(new AgentController(new Node(), () => new Node()));
            var bot = new RaceEmojiAI(runner, Bubble, new RaceEmojiAIPersonality(personality));
            bot.TryPlayEmoji(playersEmoji);
            // Over 600 frames a delayed answer, or a spammer's run of two to five, has time to
            // come.
            for (var frame = 0; frame < 600; frame++)
            {
                bot.Tick(game.Host.FrameSeconds);
                game.Step();
            }

            runner.Destroy();
            return sent.ConvertAll(bubble => bubble.Name);

            // The AI draws its bubbles from here, which records them in order. A bubble has no
            // emoji yet when it is created, so names are read only after the run.
            Cell_Emoji Bubble()
            {
                sent.Add(EmojiBubble.Create());
                return sent[^1];
            }
        }
    }
}
