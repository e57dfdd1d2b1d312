using MoonSharp.Interpreter;
using MoonSharp.Interpreter.Loaders;

namespace Zolt.Game;

public sealed partial class LuaDevelopmentGameBackend
{
    /// <summary>In milliseconds. It makes the screens behave as they do with a real server.</summary>
    public const int ArtificialDelayPerRequest = 500;

    /// <summary>
    /// Many times what years of play leave, and little enough to read, parse and write back at every save. Past it the
    /// file is no save of this game's.
    /// </summary>
    public const int MaxSaveBytes = 4 << 20;

    public const string LocalDevelopmentScriptDirectory = "Backend/lua-gameplay-backend/host/";
    public const string ClientValidationScriptDirectory = "Backend/client-validation/";

    public static readonly string LocalDevelopmentScriptBinaryPathFilepath =
        System.IO.Path.Combine(Device.AssetsFolder, "r52.bin");

    public static readonly string ClientValidationScriptBinaryPathFilepath =
        System.IO.Path.Combine(Device.AssetsFolder, "t74.bin");

    private Script? mLuaState;
    private Table? mNakamaRpcTable;
    private Table? mNakamaHookTable;
    private Table? mNakamaRpcContext;

    /// <summary>
    /// The saved game as it was before a repair, while no copy of it could be kept. Until one is, the file stays as it
    /// was and play goes on from <see cref="mHeldObjects"/>, so that nothing the player had is lost for good.
    /// </summary>
    private readonly Dictionary<string, string> mUnkeptObjects = [];

    /// <summary>What would have been written over a file whose copy from before its repair is still unkept.</summary>
    private readonly Dictionary<string, string> mHeldObjects = [];

    private Script LuaState => mLuaState ?? throw NotLoaded();

    /// <summary>Calls the scripts as the server would. Null when the script failed or returned anything but one text.</summary>
    public async Task<string?> NakamaRpcAsync(string rpc, string payload, string? loggedPayload = null)
    {
        try
        {
            return await CallRpcAsync(rpc, payload, loggedPayload);
        }
        catch (ScriptRuntimeException exception)
        {
            LuaInterpreter.LogError(exception.DecoratedMessage ?? exception.Message);
            return null;
        }
    }

    /// <summary>
    /// Calls the scripts as the server would, and throws the error that the script raised, where the server would
    /// answer with it. Null when the script returned anything but one text.
    /// </summary>
    private async Task<string?> CallRpcAsync(string rpc, string payload, string? loggedPayload)
    {
        await Wait.RealSeconds(ArtificialDelayPerRequest / 1000.0);
        DebugLog.Trace(DebugChannel, $"NakamaRpc[sent]: {rpc} {loggedPayload ?? payload}");

        var function = (mNakamaRpcTable ?? throw NotLoaded()).Get(rpc);
        if (function.IsNil())
        {
            throw new InvalidOperationException($"NakamaRpc: {rpc} not found");
        }

        var result = LuaState.Call(function, mNakamaRpcContext, payload);
        if (result.IsNil())
        {
            return null;
        }

        var text = result.Type == DataType.String ? result.String : null;
        DebugLog.Trace(DebugChannel, $"NakamaRpc[recieved]: {rpc} {text}");
        return text;
    }

    private static InvalidOperationException NotLoaded() => new("The game's scripts are not loaded.");

    private static void LuaDebugLog(string message) => DebugLog.Info(DebugChannel, message);

    private static string NakamaUuid() => Device.NewId().ToString();

    private static string ObjectPath(string key) =>
        System.IO.Path.Combine(DeviceInfo.Platform == DevicePlatform.Editor ? "" : Device.DataFolder, key + ".object");

    private static bool NakamaObjectExists(string key) => System.IO.Path.Exists(ObjectPath(key));

    private void NakamaPersistObject(string key, string value)
    {
        if (mUnkeptObjects.TryGetValue(key, out var original))
        {
            if (!TryKeepAside(key, original))
            {
                mHeldObjects[key] = value;
                return;
            }

            mUnkeptObjects.Remove(key);
            mHeldObjects.Remove(key);
        }

        SafeFile.WriteText(ObjectPath(key), value);
    }

    /// <summary>What cannot be read is given to the scripts as a text that is no object, which they set aside.</summary>
    private string NakamaRetrieveObject(string key)
    {
        if (mHeldObjects.TryGetValue(key, out var held))
        {
            return held;
        }

        try
        {
            return SafeFile.ReadText(ObjectPath(key), MaxSaveBytes) ?? "{ }";
        }
        catch (InvalidDataException exception)
        {
            DebugLog.Warn(DebugChannel, exception.Message);
            return "";
        }
    }

    private static void SetAsideObject(string key)
    {
        var aside = SafeFile.SetAside(ObjectPath(key));
        DebugLog.Error(DebugChannel, $"The saved game could not be read. It is kept as {aside}, and a new game begins.");
        TellPlayer("Saved game damaged", "Your saved game could not be read. It has been kept aside, and a new game begins.");
    }

    /// <summary>
    /// Keeps the file's text as it was beside the others, before the scripts repair the parts named in it. Where no
    /// copy can be kept, the repair is played from memory and each later write tries again to keep one first.
    /// </summary>
    private void KeepObjectBeforeRepair(string key, string text, string[] parts)
    {
        if (!TryKeepAside(key, text))
        {
            DebugLog.Error(DebugChannel, $"The saved game as it was before its repair could not be kept beside {ObjectPath(key)}, so it is left as it was until a copy can be kept.");
            mUnkeptObjects[key] = text;
        }

        TellPlayer(
            "Saved game repaired",
            $"Part of your saved game could not be read, so {RepairedParts.Describe(parts)} started afresh. Everything else is as you left it.");
    }

    private static bool TryKeepAside(string key, string text)
    {
        try
        {
            DebugLog.Warn(DebugChannel, $"The saved game as it was before its repair is kept as {SafeFile.KeepAside(ObjectPath(key), text)}.");
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            DebugLog.Warn(DebugChannel, $"No copy of the saved game could be kept beside {ObjectPath(key)}: {exception.Message}");
            return false;
        }
    }

    private static void TellPlayer(string title, string body)
    {
        if (GameServiceRegistry.TryGet<ToastManager>(out var toasts))
        {
            var toast = new ToastData();
            toast.SetTitle(title);
            toast.SetBody(body);
            toasts.AddToast(toast);

            // Damage is found while the game loads, long before the menu would let toasts through, and the player
            // should know what has changed before they play on.
            toasts.DisplayToast(true);
        }
    }

    private void CreateLuaState()
    {
        GameServices.Configuration.Get("GameBackendSource", out var source, "Backend/lua-gameplay-backend/");
        GameServices.Configuration.Get("GameBackendUseBinaryPack", out var usePack, true);

        ScriptLoaderBase loader = usePack
            ? LuaBinaryPackScriptLoader.Open(LocalDevelopmentScriptBinaryPathFilepath)
            : new LuaFileSystemScriptLoader();
        var (host, root) = usePack ? ("host/", "") : (LocalDevelopmentScriptDirectory, source);
        string[] modulePaths = [host + "?.lua", root + "game/nk/?.lua", .. LuaInterpreter.ModulePathsUnder(root)];
        var lua = mLuaState = LuaInterpreter.Create(loader, modulePaths, LuaDebugLog);

        lua.SetFunction("host_generate_uuid", _ => NakamaUuid());
        lua.SetFunction("host_time", _ => new DateTimeOffset(Time.UtcNow).ToUnixTimeMilliseconds());
        lua.SetProcedure("host_log_error", texts => LuaInterpreter.LogError(texts[0]));
        lua.SetProcedure("host_log_warn", texts => DebugLog.Warn(DebugChannel, texts[0]));
        if (LuaInterpreter.TryRun(() => lua.DoFile(root + "game/nk/entry.lua")) == null)
        {
            return;
        }

        mNakamaRpcTable = lua.Globals.Get("nakama_rpc_table").Table;
        mNakamaHookTable = lua.Globals.Get("nakama_hook_table").Table;
        mNakamaRpcContext = lua.Globals.Get("nakama_rpc_context").Table;
        lua.SetProcedure("host_persist_object", texts => NakamaPersistObject(texts[0], texts[1]));
        lua.SetFunction("host_retrieve_object", texts => NakamaRetrieveObject(texts[0]));
        lua.SetProcedure("host_set_aside_object", texts => SetAsideObject(texts[0]));
        lua.SetProcedure("host_keep_object", texts => KeepObjectBeforeRepair(texts[0], texts[1], texts[2].Split('\n')));
    }

    private void DestroyLuaState()
    {
        mLuaState = null;
        mNakamaRpcTable = null;
        mNakamaHookTable = null;
        mNakamaRpcContext = null;
    }

    private void NakamaHookAfter(string eventId, DynValue payload)
    {
        var name = eventId + ":after";
        Log.Info("NakamaHook: " + name);
        var hook = (mNakamaHookTable ?? throw NotLoaded()).Get(name);
        if (hook.IsNil())
        {
            DebugLog.Warn(DebugChannel, $"NakamaHook: {name} not found");
            return;
        }

        LuaInterpreter.TryRun(() => LuaState.Call(hook, mNakamaRpcContext, payload));
    }
}
