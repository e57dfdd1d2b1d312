/*
 * Assembles the animator controllers for the menu, customising, racing and training out of small
 * partial ones. Each private method returns a part with its own parameters, states and
 * transitions, and Join merges the parts. States are placeholders: they carry a fallback clip
 * under a known name, and the builder's catalogue lists clips for those names. Register makes the
 * builder available as a template, created when the template's function is called.
 */
namespace Zolt.Content;

/// <summary>The four base controllers and the catalogue of clips that fills their placeholders.</summary>
public static class CharacterAnimation
{
    /// <summary>
    /// NextIdle is the trigger and IdleIndex the number that together choose a flavour. ChangeSkin
    /// and Emoji below each name both a trigger and the state it starts.
    /// </summary>
    private const string NextIdle = "NextIdle";
    private const string IdleIndex = "IdleIndex";
    private const string ChangeSkin = "ChangeSkin";
    private const string Emoji = "Emoji";
    private const string Standing = AnimatorBuilder.DefaultIdle;

    /// <summary>
    /// The order counts: the flavour at position i plays when IdleIndex is i + 1.
    /// </summary>
    private static readonly string[] s_Flavours = [AnimatorBuilder.Idle1, AnimatorBuilder.Idle2, AnimatorBuilder.Idle3];

    public static void Register() =>
        Assets.RegisterTemplate(AnimatorBuilder.TemplateKey, () => new Node("AnimatorBuilder").With(CreateBuilder()));

    /// <summary>
    /// Each entry pairs a placeholder's name with its clips, so the names must be the ones the
    /// states use. Customise leaves out racing and finishing, and Race has a start line in place of
    /// the idle flavours.
    /// </summary>
    private static AnimatorBuilder CreateBuilder() => new(
    [
        new(AnimatorBuilder.DefaultIdle, [IdleClips.Breathe, IdleClips.Groove]),
        new(AnimatorBuilder.IdleFlavour, [IdleClips.Hello, IdleClips.LookAround, IdleClips.Yawn, IdleClips.Flex, IdleClips.TapFoot]),
        new(AnimatorBuilder.StartLine, [IdleClips.Bounce, IdleClips.Ready]),
        new(AnimatorBuilder.Win, [ReactionClips.Leap, ReactionClips.Pirouette]),
        new(AnimatorBuilder.Lose, [ReactionClips.Sigh, ReactionClips.Scuff]),
        new(AnimatorBuilder.TrainingRun, [RaceClips.Run, RaceClips.Sprint]),
        new(AnimatorBuilder.TrainingClimb, [RaceClips.Climb]),
        new(AnimatorBuilder.TrainingFly, [RaceClips.Fly]),
        new(AnimatorBuilder.TrainingSmash, [RaceClips.Smash, RaceClips.ShadowBox]),
    ])
    {
        Menu = Join(Idling(), Reacting(), Finishing(), Racing()),
        Customise = Join(Idling(), Reacting()),
        Race = Join(OnStartLine(), Finishing(), Racing(), Equipped()),
        Training = Join(Idling(), Drilling()),
    };

    /// <summary>
    /// Parameters that parts have in common, such as StatIndex in Racing and Equipped, are merged,
    /// but states are not. Parts joined together must therefore not declare the same state: Idling
    /// and OnStartLine both declare Standing, so they can't be combined. Transitions keep the order
    /// of the parts.
    /// </summary>
    private static AnimatorController Join(params AnimatorController[] parts) => new()
    {
        Parameters = [AgentController.RandomOffset, .. parts.SelectMany(part => part.Parameters).Distinct()],
        States = [.. parts.SelectMany(part => part.States)],
        Transitions = [.. parts.SelectMany(part => part.Transitions)],
    };

    /// <summary>Stands for a loop or two, plays one of three flavours, and stands again.</summary>
    private static AnimatorController Idling()
    {
        // Idle only asks to come back here; left set, it would cut every flavour short.
        Func<StateBehaviour> arrive = () => new BehaviourBoolDisable(AgentController.Idle);
        // A function, like arrive, so that each call gives a new behaviour with its own settings.
        // The bounds come to 1 and 4 with three flavours, while the transitions below answer to 1,
        // 2 and 3.
        Func<StateBehaviour> fidget = () => new BehaviourRandomTransition(NextIdle, IdleIndex)
        {
            NumberOfLoops = (1, 3),
            NextRandomRange = (1, s_Flavours.Length + 1),
        };
        // Flavours can start only from Standing and need both the trigger and a matching index.
        // They return by themselves at the end of their clip, or sooner if Idle is set.
        return new AnimatorController
        {
            Parameters = [AgentController.Idle, NextIdle, IdleIndex],
            States =
            [
                Staggered(Standing, IdleClips.Breathe) with { Behaviours = [arrive, fidget] },
                .. s_Flavours.Select(name => Placeholder(name, IdleClips.Hello) with { Behaviours = [arrive] }),
            ],
            Transitions =
            [
                While(AgentController.Idle, Standing),
                .. s_Flavours.Select((name, i) => new AnimatorTransition(Standing, name)
                {
                    Trigger = NextIdle,
                    When = animator => animator.GetInteger(IdleIndex) == i + 1,
                    Fade = 0.25f,
                }),
                .. s_Flavours.Select(ThenStand),
            ],
        };
    }

    /// <summary>
    /// Both reactions can interrupt any state and then go to Standing, which is not declared here.
    /// This part must be joined with one that declares it, as Menu and Customise do with Idling.
    /// </summary>
    private static AnimatorController Reacting() => new()
    {
        Parameters = [ChangeSkin, Emoji],
        States = [new(ChangeSkin, ReactionClips.ChangeSkin), new(Emoji, ReactionClips.Emoji)],
        Transitions =
        [
            new(null, ChangeSkin) { Trigger = ChangeSkin, Fade = 0.05f },
            new(null, Emoji) { Trigger = Emoji },
            ThenStand(ChangeSkin),
            ThenStand(Emoji),
        ],
    };

    /// <summary>
    /// Has no way back of its own; a character leaves training when Idle is set, through the
    /// transition that Idling brings.
    /// </summary>
    private static AnimatorController Drilling() => new()
    {
        Parameters = [AgentController.Training],
        States = [Placeholder(AnimatorBuilder.DefaultTraining, RaceClips.Run)],
        Transitions = [new(null, AnimatorBuilder.DefaultTraining) { Trigger = AgentController.Training }],
    };

    /// <summary>
    /// Uses the same state name as Idling but falls back to a bounce, and has no flavours or
    /// behaviours.
    /// </summary>
    private static AnimatorController OnStartLine() => new()
    {
        Parameters = [AgentController.Idle],
        States = [Staggered(Standing, IdleClips.Bounce)],
        Transitions = [While(AgentController.Idle, Standing)],
    };

    /// <summary>
    /// The flags are tested rather than triggered, and the poses have no timed exit. Losing blends
    /// in over 0.4.
    /// </summary>
    private static AnimatorController Finishing() => new()
    {
        Parameters = [AgentController.Win, AgentController.Lose],
        States = [Placeholder(AnimatorBuilder.Win, ReactionClips.Leap), Placeholder(AnimatorBuilder.Lose, ReactionClips.Sigh)],
        Transitions =
        [
            While(AgentController.Win, AnimatorBuilder.Win),
            While(AgentController.Lose, AnimatorBuilder.Lose) with { Fade = 0.4f },
        ],
    };

    private static AnimatorController Racing() =>
        ByStat([AgentController.Stat], AnimatorBuilder.StatClipName, animator => animator.GetBool(AgentController.Stat));

    /// <summary>
    /// Two looks with four stats each make eight states. A state needs the equipment flag on and an
    /// EquipmentIndex equal to its look, 0 or 1.
    /// </summary>
    private static AnimatorController Equipped() => Join([.. Enumerable.Range(0, 2).Select(look => ByStat(
        [AgentController.Equipment, AgentController.EquipmentIndex],
        stat => AnimatorBuilder.EquipmentClipName(look, stat),
        animator => animator.GetBool(AgentController.Equipment) && animator.GetInteger(AgentController.EquipmentIndex) == look))]);

    /// <summary>A state for each stat. Ground that belongs to no stat is run over.</summary>
    private static AnimatorController ByStat(string[] parameters, Func<int, string> nameOf, Func<Animator, bool> when)
    {
        // A clip's position is its stat index: 0 runs, 1 climbs, 2 flies and 3 smashes. Below, Max
        // lifts a negative index to 0, so -1 runs, while 4 or more matches no state.
        AnimationClip[] clips = [RaceClips.Run, RaceClips.Climb, RaceClips.Fly, RaceClips.Smash];
        return new AnimatorController
        {
            Parameters = [AgentController.StatIndex, .. parameters],
            States = [.. clips.Select((clip, stat) => Staggered(nameOf(stat), clip))],
            Transitions =
            [
                .. clips.Select((_, stat) => new AnimatorTransition(null, nameOf(stat))
                {
                    When = animator => when(animator) && Math.Max(animator.GetInteger(AgentController.StatIndex), 0) == stat,
                }),
            ],
        };
    }

    /// <summary>
    /// The clip takes the state's name, so the same fallback can serve several placeholders, as
    /// Hello does for the three flavours.
    /// </summary>
    private static AnimatorState Placeholder(string name, AnimationClip fallback) => new(name, fallback.Renamed(name));

    /// <summary>Each character starts it at a point of its own, so that a field of runners is not in step.</summary>
    private static AnimatorState Staggered(string name, AnimationClip fallback) =>
        Placeholder(name, fallback) with { OffsetParameter = AgentController.RandomOffset };

    /// <summary>
    /// A null source lets it start from any state, for as long as the flag stays on.
    /// </summary>
    private static AnimatorTransition While(string parameter, string state) =>
        new(null, state) { When = animator => animator.GetBool(parameter) };

    /// <summary>
    /// An exit time of 1 lets the clip play through once before the blend to standing.
    /// </summary>
    private static AnimatorTransition ThenStand(string state) => new(state, Standing) { ExitTime = 1, Fade = 0.3f };
}
