namespace Zolt.Game;

/// <summary>How the player stands with another.</summary>
public enum FriendState
{
    Friend = 0,
    InviteSent = 1,
    InviteReceived = 2,
    Blocked = 3,
}
