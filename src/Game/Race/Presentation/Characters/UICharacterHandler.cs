/*
 * Holds at most one AgentController and passes the interface's requests on to it. LoadCharacter
 * has to come first: it replaces the character, gives it an animation set for the handler's type
 * and hands it to the scaler and the rotator. Before that, or after a skin that could not be
 * shown, SpawnedController is null; the setters then do nothing, while PlayAnim and LoadGear send
 * an analytics event.
 */
namespace Zolt.Game;

/// <summary>A character shown in the interface. It stands on the rectangle's lower edge and is as tall as the rectangle.</summary>
public sealed class UICharacterHandler : ModelView
{
    private const string DebugChannel = "character";
    private const float FacingViewer = 180;
    private const float TrainingYaw = 220;

    private readonly eAnimatorType m_AnimatorType;
    private readonly UIMeshScaler m_MeshScaler;
    private readonly UIObjectRotator? m_ObjectRotator;

    /// <summary>A rotatable character turns when dragged, and so stops presses from reaching what is behind it.</summary>
    public UICharacterHandler(eAnimatorType animatorType, bool rotatable = false)
    {
        m_AnimatorType = animatorType;
        m_MeshScaler = AddComponent(new UIMeshScaler());
        m_ObjectRotator = rotatable ? AddComponent(new UIObjectRotator { SpeedModifier = 0.5f }) : null;
    }

    public enum eAnimatorType
    {
        Menu = 0,
        Customise = 1,
        Race = 2,
        Training = 3,
    }

    public Vector3 PositionOffset { get; init; }

    /// <summary>In degrees.</summary>
    public Vector3 CharacterRotation { get; init; } = new(0, FacingViewer, 0);

    public AgentController? SpawnedController { get; private set; }

    public void LoadCharacter(SkinScriptable? skin)
    {
        // The old character goes even when the new skin is null or has no controller, so either
        // case leaves the view empty.
        SpawnedController?.Destroy();
        SpawnedController = null;
        if (skin == null)
        {
            return;
        }

        if (skin.Controller == null)
        {
            DebugLog.Error(DebugChannel, "param skin.Controller was null");
            return;
        }

        SpawnedController = Add(skin.Controller().Placed(PositionOffset, CharacterRotation));
        // UpdateAnimator works on SpawnedController, so the property has to be set first.
        UpdateAnimator(null, "");
        SpawnedController.ApplyMaterials(skin.GeoMaterialPairs);
        m_MeshScaler.SetObject(SpawnedController);
        // The rotator gets the inner animator node, while SetRotation turns the outer one, so a
        // drag and a set angle do not overwrite each other.
        m_ObjectRotator?.SetObject(SpawnedController.AnimatorTransform);
    }

    /// <summary>
    /// Without a character the argument is not evaluated, and no animation set is made. The gear
    /// counts only for Race and the key only for Training.
    /// </summary>
    public void UpdateAnimator(GearDefinition? gear, string trainingKey) =>
        SpawnedController?.SetAnimatorController(m_AnimatorType switch
        {
            eAnimatorType.Customise => GameServices.AnimatorBuilder.CreateCustomiseAnimator(),
            eAnimatorType.Race => GameServices.AnimatorBuilder.CreateRaceAnimator(Stats.CoreStats, gear),
            eAnimatorType.Training => GameServices.AnimatorBuilder.CreateTrainingAnimator(trainingKey),
            _ => GameServices.AnimatorBuilder.CreateMenuAnimator(Stats.CoreStats),
        });

    public void ResetMeshScalar() => m_MeshScaler.UpdateObject();

    /// <summary>
    /// Adds to the current position, so repeated calls pile up, whereas SetRotation replaces the
    /// angle.
    /// </summary>
    public void SetOffset(Vector3 offset) => SpawnedController?.LocalPosition += offset;

    public void SetRotation(Vector3 degrees) => SpawnedController?.LocalEuler = degrees;

    /// <summary>
    /// Multiplies the current scale: 0.5 given twice leaves a quarter.
    /// </summary>
    public void SetScaleScalar(float scale) => SpawnedController?.LocalScale *= scale;

    public void LoadGear(GearDefinition? gear, string stat, Func<Node>? poof, GearPresentationAsset.eState state)
    {
        if (!TryLoadGear(gear, stat, poof, state))
        {
            static string Has(object? value) => value != null ? "t" : "f";
            // A character and gear without a puff read "c_t,g_t,p_f|", followed by the gear's
            // name.
            var message = $"c_{Has(SpawnedController)},g_{Has(gear)},p_{Has(poof)}|{gear?.UniqueName}";
            GameServices.Analytics.CustomEvent("error_load_gear", "message", message);
        }

        m_ObjectRotator?.Reset();
    }

    /// <summary>Trains the stat of that name, or rests for an empty one.</summary>
    public void PlayTraining(string training)
    {
        var rests = string.IsNullOrEmpty(training);
        // The set is swapped before TrainingAnim sets its flag and trigger, so that these act on
        // the new one.
        UpdateAnimator(null, training);
        SpawnedController?.TrainingAnim(rests);
        SetRotation(new Vector3(0, rests ? FacingViewer : TrainingYaw, 0));
    }

    public void PlayAnim(string stat, bool equipment = false, int index = 0)
    {
        if (SpawnedController is not { } character)
        {
            GameServices.Analytics.CustomEvent("error_play_anim", "message", "c_f");
            return;
        }

        switch (stat)
        {
            case "Idle" or "Walk":
                character.IdleAnim();
                break;
            case "Win":
                character.WinAnim();
                break;
            case "Lose":
                character.LoseAnim();
                break;
            // The named cases stand before this test, so "Win" with equipment still plays the
            // plain win.
            case var _ when equipment:
                character.GearAnim(Stats.IndexIn(Stats.CoreStats, stat), index);
                break;
            default:
                character.StatAnim(Stats.IndexIn(Stats.CoreStats, stat));
                break;
        }
    }

    private bool TryLoadGear(GearDefinition? gear, string stat, Func<Node>? poof, GearPresentationAsset.eState state)
    {
        try
        {
            // Dresses the character before the check below, so a call without a puff still changes
            // the gear, but gives false and leaves the animation set as it was.
            SpawnedController?.SpawnGear(stat, state, gear.PresentationAsset(), useWorldOffset: false);
            if (SpawnedController == null || poof == null)
            {
                return false;
            }

            SpawnedController.SpawnPoof(poof);
            UpdateAnimator(gear, "");
            return true;
        }
        catch (Exception exception)
        {
            // The exception ends here; the false result makes LoadGear send its event.
            DebugLog.Exception(DebugChannel, exception);
            return false;
        }
    }
}
