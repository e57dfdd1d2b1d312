/*
 * Shoots one state three times, told apart by variant: the choice of body, the change after a tap,
 * caught early by a short settle, and the colour.
 */
namespace Zolt.Tours;

/// <summary>A new player's choice of body and colour.</summary>
public sealed class CharacterSelectChapter : Chapter
{
    public override int Order => 12;

    public override void Play(GamePilot game, Tour tour)
    {
        game.PassTermsAndAge();
        tour.Shoot<State_CharacterSelect>(settle: 1.5f);
        game.Tap("classic_toro");
        tour.Shoot<State_CharacterSelect>("poof", settle: 0.25f);
        game.Tap("Select");
        game.Tap("yellow_toro");
        tour.Shoot<State_CharacterSelect>("colour", settle: 2);
    }
}
