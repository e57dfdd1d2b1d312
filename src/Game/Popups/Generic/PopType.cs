/*
 * Chooses the content block that Panel_PopUp.SpawnPop adds; none adds nothing.
 */
namespace Zolt.Game;

public enum PopType
{
    none = 0,
    Info = 1,
    Image = 2,
}
