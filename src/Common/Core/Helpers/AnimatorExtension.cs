namespace Tolvenak.Common.Runtime;

/// <summary>Questions to an animator.</summary>
public static class AnimatorExtension
{
    public static bool ContainsParam(this Animator animator, string paramName) => animator.HasParameter(paramName);
}
