/*
 * Holds no members and, being static, can never be instantiated.
 */
namespace Zolt.Engine;

internal static class Layer;
