namespace Zolt.Engine;

/// <summary>A way from one state, or from any when <paramref name="From"/> is null, to another. Every condition given must hold.</summary>
public sealed record AnimatorTransition(string? From, string To)
{
    /// <summary>A trigger that must be set. Taking the transition clears it.</summary>
    public string? Trigger { get; init; }

    public Func<Animator, bool>? When { get; init; }

    /// <summary>How much of the current clip must have played, in clip lengths.</summary>
    public float ExitTime { get; init; }

    /// <summary>The length of the cross-fade in seconds.</summary>
    public float Fade { get; init; } = 0.15f;
}
