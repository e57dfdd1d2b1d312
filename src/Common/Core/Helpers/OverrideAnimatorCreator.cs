namespace Tolvenak.Common.Runtime;

/// <summary>Dresses a shared animation state machine in one character's clips.</summary>
public static class OverrideAnimatorCreator
{
    /// <summary>A controller that plays each given clip in place of the base clip of that name. Unknown names are ignored.</summary>
    public static AnimatorOverrideController CreateOverride(
        AnimatorController baseController, IEnumerable<(string Name, AnimationClip Clip)>? animations)
    {
        var controller = new AnimatorOverrideController(baseController);
        foreach (var (name, clip) in animations ?? [])
        {
            controller[name] = clip;
        }
        return controller;
    }

    /// <summary>Replacement clips by the name of the base clip; of two for one name the later counts.</summary>
    public sealed class AnimationClipOverrides : List<(string Name, AnimationClip Clip)>
    {
        public AnimationClip? this[string name] => FindLast(pair => pair.Name == name).Clip;
    }
}
