/*
 * Declares a static class with an empty body and no state.
 */
namespace Zolt.Content;

internal static class Layer;
