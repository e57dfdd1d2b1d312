/*
 * Answers the server's HTTP requests with JSON. ServeAsync hands the socket path to
 * ServeSocketAsync and sends the rest through RouteAsync, which checks credentials and picks a
 * handler. Handlers return a status and a JSON object instead of writing to the response, so
 * ServeAsync is the one place where these replies are sent. Sign-in and refresh need the server
 * key and yield session tokens; the account, storage and RPC paths need such a token. Accounts
 * live in m_Users, stored objects in Storage, and RPCs go on to CallAsync.
 */
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Zolt.Online;

// The HTTP API: sign-in, sessions, the account, storage and RPCs.
public sealed partial class StandInServer
{
    /// <summary>
    /// These numbers go in the reply's "code" field, beside the HTTP status and apart from it: a
    /// refused token is status 401 with code 16. They match the gRPC status codes.
    /// </summary>
    private const int InvalidArgument = 3;
    private const int NotFound = 5;
    private const int AlreadyExists = 6;
    private const int PermissionDenied = 7;
    private const int Internal = 13;
    private const int Unauthenticated = 16;

    private async Task ServeAsync(HttpContext context)
    {
        var path = context.Request.Path.Value ?? "";
        // Branches off before the body is read, since the socket handler writes its own response
        // or takes over the connection.
        if (path == "/ws")
        {
            await ServeSocketAsync(context);
            return;
        }

        var body = await new StreamReader(context.Request.Body, Encoding.UTF8).ReadToEndAsync();
        var (status, reply) = await RouteAsync(context, path, body);
        // Nothing is written once the client has gone, though the request's effects stay.
        if (reply != null && !context.RequestAborted.IsCancellationRequested)
        {
            context.Response.StatusCode = status;
            context.Response.ContentType = "application/json";
            await context.Response.WriteAsync(reply.ToJsonString());
        }
    }

    private async Task<(int Status, JsonObject? Reply)> RouteAsync(HttpContext context, string path, string body)
    {
        // Comes before the credential checks, so a caller can probe for readiness without a key or
        // token.
        if (path == "/healthcheck")
        {
            return (200, new JsonObject());
        }

        if (path is "/v2/account/authenticate/device" or "/v2/account/authenticate/custom" or "/v2/account/session/refresh")
        {
            // The key is checked before the body is parsed. The last arm can only be the refresh
            // path, as the condition above lets just three paths in.
            return !HasServerKey(context) ? Refusal(401, Unauthenticated, "Server key invalid") : path switch
            {
                "/v2/account/authenticate/device" => AuthenticateDevice(context, Read(body)),
                "/v2/account/authenticate/custom" => AuthenticateCustom(context, Read(body)),
                _ => Refresh(Read(body)),
            };
        }

        // From here on a valid bearer token is required, so an unknown path without one gets 401
        // rather than 404.
        if (SignedInUser(context) is not { } user)
        {
            return Refusal(401, Unauthenticated, "Auth token invalid");
        }

        // Only storage looks at the method: anything but POST falls through to the 404 arm. For an
        // RPC the id is the rest of the path, so "/v2/rpc/abc" calls "abc".
        return path switch
        {
            "/v2/account" => (200, Describe(user)),
            "/v2/account/link/device" => LinkDevice(user, Read(body)),
            "/v2/account/unlink/device" => UnlinkDevice(user, Read(body)),
            "/v2/storage" when context.Request.Method == "POST" => (200, ReadStorage(user, Read(body))),
            _ when path.StartsWith("/v2/rpc/", StringComparison.Ordinal) => await RpcOverHttpAsync(context, user, path["/v2/rpc/".Length..], body),
            _ => Refusal(404, NotFound, "Not found"),
        };
    }

    private static (int, JsonObject?) Refusal(int status, int code, string message) =>
        (status, new JsonObject { ["code"] = code, ["message"] = message });

    /// <summary>
    /// Malformed JSON, an empty body or a value that is not an object reads as an empty object, so
    /// handlers deal only with missing fields. Signing in with the body "[1]" is then refused for
    /// its missing id.
    /// </summary>
    private static JsonObject Read(string body)
    {
        try
        {
            return JsonNode.Parse(body) as JsonObject ?? [];
        }
        catch (System.Text.Json.JsonException)
        {
            return [];
        }
    }

    /// <summary>
    /// Basic authentication with the key as the user name and an empty password, hence the colon at
    /// the end.
    /// </summary>
    private static bool HasServerKey(HttpContext context) =>
        context.Request.Headers.Authorization.ToString() == "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes(ServerKey + ":"));

    private ServerUser? SignedInUser(HttpContext context)
    {
        var header = context.Request.Headers.Authorization.ToString();
        // Verify gives null for a bad or expired token and Find passes null through, so both end
        // as no user, as does a token whose account is not in m_Users.
        return header.StartsWith("Bearer ", StringComparison.Ordinal) ? m_Users.Find(m_Tokens.Verify(header["Bearer ".Length..])) : null;
    }

    /// <summary>
    /// Accounts are created by default; only create=false, in any letter case, turns that off.
    /// </summary>
    private static bool Creates(HttpContext context) => !string.Equals(context.Request.Query["create"], "false", StringComparison.OrdinalIgnoreCase);

    private (int, JsonObject?) AuthenticateDevice(HttpContext context, JsonObject request)
    {
        // A missing id fails the same pattern as one of the wrong length; 10 and 128 themselves
        // pass.
        if ((string?)request["id"] is not { Length: >= 10 and <= 128 } deviceId)
        {
            return Refusal(400, InvalidArgument, "Device ID invalid, must be 10-128 bytes.");
        }

        // SignIn runs the search and the claim under one lock, so two first sign-ins with the same
        // id cannot make two accounts. The user is null only when none was found and creation is
        // off.
        var (user, created) = m_Users.SignIn(user => user.DeviceIds.Contains(deviceId), user => user.DeviceIds.Add(deviceId), Creates(context));
        if (user == null)
        {
            return Refusal(404, NotFound, "User account not found.");
        }

        // The reply waits for the hook, as on the server.
        m_Scripts.AfterDeviceSignIn(user, created, deviceId);
        return (200, SessionReply(user, created));
    }

    private (int, JsonObject?) AuthenticateCustom(HttpContext context, JsonObject request)
    {
        if ((string?)request["id"] is not { Length: >= 6 and <= 128 } customId)
        {
            return Refusal(400, InvalidArgument, "Custom ID invalid, must be 6-128 bytes.");
        }

        // Works like the device sign-in, but runs no script hook.
        var (user, created) = m_Users.SignIn(user => user.CustomId == customId, user => user.CustomId = customId, Creates(context));
        return user == null ? Refusal(404, NotFound, "User account not found.") : (200, SessionReply(user, created));
    }

    private (int, JsonObject?) Refresh(JsonObject request) => m_Users.Find(m_Tokens.Verify((string?)request["token"])) is { } user
        ? (200, SessionReply(user, created: false))
        : Refusal(401, Unauthenticated, "Refresh token invalid or expired.");

    private JsonObject SessionReply(ServerUser user, bool created)
    {
        var (token, refreshToken) = m_Tokens.Issue(user);
        var reply = new JsonObject { ["token"] = token, ["refresh_token"] = refreshToken };
        // The key is present only for a new account; otherwise it is left out rather than sent as
        // false.
        if (created)
        {
            reply["created"] = true;
        }

        return reply;
    }

    /// <summary>
    /// Metadata and wallet are JSON kept as text, not nested objects. The time's Z is a literal,
    /// which holds because the server's clock is in UTC.
    /// </summary>
    private static JsonObject Describe(ServerUser user) => new()
    {
        ["user"] = new JsonObject
        {
            ["id"] = user.Id,
            ["username"] = user.Username,
            ["lang_tag"] = "en",
            ["metadata"] = "{}",
            ["create_time"] = user.Created.ToString("yyyy-MM-ddTHH:mm:ssZ", System.Globalization.CultureInfo.InvariantCulture),
        },
        ["wallet"] = "{}",
        ["devices"] = new JsonArray([.. user.DeviceIds.Select(id => new JsonObject { ["id"] = id })]),
    };

    /// <summary>
    /// The search and the addition share one hold of the lock, so two users cannot both claim an
    /// id. All takes the same lock again, which a thread that already holds it may do. Linking an
    /// id the user already has succeeds and changes nothing.
    /// </summary>
    private (int, JsonObject?) LinkDevice(ServerUser user, JsonObject request) => m_Users.Change(() =>
    {
        var deviceId = (string?)request["id"] ?? "";
        if (m_Users.All().Any(other => other != user && other.DeviceIds.Contains(deviceId)))
        {
            return Refusal(409, AlreadyExists, "Device ID already in use.");
        }

        if (!user.DeviceIds.Contains(deviceId))
        {
            user.DeviceIds.Add(deviceId);
        }

        return (200, new JsonObject());
    });

    private (int, JsonObject?) UnlinkDevice(ServerUser user, JsonObject request) => m_Users.Change(() =>
    {
        var identities = user.DeviceIds.Count + (user.CustomId == null ? 0 : 1);
        // The count must come first, because Remove already makes the change. One device and a
        // custom id count as two, so the device may go; a lone device stays. An id the user does
        // not have gets the same refusal.
        return identities > 1 && user.DeviceIds.Remove((string?)request["id"] ?? "")
            ? (200, new JsonObject())
            : Refusal(403, PermissionDenied, "Cannot unlink last account identifier. Check profile exists and is not last link.");
    });

    /// <summary>Only what the caller may read: its own objects unless they are private, and anyone's public ones.</summary>
    private JsonObject ReadStorage(ServerUser user, JsonObject request)
    {
        var objects = new JsonArray();
        foreach (var id in (request["object_ids"] as JsonArray ?? []).OfType<JsonObject>())
        {
            var address = new ServerStorage.Address((string?)id["collection"] ?? "", (string?)id["key"] ?? "", (string?)id["user_id"] ?? "");
            // Permission 2 lets anyone read and 1 only the owner; any other value hides the
            // object. Hidden and missing objects are both left out without an error. Scripts read
            // through ServerScripts, which makes no such check.
            if (Storage.Find(address) is { } stored && (stored.PermissionRead == 2 || (stored.PermissionRead == 1 && address.UserId == user.Id)))
            {
                objects.Add(new JsonObject
                {
                    ["collection"] = address.Collection,
                    ["key"] = address.Key,
                    ["user_id"] = address.UserId,
                    ["value"] = stored.Value,
                    ["version"] = stored.Version,
                    ["permission_read"] = stored.PermissionRead,
                    ["permission_write"] = stored.PermissionWrite,
                });
            }
        }

        return objects.Count == 0 ? [] : new JsonObject { ["objects"] = objects };
    }

    /// <summary>
    /// Accepts only a JSON string and returns the text inside it: "{}" in quotes gives {}, while a
    /// bare {} gives null and so a 400.
    /// </summary>
    private static string? JsonPayload(string body)
    {
        try
        {
            return JsonNode.Parse(body) is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>The body is the payload as a JSON text, and so is the reply's.</summary>
    private async Task<(int, JsonObject?)> RpcOverHttpAsync(HttpContext context, ServerUser user, string id, string body)
    {
        // An empty body is a call without payload; parsing it as JSON would fail.
        var payload = body == "" ? "" : JsonPayload(body);
        if (payload == null)
        {
            return Refusal(400, InvalidArgument, "Unable to unmarshal RPC payload.");
        }

        var outcome = await CallAsync(id, user, payload);
        // The order matters: the second arm matches any error, so the unknown function has to be
        // picked out before it. A null payload gives an empty object.
        return outcome switch
        {
            { Error.IsUnknownFunction: true } => Refusal(404, NotFound, "RPC function not found"),
            { Error: { } error } => (500, new JsonObject { ["code"] = Internal, ["error"] = new JsonObject(), ["message"] = error.Message }),
            _ => (200, outcome.Payload == null ? [] : new JsonObject { ["payload"] = outcome.Payload }),
        };
    }
}
