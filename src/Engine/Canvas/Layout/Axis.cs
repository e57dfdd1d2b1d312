/*
 * Gives LineLayout its vector index, so Horizontal must stay 0 and Vertical 1.
 */
namespace Zolt.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}
