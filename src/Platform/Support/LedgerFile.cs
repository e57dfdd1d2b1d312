using Newtonsoft.Json;

namespace Zolt.Platform;

/// <summary>What a stand-in keeps between runs, as a JSON file in the data folder.</summary>
internal sealed class LedgerFile<T>(string fileName, int maxBytes) where T : class, new()
{
    private readonly string m_Path = Path.Combine(Device.DataFolder, fileName);

    /// <summary>A missing file gives an empty ledger, and so does a damaged one, which is set aside.</summary>
    public T Load(Func<T, bool> isSound)
    {
        try
        {
            if (SafeFile.ReadText(m_Path, maxBytes) is not { } text)
            {
                return new T();
            }

            return JsonConvert.DeserializeObject<T>(text) is { } ledger && isSound(ledger) ? ledger : throw new JsonException();
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            Log.Error($"{fileName} is damaged and was set aside as {SafeFile.SetAside(m_Path)}.");
            return new T();
        }
    }

    /// <summary>False, with the reason logged, when the file cannot be written.</summary>
    public bool Save(T ledger)
    {
        try
        {
            SafeFile.WriteText(m_Path, JsonConvert.SerializeObject(ledger, Formatting.Indented));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{fileName} could not be saved in {m_Path}: {exception.Message}");
            return false;
        }
    }
}
