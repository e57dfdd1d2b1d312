/*
 * Declares a static class that has no members.
 */
namespace Zolt.Platform;

internal static class Layer;
