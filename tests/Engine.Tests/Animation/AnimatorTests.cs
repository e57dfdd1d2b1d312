/*
 * Checks the animator by advancing it by hand, without a host or a scene. A shared controller
 * holds a looping state and a one-shot state that move a child node found by its name, and each
 * test gets its own animator and leg. Advance(0) lets the animator start or change states without
 * time passing.
 */
namespace Zolt.Engine.Tests;

public sealed class AnimatorTests
{
    private static readonly AnimatorController s_Controller = new()
    {
        Parameters = ["Kick", "Offset"],
        States =
        [
            new("Sway", new AnimationClip("Sway", 2, loops: true).Move("Leg", t => Vector3.UnitX * t)) { OffsetParameter = "Offset" },
            new("Kick", new AnimationClip("Kick", 1).Move("Leg", _ => new Vector3(0, 0, 4)).Scale("Missing", _ => Vector3.Zero)),
        ],
        Transitions = [new(null, "Kick") { Trigger = "Kick", Fade = 0.4f }, new("Kick", "Sway") { ExitTime = 1, Fade = 0 }],
    };

    private readonly Node m_Leg = new Node("Leg").Placed(Vector3.UnitY);
    private readonly Animator m_Animator;

    public AnimatorTests() => m_Animator = new Node().With(m_Leg).AddComponent(new Animator { Controller = s_Controller });

    [Fact]
    public void ALoopStartsAtItsOffsetAndWrapsAroundTheRestPose()
    {
        m_Animator.SetFloat("Offset", 0.75f);
        m_Animator.Advance(0);
        m_Animator.Advance(1);

        // 0.75 plus 1 of 2 seconds makes 1.25, which wraps to 0.25 and is added to the rest
        // position.
        Assert.Equal(new Vector3(0.25f, 1, 0), m_Leg.LocalPosition);
    }

    [Fact]
    public void ATriggerFadesIntoAOneShotOnceAndThenTheLoopResumes()
    {
        m_Animator.Advance(0);
        m_Animator.SetTrigger("Kick");
        m_Animator.Advance(0);
        m_Animator.Advance(0.2f);
        // Half of the 0.4 second fade has passed, so the leg is well on its way to 4 but not
        // there.
        Assert.InRange(m_Leg.LocalPosition.Z, 1, 3.5f);

        m_Animator.Advance(0.7f);
        Assert.Equal(new Vector3(0, 1, 4), m_Leg.LocalPosition);

        // Brings the kick to 1.1 seconds, past its exit time.
        m_Animator.Advance(0.2f);
        m_Animator.Advance(0);
        // A trigger that was not used up would have started the kick again.
        Assert.Equal("Sway", m_Animator.StateName);
        Assert.Equal(Vector3.UnitY, m_Leg.LocalPosition);
    }

    [Fact]
    public void AnOverridePlaysInPlaceOfItsClipAndLetsOtherNodesReturnToRest()
    {
        m_Animator.Advance(0);
        m_Animator.Advance(1);
        m_Animator.Controller = new AnimatorOverrideController(s_Controller) { ["Sway"] = new AnimationClip("Still", 1) };
        m_Animator.Advance(0);
        m_Animator.Advance(1);

        Assert.Equal("Still", m_Animator.Clip?.Name);
        // The leg had swayed to 0.5, and the new clip has no track that would move it back.
        Assert.Equal(Vector3.UnitY, m_Leg.LocalPosition);
    }

    [Fact]
    public void SmoothKeysAreHitAndNeverOvershot()
    {
        var track = Keys.Smooth((0, Vector3.Zero), (0.1f, new Vector3(0.9f)), (0.6f, Vector3.One), (1, Vector3.Zero));

        Assert.Equal(0.9f, track(0.1f).X);
        // The steps run from -0.1 to 1.09, so they also cover times outside the keys.
        Assert.All(Enumerable.Range(-10, 120), step => Assert.InRange(track(step / 100f).X, 0, 1));
    }
}
