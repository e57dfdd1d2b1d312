/*
 * Lets a backend operation return its outcome as a value, so that callers check IsSuccessful
 * instead of catching exceptions. Instances come from the static Success and Failure methods and
 * have no setters, so a result cannot change after it is handed out.
 */
namespace Zolt.Game;

/// <summary>Whether a backend operation succeeded, and why not.</summary>
public class Response<TErrorCode> where TErrorCode : struct, Enum
{
    private protected Response(bool isSuccessful, TErrorCode errorCode, string? errorMessage)
    {
        IsSuccessful = isSuccessful;
        ErrorCode = errorCode;
        ErrorMessage = errorMessage;
    }

    public bool IsSuccessful { get; }

    public bool IsFailure => !IsSuccessful;

    public TErrorCode ErrorCode { get; }

    public string? ErrorMessage { get; }

    /// <summary>
    /// The error code is the enum's zero value, which FetchErrorCode and AccountErrorCode both name
    /// Success; a new error enum should keep zero for that.
    /// </summary>
    public static Response<TErrorCode> Success() => new(true, default, null);

    public static Response<TErrorCode> Failure(TErrorCode errorCode, string? errorMessage) => new(false, errorCode, errorMessage);
}

/// <summary>A response that carries what was asked for when it succeeded.</summary>
public sealed class Response<TErrorCode, TPayload> : Response<TErrorCode> where TErrorCode : struct, Enum
{
    private Response(bool isSuccessful, TErrorCode errorCode, string? errorMessage, TPayload? data)
        : base(isSuccessful, errorCode, errorMessage)
    {
        Data = data;
    }

    public TPayload? Data { get; }

    /// <summary>
    /// The payload may be null even on success, so check Data as well as IsSuccessful.
    /// </summary>
    public static Response<TErrorCode, TPayload> Success(TPayload? payload) => new(true, default, null, payload);

    /// <summary>
    /// Hides the base method of the same signature, so that a failure made through this type is
    /// still typed with its payload.
    /// </summary>
    public static new Response<TErrorCode, TPayload> Failure(TErrorCode errorCode, string? errorMessage) =>
        new(false, errorCode, errorMessage, default);
}
