/*
 * Loads the game's Lua scripts into one interpreter and runs their functions for C# callers.
 * Loading entry.lua lets the scripts register functions through the nakama table, which fills the
 * two dictionaries that Call and AfterDeviceSignIn look in. Both run Lua under the same lock and
 * then compare a fingerprint of the module state with the last one seen. Storage calls from Lua
 * come back through StorageRead and StorageWrite, which translate between Lua tables and
 * ServerStorage. Call also leaves the caller and an optional overtaker in fields, since
 * StorageWrite has no other way to learn of them.
 */
using MoonSharp.Interpreter;

namespace Zolt.Online;

/// <summary>
/// The game's own server scripts, run as a server runs them: every call with the caller's context, the module state
/// shared by all calls, and a <c>nakama</c> module of the server's making. Calls take turns, as the interpreter is not
/// made for two threads.
/// </summary>
internal sealed class ServerScripts
{
    private readonly Lock m_Lock = new();
    private readonly Script m_Lua;
    private readonly ServerStorage m_Storage;
    private readonly Func<DateTimeOffset> m_Clock;
    private readonly IReadOnlyDictionary<string, string> m_Settings;
    private readonly Dictionary<string, DynValue> m_Rpcs = [];
    private readonly Dictionary<string, DynValue> m_AfterHooks = [];
    private readonly Action<string> m_StateChanged;
    private string m_ModuleState;
    private ServerUser? m_Caller;
    private Overtaker? m_Overtaker;

    public ServerScripts(
        string root,
        ServerStorage storage,
        Func<DateTimeOffset> clock,
        IReadOnlyDictionary<string, string> settings,
        Action<string> log,
        Action<string> stateChanged)
    {
        (m_Storage, m_Clock, m_Settings, m_StateChanged) = (storage, clock, settings, stateChanged);
        m_Lua = LuaInterpreter.Create(new LuaFileSystemScriptLoader(), LuaInterpreter.ModulePathsUnder(root), log);
        // Placed in package.loaded so that require("nakama") yields this table instead of looking
        // for a file. It has to be there before entry.lua runs, as scripts register their
        // functions while they load.
        m_Lua.Globals.Get("package").Table.Get("loaded").Table["nakama"] = Module(log);
        m_Lua.DoFile(root + "game/nk/entry.lua");
        // Taken after loading, so that the state set up by the load itself is the baseline and is
        // not reported as a change.
        m_ModuleState = ModuleState.Fingerprint(m_Lua);
    }

    /// <summary>
    /// Call indexes the dictionary directly and would throw KeyNotFoundException for an unknown id,
    /// so ask here first, as StandInServer.CallAsync does.
    /// </summary>
    public bool Has(string id) => m_Rpcs.ContainsKey(id);

    /// <param name="overtaker">Another call, run for the same player just before this one first writes to storage.</param>
    /// <exception cref="ScriptRuntimeException">The script raised an error.</exception>
    public string? Call(string id, ServerUser user, string payload, Overtaker? overtaker = null)
    {
        lock (m_Lock)
        {
            (m_Caller, m_Overtaker) = (user, overtaker);
            try
            {
                var result = m_Lua.Call(m_Rpcs[id], Context(user), payload);
                // A script that returns nil, or anything else that is not a string, ends as a null
                // payload.
                return result.Type == DataType.String ? result.String : null;
            }
            finally
            {
                // In a finally block because a script may change module state and then raise an
                // error. Changes made by an overtaker are reported under this id too, as it runs
                // inside this call.
                NoteStateChange(id);
            }
        }
    }

    /// <summary>Runs the hook that follows a device sign-in. Its errors are ignored, as the server ignores them.</summary>
    public void AfterDeviceSignIn(ServerUser user, bool created, string deviceId)
    {
        if (!m_AfterHooks.TryGetValue("AuthenticateDevice", out var hook))
        {
            return;
        }

        lock (m_Lock)
        {
            // Assigning nil leaves the key out, so a hook sees created as true or not at all,
            // never as false.
            var reply = new Table(m_Lua) { ["created"] = created ? DynValue.True : DynValue.Nil };
            var request = new Table(m_Lua) { ["account"] = new Table(m_Lua) { ["id"] = deviceId } };
            try
            {
                m_Lua.Call(hook, Context(user), reply, request);
            }
            catch (ScriptRuntimeException)
            {
            }
            finally
            {
                NoteStateChange("AuthenticateDevice");
            }
        }
    }

    /// <summary>Reports a call that changed what the modules hold, once.</summary>
    private void NoteStateChange(string call)
    {
        var state = ModuleState.Fingerprint(m_Lua);
        if (state != m_ModuleState)
        {
            m_ModuleState = state;
            m_StateChanged(call);
        }
    }

    /// <summary>
    /// Built afresh for each run, so a changed setting reaches the next call and a script that
    /// alters its context affects no other.
    /// </summary>
    private Table Context(ServerUser user)
    {
        var env = new Table(m_Lua);
        foreach (var (name, value) in m_Settings)
        {
            env[name] = value;
        }

        return new Table(m_Lua) { ["user_id"] = user.Id, ["username"] = user.Username, ["env"] = env };
    }

    private Table Module(Action<string> log)
    {
        var json = m_Lua.Globals.Get("json").Table;
        var module = new Table(m_Lua);
        // Lua passes the function first and the name second. Registering a name again replaces the
        // earlier function.
        Set(module, "register_rpc", arguments => m_Rpcs[arguments[1].String] = arguments[0]);
        Set(module, "register_req_after", arguments => m_AfterHooks[arguments[1].String] = arguments[0]);
        Set(module, "json_decode", arguments => m_Lua.Call(json.Get("parse"), arguments[0]));
        Set(module, "uuid_v4", _ => DynValue.NewString(Guid.NewGuid().ToString()));
        Set(module, "time", _ => DynValue.NewNumber(m_Clock().ToUnixTimeMilliseconds()));
        Set(module, "logger_error", arguments => Logged(log, arguments));
        // Two Lua results: an empty list and nil.
        Set(module, "friends_list", _ => DynValue.NewTuple(DynValue.NewTable(m_Lua), DynValue.Nil));
        Set(module, "storage_read", arguments => StorageRead(json, arguments[0].Table));
        Set(module, "storage_write", arguments => StorageWrite(json, arguments[0].Table));
        Set(module, "purchase_validate_google", _ => throw new ScriptRuntimeException("purchase validation is not configured"));
        Set(module, "purchase_validate_apple", _ => throw new ScriptRuntimeException("purchase validation is not configured"));
        return module;
    }

    private static DynValue Logged(Action<string> log, CallbackArguments arguments)
    {
        log("error: " + arguments[0].CastToString());
        return DynValue.Nil;
    }

    private void Set(Table module, string name, Func<CallbackArguments, DynValue> body) =>
        module[name] = DynValue.NewCallback((_, arguments) => body(arguments));

    private DynValue StorageRead(Table json, Table addresses)
    {
        var found = new Table(m_Lua);
        foreach (var address in addresses.Values.Select(value => AddressOf(value.Table)))
        {
            // An object that is not stored is left out, so results need not line up with the
            // request: asking for A, B and C when B is missing gives a list of two.
            if (m_Storage.Find(address) is { } stored)
            {
                found.Append(DynValue.NewTable(new Table(m_Lua)
                {
                    ["collection"] = address.Collection,
                    ["key"] = address.Key,
                    ["user_id"] = address.UserId == "" ? DynValue.Nil : DynValue.NewString(address.UserId),
                    ["value"] = m_Lua.Call(json.Get("parse"), stored.Value),
                    ["version"] = stored.Version,
                    ["permission_read"] = stored.PermissionRead,
                    ["permission_write"] = stored.PermissionWrite,
                }));
            }
        }

        return DynValue.NewTable(found);
    }

    private DynValue StorageWrite(Table json, Table objects)
    {
        // Runs the other call to its end before this batch is checked. If it changes an object
        // that this script has read, the version the script holds no longer matches and WriteAll
        // refuses the batch.
        if (m_Overtaker is { } overtaker && m_Caller is { } caller)
        {
            // Cleared first, because the overtaker's own storage_write enters this method again
            // and would otherwise start itself without end.
            m_Overtaker = null;
            m_Lua.Call(m_Rpcs[overtaker.RpcId], Context(caller), overtaker.Payload);
        }

        var writes = new List<ServerStorage.Write>();
        foreach (var written in objects.Values.Select(value => value.Table))
        {
            var version = written.Get("version");
            // No version means an unconditional write and "*" means only if absent, so an empty
            // text is refused rather than taken for either.
            if (version.Type == DataType.String && version.String == "")
            {
                throw new ScriptRuntimeException("version must not be empty");
            }

            var value = m_Lua.Call(json.Get("serialize"), written.Get("value")).String;
            // A list is not an object, and the server drops it without a word.
            if (!value.StartsWith('{'))
            {
                // Skips this object alone; the rest of the batch is still written.
                continue;
            }

            writes.Add(new ServerStorage.Write(
                AddressOf(written), value, version.IsNil() ? null : version.String,
                Permission(written, "permission_read"), Permission(written, "permission_write")));
        }

        try
        {
            m_Storage.WriteAll(writes);
        }
        catch (InvalidOperationException conflict)
        {
            // Rethrown as a script error, the type that StandInServer.Run turns into a failed
            // outcome.
            throw new ScriptRuntimeException(conflict.Message);
        }

        return DynValue.NewTable(m_Lua);
    }

    /// <summary>
    /// A missing or non-numeric permission counts as 1, which StandInServer.ReadStorage treats as
    /// readable by the owner only.
    /// </summary>
    private static int Permission(Table written, string name) => written.Get(name).CastToNumber() is { } number ? (int)number : 1;

    /// <summary>
    /// A nil user_id becomes the empty text, the server's own; StorageRead turns it back into nil.
    /// </summary>
    private static ServerStorage.Address AddressOf(Table address) =>
        new(address.Get("collection").String, address.Get("key").String, address.Get("user_id").CastToString() ?? "");
}
