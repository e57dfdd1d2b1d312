using System.Diagnostics.CodeAnalysis;

namespace Tolvenak.Common.Runtime;

/// <summary>The game's settings: named JSON values from several layers, of which the highest ranking wins.</summary>
public interface IConfiguration
{
    /// <summary>Loads the configuration that the launch link names, then the live one. Failures are only logged.</summary>
    Task FetchRemoteConfigurationAsync();

    /// <summary>Reads an entry as a <typeparamref name="T"/>. Readers of one key and type share the decoded object.</summary>
    ConfigurationResult Get<T>(string key, [NotNullIfNotNull(nameof(defaultValue))] out T? value, T? defaultValue = default);

    ConfigurationResult GetRaw(string key, out string? jsonEncodedValue);

    IEnumerator<KeyValuePair<string, ConfigurationEntry>> GetEnumerator();

    /// <summary>Writes all entries as one compact JSON object and leaves the stream open.</summary>
    void DumpToStream(Stream outStream);
}
