using Newtonsoft.Json;

namespace Zolt.Platform;

/// <summary>What a stand-in keeps between runs, as a JSON file in the data folder.</summary>
internal sealed class LedgerFile<T>(string fileName) where T : class, new()
{
    private readonly string m_Path = Path.Combine(Device.DataFolder, fileName);

    /// <summary>A missing file gives an empty ledger, and so does a damaged one, which is set aside.</summary>
    public T Load(Func<T, bool> isSound)
    {
        if (!File.Exists(m_Path))
        {
            return new T();
        }

        try
        {
            return JsonConvert.DeserializeObject<T>(File.ReadAllText(m_Path)) is { } ledger && isSound(ledger)
                ? ledger
                : throw new JsonException();
        }
        catch (JsonException)
        {
            Log.Error($"{fileName} is damaged and was set aside as {SafeFile.SetAside(m_Path)}.");
            return new T();
        }
    }

    public void Save(T ledger) => SafeFile.WriteText(m_Path, JsonConvert.SerializeObject(ledger, Formatting.Indented));
}
