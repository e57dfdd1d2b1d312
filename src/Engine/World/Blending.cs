namespace Zolt.Engine;

/// <summary>How a material covers what is behind it. See-through ones are drawn last, from far to near.</summary>
public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}
