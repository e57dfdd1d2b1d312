namespace Zolt.Game;

/// <summary>The one message for a failed backend operation. Its number tells support which operation it was.</summary>
public static class Sorry
{
    public enum eOperation
    {
        OnboardingRace = 0,
        SkinEquip = 1,
        TrainingClaim = 2,
        GearUpgrade = 3,
        RaceRequest = 4,
        LevelDataFetch = 5,
        WheelSpin = 6,
        TrainingStartOrReduce = 7,
        TrainingFinish = 8,
        TrainingPurchase = 9,
        TrainingAdvert = 11,
        DailyRewardClaim = 14,
    }

    /// <summary>Names the device as the cause only where the operation's own failure came from it, not an earlier write's.</summary>
    /// <param name="cause">What the operation failed with, or null where it was refused with an answer.</param>
    public static State_PopUp Show(eOperation operation, Exception? cause) => Show(operation, DiskTrouble.Explain(cause) switch
    {
        DiskTrouble.NoSpaceLeft => $"The game could not be saved: {DiskTrouble.NoSpaceLeft}. Please free some space and try again.",
        { } trouble => $"The game could not be saved: {trouble}.",
        null => null,
    });

    public static State_PopUp Show(eOperation operation, string? text = null)
    {
        text ??= "Something went wrong, please try again later.";
        var popUp = PopUpFactory.Info("Sorry!", $"{text}\n[{(int)operation}]", showClose: true);
        GameServices.GameStateManager.Push(popUp, IStateMachine.ePushType.Pause);
        return popUp;
    }
}
