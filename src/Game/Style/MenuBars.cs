namespace Zolt.Game;

/// <summary>The room that the main menu's bars take from the screens shown between them.</summary>
public static class MenuBars
{
    public const float Top = 150;
    public const float Bottom = 210;
}
