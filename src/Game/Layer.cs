/*
 * Declares a static class with no members, state or behaviour.
 */
namespace Zolt.Game;

internal static class Layer;
