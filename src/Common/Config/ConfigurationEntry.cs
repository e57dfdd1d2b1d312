namespace Tolvenak.Common.Runtime;

/// <summary>One setting as JSON text, with where it came from and the last value decoded from it.</summary>
public sealed class ConfigurationEntry(ConfigurationSource source, string sourcePath, string jsonEncodedValue)
{
    public readonly ConfigurationSource mSource = source;
    public readonly string mSourcePath = sourcePath;
    public readonly string mJsonEncodedValue = jsonEncodedValue;
    public Action<string>? mOnChangeEvent;

    private Type? mCachedDecodedType;
    private object? mCachedDecodedData;

    internal T? Decode<T>()
    {
        if (mCachedDecodedType != typeof(T))
        {
            mCachedDecodedData = JsonText.Read<T>(mJsonEncodedValue);
            mCachedDecodedType = typeof(T);
        }
        return (T?)mCachedDecodedData;
    }
}
