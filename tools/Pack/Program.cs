using Zolt.Pack;

switch (args)
{
    case ["sounds", var folder]:
        SoundPack.Write(folder);
        return 0;
    default:
        Console.Error.WriteLine("usage: Pack sounds FOLDER");
        return 2;
}
