/*
 * Runs the one packing command that the arguments' shape selects, returning 0 afterwards, or 2
 * with the usage when nothing matches.
 */
using Zolt.Pack;

switch (args)
{
    case ["sounds", var folder]:
        SoundPack.Write(folder);
        return 0;
    case ["art", var folder, var file]:
        ArtPack.Write(folder, file);
        return 0;
    // Without the variable this case fails to match and the usage is printed.
    case ["scripts", var folder, var file] when Environment.GetEnvironmentVariable("ScriptPackPassPhrase") is { } passPhrase:
        ScriptPack.Write(folder, file, passPhrase);
        return 0;
    default:
        Console.Error.WriteLine("usage: Pack sounds FOLDER");
        Console.Error.WriteLine("       Pack art FOLDER FILE");
        Console.Error.WriteLine("       Pack scripts FOLDER FILE    (with ScriptPackPassPhrase in the environment)");
        return 2;
}
