namespace Zolt.Game;

/// <summary>Why a fetch failed.</summary>
public enum FetchErrorCode
{
    Success = 0,
    NotFoundError = 1,
    DeserializationError = 2,
    UnknownError = 99,
}
