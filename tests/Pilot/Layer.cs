/*
 * Declares a static class with no members, so it holds no state and cannot be instantiated.
 */
namespace Zolt.Pilot;

internal static class Layer;
