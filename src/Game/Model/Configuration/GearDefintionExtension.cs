/*
 * Looks up a gear type's presentation asset by its UniqueName; both methods accept a null
 * definition and answer null or false, so callers need no check beforehand.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zolt.Game;

/// <summary>Finds a gear type's looks in the catalogue.</summary>
public static class GearDefintionExtension
{
    public static bool HasGearPresentationAssetMatch([NotNullWhen(true)] this GearDefinition? definition) =>
        definition.PresentationAsset() != null;

    public static GearPresentationAsset? PresentationAsset(this GearDefinition? definition) =>
        definition == null ? null : ResourceLibrary.GetGearPresentation(definition.UniqueName);
}
