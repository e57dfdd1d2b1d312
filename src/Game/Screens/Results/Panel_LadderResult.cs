/*
 * Hides the reward rows until the entrance animation and fills them with the race's results. Being
 * active and being scaled up are separate here: a row is seen only when it is active and has also
 * been popped in from the zero scale that Initialise gives it.
 */
namespace Zolt.Game;

/// <summary>The points and the training that a ladder race earned.</summary>
public sealed partial class Panel_LadderResult : Panel_Placing
{
    public override void Initialise()
    {
        base.Initialise();
        Shrink(TxtRewards, Points, Training, TrainingFull);
    }

    public void ShowTraining(bool state) => Training.Active = state;

    public void ShowTrainingFull(bool state) => TrainingFull.Active = state;

    public void SetTraining(string text, Sprite? icon) => (m_TxtTraining.Text, m_ImgTraining.Sprite) = (text, icon);

    public void SetPoints(string points, Color colour) => (m_TxtPoints.Text, m_TxtPoints.Color) = (points, colour);
}
