namespace Zolt.Game;

/// <summary>The colour of a pop-up's button.</summary>
public enum ButtonSprite
{
    blue = 0,
    green = 1,
    red = 2,
    yellow = 3,
    white = 4,
    orange = 5,
    grey = 6,
    purple = 7,
}
