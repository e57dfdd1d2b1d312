using static Zolt.Platform.SystemStyle;

namespace Zolt.Platform;

/// <summary>A white sheet at the foot of the dimmed screen, headed by the name of its service and marked as a test.</summary>
public abstract class SystemSheet : SystemOverlay
{
    private const float FadeSeconds = 0.15f;

    protected SystemSheet(string service)
    {
        var outside = new Button { Name = "Outside", SinksWhenPressed = false }.With(Shade());
        outside.Clicked += Dismiss;
        Body = Column(Row(Note(service).Grow(), TestBadge()), Rule()).Spaced(36);
        var card = Surface(Paper).With(Body.Inset(56, 44, 56, 56 + Radius)).DockBottom(-Radius);
        card.BlocksInput = true;
        this.With(outside, card);
    }

    protected LineLayout Body { get; }

    protected override void OnCreated() => this.Faded(0).TweenAlpha(1, FadeSeconds);
}
