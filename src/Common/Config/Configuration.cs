using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tolvenak.Common.Runtime;

/// <summary>The layered settings: the packed base file, the developer's files, the launch link's file and the live one.</summary>
public sealed partial class Configuration : IConfiguration, IGameService
{
    public const string DebugChannel = "common.configuration";
    public const string SHARED_EDITOR_CONFIGURATION_FILEPATH = "shared_config.yml";
    public const string LOCAL_EDITOR_CONFIGURATION_FILEPATH = "local_config.yml";

    public static readonly string BASE_CONFIGURATION_FILEPATH = Device.AssetsFolder + "/base_config.yml";

    private readonly Dictionary<string, ConfigurationEntry> mConfigurationEntries = [];

    /// <summary>Runs the readers once ahead of their first use. Meant for a background thread.</summary>
    public static void WarmUp() =>
        JsonText.Read<CdnConnectionSettings>(ConfigurationDocument.FromYaml("Id: a"u8.ToArray()).ToString());

    public void Setup()
    {
        LoadConfigurationFile(BASE_CONFIGURATION_FILEPATH, ConfigurationSource.LOCAL_CONFIGURATION);
        if (DeviceInfo.Platform == DevicePlatform.Editor)
        {
            LoadConfigurationFile(SHARED_EDITOR_CONFIGURATION_FILEPATH, ConfigurationSource.SHARED_EDITOR_CONFIGURATION);
            LoadConfigurationFile(LOCAL_EDITOR_CONFIGURATION_FILEPATH, ConfigurationSource.LOCAL_EDITOR_CONFIGURATION);
        }
    }

    public void Shutdown() => mConfigurationEntries.Clear();

    public bool Has(string key) => mConfigurationEntries.ContainsKey(key);

    public ConfigurationResult Get<T>(string key, [NotNullIfNotNull(nameof(defaultValue))] out T? value, T? defaultValue = default)
    {
        value = defaultValue;
        if (!mConfigurationEntries.TryGetValue(key, out var entry))
        {
            return ConfigurationResult.NotFound;
        }
        try
        {
            value = entry.Decode<T>() ?? defaultValue;
            return ConfigurationResult.Success;
        }
        catch (Exception exception)
        {
            DebugLog.Exception(DebugChannel, exception);
            return ConfigurationResult.DecodeError;
        }
    }

    public ConfigurationResult GetRaw(string key, out string? jsonEncodedValue)
    {
        jsonEncodedValue = mConfigurationEntries.GetValueOrDefault(key)?.mJsonEncodedValue;
        return jsonEncodedValue == null ? ConfigurationResult.NotFound : ConfigurationResult.Success;
    }

    public IEnumerator<KeyValuePair<string, ConfigurationEntry>> GetEnumerator() => mConfigurationEntries.GetEnumerator();

    public void DumpToStream(Stream outStream)
    {
        using var writer = new StreamWriter(outStream, leaveOpen: true);
        var values = mConfigurationEntries.ToDictionary(pair => pair.Key, pair => new JRaw(pair.Value.mJsonEncodedValue));
        writer.Write(JsonText.Write(values));
    }

    public void AddListener(string key, Action<string> handler) =>
        mConfigurationEntries.GetValueOrDefault(key)?.mOnChangeEvent += handler;

    public void RemoveListener(string key, Action<string> handler) =>
        mConfigurationEntries.GetValueOrDefault(key)?.mOnChangeEvent -= handler;

    /// <summary>Merges a YAML or JSON file. A missing one is skipped; one that does not parse throws and changes nothing.</summary>
    public void LoadConfigurationFile(string filePath, ConfigurationSource source)
    {
        if (!FileWithJarSupport.Exists(filePath))
        {
            DebugLog.WarnFormat(DebugChannel, "file not found: {0} (source: {1})", filePath, source);
            return;
        }
        switch (Path.GetExtension(filePath))
        {
            case ".yml" or ".yaml":
                Load("yaml", ConfigurationDocument.FromYaml);
                break;
            case ".json":
                Load("json", ConfigurationDocument.FromJson);
                break;
            default:
                DebugLog.WarnFormat(DebugChannel, "unkonwn config file type: {0} (source: {1})", filePath, source);
                break;
        }

        void Load(string format, Func<byte[], JObject> parse)
        {
            DebugLog.InfoFormat(DebugChannel, "loading config file as {0}: {1} (source: {2})", format, filePath, source);
            Merge(parse(FileWithJarSupport.ReadAllBytes(filePath)), Path.GetFullPath(filePath), source);
        }
    }

    /// <summary>Loads the file named by "--config FILE" or "--config=FILE" at the top rank.</summary>
    public void ProcessCommandlineArguments()
    {
        var arguments = Device.Profile.Arguments;
        string? path = null;
        for (var i = 0; i < arguments.Count; i++)
        {
            if (ConfigOption().Match(arguments[i]) is { Success: true, Groups: [_, var value] })
            {
                path = value.Success ? value.Value : arguments.ElementAtOrDefault(++i);
            }
        }
        if (!string.IsNullOrEmpty(path))
        {
            LoadConfigurationFile(path, ConfigurationSource.LAUNCH_PARAMETERS);
        }
    }

    private void Merge(JObject document, string sourcePath, ConfigurationSource source)
    {
        foreach (var property in document.Properties())
        {
            if (!mConfigurationEntries.TryGetValue(property.Name, out var existing) || source >= existing.mSource)
            {
                var json = property.Value.ToString(Formatting.None);
                mConfigurationEntries[property.Name] = new ConfigurationEntry(source, sourcePath, json);
            }
        }
    }

    [GeneratedRegex("^(?:--|-|/)config(?:[=:](.*))?$")]
    private static partial Regex ConfigOption();
}
