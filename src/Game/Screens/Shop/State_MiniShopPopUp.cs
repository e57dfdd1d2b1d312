// SHELL
namespace Zolt.Game;

/// <summary>
/// Holds only the currency it was given; disposal does nothing.
/// </summary>
public sealed class State_MiniShopPopUp(string currency) : State
{
    public string Currency => currency;

    protected override void OnDispose(bool fromFinalise)
    {
    }
}
