using System.Globalization;
using System.IO.Compression;
using System.Security.Cryptography;
using MoonSharp.Interpreter;
using Newtonsoft.Json;
using SkiaSharp;
using YamlDotNet.Serialization;

namespace Zolt.Benchmarks;

/// <summary>
/// Each library that the game is built on, used once and as little as it can be, so that the bare window can show what
/// merely having them costs: their code, the runtime's data for their types, and what they keep. The game uses each of
/// them far more than this, so the figure is a floor under the game's, not an estimate of it.
/// </summary>
internal static class BareLibraries
{
    private const string Yaml = "name: Zola\nlevel: 3\ntags: [fast, red]\nstats: {speed: 1.5}\n";
    private const string Lua = "local laps = {} for lap = 1, 100 do laps[lap] = lap * 2 end return #laps";

    public static void UseEach()
    {
        DrawText();
        ReadJson();
        _ = new DeserializerBuilder().Build().Deserialize<Dictionary<string, object?>>(Yaml);
        _ = new Script().DoString(Lua);
        Cipher();
        Zip();
        _ = string.Compare("Zoë", "Zoe", CultureInfo.CurrentCulture, CompareOptions.None) + 1.5.ToString("N1", CultureInfo.CurrentCulture);
    }

    /// <summary>A line in the game's typeface, a glyph's outline, a fallback face and a recorded picture, as the art uses.</summary>
    private static void DrawText()
    {
        using var face = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "OpenSans-Bold.ttf"))
            ?? SKTypeface.Default;
        using var font = new SKFont(face, 24);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var bitmap = new SKBitmap(256, 64);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawText("Ready, set, go!", 4, 40, SKTextAlign.Left, font, paint);
        using var outline = font.GetGlyphPath(font.GetGlyph('Z'));
        using var fallback = SKFontManager.Default.MatchCharacter('한');
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(new SKRect(0, 0, 64, 64)).DrawCircle(32, 32, 20, paint);
        using var picture = recorder.EndRecording();
        canvas.DrawPicture(picture);
    }

    private static void ReadJson()
    {
        var settings = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
        var json = JsonConvert.SerializeObject(new Entry { Name = "Zola", Level = 3, Tags = ["fast"] });
        var entry = JsonConvert.DeserializeObject<Entry>(json, settings) ?? new Entry();
        JsonConvert.PopulateObject(json, entry, settings);
    }

    private static void Cipher()
    {
        using var aes = Aes.Create();
        aes.Key = new byte[32];
        var iv = new byte[16];
        aes.DecryptCbc(aes.EncryptCbc(new byte[100], iv), iv);
        System.Security.Cryptography.SHA256.HashData(iv);
    }

    private static void Zip()
    {
        using var stream = new MemoryStream();
        using (var archive = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        using (var writer = new StreamWriter(archive.CreateEntry("race.lua").Open()))
        {
            writer.Write(Lua);
        }

        stream.Position = 0;
        using var read = new ZipArchive(stream);
        using var reader = new StreamReader(read.Entries[0].Open());
        reader.ReadToEnd();
    }

    private sealed class Entry
    {
        public string Name { get; set; } = "";
        public int Level { get; set; }
        public List<string> Tags { get; set; } = [];
    }
}
