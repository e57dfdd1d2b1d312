namespace Zolt.Game;

/// <summary>Why linking or unlinking an identity failed.</summary>
public enum AccountErrorCode
{
    Success = 0,
    NotFoundError = 1,
    DeserializationError = 2,
    InvalidPlatform = 4,
    ApiError = 5,
    SocialIdAlreadyInUseError = 9,
    UnknownError = 99,
}
