/*
 * Declares an internal static class with no members, state or behaviour.
 */
namespace Tolvenak.Common.Runtime;

internal static class Layer;
