/*
 * Shows the character with a row of three stars above it, on a panel separate from the texts and
 * buttons. State_Result empties the stars first, then scales the row in and fills the earned ones
 * in turn. The public constants are shared: Panel_Result lines its flying stars up with this row,
 * and State_Result works out from the seconds per star when the filling is over.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>Behind a cup race's result: the character, under the stars that it won.</summary>
public sealed class Panel_ResultMeshes : Panel
{
    public const float SecondsPerStar = 0.2f;
    public const float StarsY = 400;
    public const float StarSpacing = 250;

    /// <summary>
    /// Needs one sound for each star, as it is read by the star's index.
    /// </summary>
    private static readonly string[] s_StarSounds = [SFXManager.Star1Key, SFXManager.Star2Key, SFXManager.Star3Key];

    private readonly UICharacterHandler m_CharacterHandler = new(UICharacterHandler.eAnimatorType.Menu);
    private readonly Cell_Star[] m_Stars = [new(StarSpacing), new(StarSpacing), new(StarSpacing)];
    private readonly Widget m_StarArea;

    public Panel_ResultMeshes()
    {
        this.With(
            new Backdrop(),
            new Sunburst(1800),
            m_CharacterHandler.Sized(520).CenteredAt(Anchor.Center, 0, -160),
            m_StarArea = Row(0, m_Stars).CenteredAt(Anchor.Center, 0, StarsY));
    }

    public override void Initialise() => m_StarArea.LocalScale = Vector3.Zero;

    public void ShowStars() => m_StarArea.TweenScale(1, 0.25f);

    public void LoadCharacter(SkinScriptable? skin) => m_CharacterHandler.LoadCharacter(skin);

    public void PlayAnim(string name) => m_CharacterHandler.PlayAnim(name);

    public void SetStars(int count)
    {
        for (var i = 0; i < m_Stars.Length; i++)
        {
            // A count of 2 fills the first two and empties the third; 0 empties them all.
            m_Stars[i].ShowFill(i < count);
        }
    }

    public void AnimateStars(int count)
    {
        var sequence = new Sequence(this);
        // Take stops at the three stars there are, even if the count is higher.
        foreach (var (index, star) in m_Stars.Take(count).Index())
        {
            Haptics.VibratePop();
            // Three stars start at 0, 0.2 and 0.4 seconds. The loop's variables are new on each
            // pass, so each callback keeps its own star and sound.
            sequence.InsertCallback(index * SecondsPerStar, () =>
            {
                GameServices.SFXManager.PlaySound(s_StarSounds[index]);
                star.AnimateFill();
            });
        }
    }
}
