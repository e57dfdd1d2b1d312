/*
 * Checks that the registered catalogue can supply the art the game asks for by id. Each test gets
 * a started headless host with the catalogue registered, and the host is disposed afterwards.
 * Lookups go through the loaded scene's booter or through ResourceLibrary, and the last test
 * compares the packed art with the SVG files in the repository.
 */
using SkiaSharp;

namespace Zolt.Game.Tests;

public sealed class GameCatalogueTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public GameCatalogueTests()
    {
        m_Host.Start();
        GameCatalogue.Register();
    }

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void TheGameSceneShowsEveryKindOfId()
    {
        // The scene has to be loaded before GameBooter.Instance is read.
        m_Host.Await(Scene.LoadAsync(GameCatalogue.SceneKey));
        var booter = GameBooter.Instance;

        Assert.Equal("currency_gem_5", booter.GetCurrency("gem").GetSprite(11000)?.Name);
        Assert.Equal("coach_fly_epic", booter.GetCoach("fly").GetIcon(eRarity.Epic)?.Name);
        // An unknown league id falls back to bootcamp instead of null.
        Assert.Equal("bootcamp", booter.Leagues.GetLeague("unknown_1")?.Id);
        Assert.Equal("gear_jet_pack", booter.Meta.GetData("jet_pack")?.Icon?.Name);
        Assert.Equal("event_lucky_wheel", booter.Meta.GetData("lucky_wheel")?.Icon?.Name);
        Assert.NotNull(ResourceLibrary.GetSprite("offer_starter"));
    }

    [Fact]
    public void BotsFindAnEmojiForEveryEmotion()
    {
        var emotions = ResourceLibrary.GetEmojis().Select(emoji => emoji.Data.Emotion);

        // Whatever remains after Except is an emotion without an emoji.
        Assert.Empty(Enum.GetValues<EmojiData.EmojiEmotion>().Except(emotions));
    }

    [Fact]
    public void EveryArtFileIsPackedAndPaintsSomething()
    {
        var files = Directory.GetFiles(System.IO.Path.Combine(LocalGame.Repository, "assets", "art"), "*.svg", SearchOption.AllDirectories);

        // The files are counted, so an SVG added without packing it fails here.
        Assert.Equal(files.Length, Art.Names.Count());
        Assert.All(Art.Names.Select(Art.Get), sprite =>
        {
            using var bitmap = new SKBitmap(32, 32);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            // Each axis is scaled on its own, so a sprite of any shape fills the 32 by 32 bitmap
            // and none of it is cut off.
            canvas.Scale(bitmap.Width / sprite.Size.X, bitmap.Height / sprite.Size.Y);
            sprite.Paint(canvas);
            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
        });
    }
}
