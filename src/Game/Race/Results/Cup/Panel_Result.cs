/*
 * Offers the separate steps of the result animation, which State_Result calls at the times it
 * chooses. Initialise must come first: it scales the parts to zero, and the Show methods bring
 * them in by scaling back to one. The button stays dead until EnableButton, so a tap cannot cut
 * the sequence short.
 */
namespace Zolt.Game;

/// <summary>A cup race's place, and the way to the cup's next reward.</summary>
public sealed partial class Panel_Result : Panel
{
    private const float PopSeconds = 0.25f;

    public override void Initialise()
    {
        foreach (var hidden in (Widget[])[m_Position, m_TxtTapToContinue, m_RewardArea, m_Collected, .. m_Stars])
        {
            hidden.LocalScale = Vector3.Zero;
        }

        m_BtnNext.Interactable = false;
    }

    public void SetupButton(Action onPressed) => m_BtnNext.AddAction(onPressed);

    public void ShowPosition() => m_Position.TweenScale(1, PopSeconds);

    /// <summary>The winner's index is 0.</summary>
    public void SetPosition(int index)
    {
        // The index counts from 0 but IsWinningPlace counts from 1, hence the added one.
        if (Runner.IsWinningPlace(index + 1))
        {
            GameServices.SFXManager.PlaySound("Win_Sound");
        }

        m_Position.Initialise(index);
    }

    public void ShowRewardArea() => m_RewardArea.TweenScale(1, PopSeconds);

    public void SetReward(RewardData reward) => Cell_Reward.UpdateCellFromReward(m_RewardCell, reward);

    public void SetProgress(int min, int max) => m_StarProgress.SetFill(min, max);

    /// <summary>Flies the first, second or third star into the bar.</summary>
    public void MoveStar(int index)
    {
        // The argument counts from 1: 2 and 3 map to array slots 1 and 2, and anything else falls
        // back to the first star.
        var star = m_Stars[index is 2 or 3 ? index - 1 : 0];
        // The star grows while it flies for 0.7 seconds. Shrinking starts at 0.5 and takes 0.2, so
        // it vanishes just as it arrives. The target sits inside the card, so its position is
        // converted to this panel's space.
        new Sequence(this)
            .Append(star.TweenScale(1, 0.2f))
            .Join(star.TweenLocalPosition(WorldToLocal(m_StarTarget.Position), 0.7f))
            .Insert(0.5f, star.TweenScale(0, 0.2f));
    }

    public void ShowCollected(bool instant)
    {
        var pop = m_Collected.TweenScale(1, PopSeconds);
        if (instant)
        {
            // Jumps the tween to its end, for a reward that was already won before this race.
            pop.Complete();
        }
    }

    public void HideCollected() => m_Collected.LocalScale = Vector3.Zero;

    public void EnableButton()
    {
        m_TxtTapToContinue.TweenScale(1, PopSeconds);
        m_BtnNext.Interactable = true;
    }
}
