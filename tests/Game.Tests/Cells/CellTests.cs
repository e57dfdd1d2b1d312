/*
 * Checks the layout of interface cells without drawing them: terrain strips, the level display
 * built from them, the emoji grid and the tutorial page. Blank sprites stand for the pictures,
 * since only their sizes count, and the tests compare positions, bounds and child counts after a
 * cell is filled.
 */
namespace Zolt.Game.Tests;

public sealed class CellTests : ModelTest
{
    [Theory]
    [InlineData("Run", 7, "0,0 100,0 200,0 300,0 400,0", 500, 40)]
    [InlineData("Run", 0, "0,0 100,0", 200, 40)]
    [InlineData("Climb", 3, "0,0 0,40 0,80", 100, 120)]
    [InlineData("Fly", 6, "0,0 100,20 200,0 300,-20", 400, 60)]
    public void TerrainRunsAlongClimbsOrStepsDown(string type, int size, string places, float width, float height)
    {
        var sprite = Blank(100, 40);
        var sprites = new Dictionary<string, Cell_Terrain.TerrainImages> { [type] = new(sprite, sprite, sprite, sprite) };
        var cell = new Cell_Terrain { Images = sprites };
        cell.Initialise(type, size);

        // Active images are the visible strip and inactive ones its hidden glows, so the lookup
        // splits them by that flag.
        var images = cell.Children.Cast<Widget>().ToLookup(image => image.Active, image => image.AnchoredPosition);
        // A run of 7 gives five images 100 apart, hence a width of 500. A size of 0 still gives
        // the two ends.
        Assert.Equal(places, string.Join(' ', images[true].Select(place => $"{(int)place.X},{(int)place.Y}")));
        // Each middle image has one hidden twin at the same place; the first and last have none.
        Assert.Equal(images[true].Skip(1).SkipLast(1), images[false]);
        Assert.Equal(new Vector2(width, height), cell.Size);
    }

    [Fact]
    public void ALevelFitsItsDisplayAndOnlyItsFirstChunksOfATerrainGlow()
    {
        string[] types = ["Start", "Run", "Climb", "Run", "Fly", "Run", "End"];
        var chunks = types.Select(type => new ChunkData { ThemeType = type, Depth = 6, ConnectorOffset = new(0, -5, 12) });
        var display = Scene.Add(new TerrainDisplay().Sized(600, 300));
        display.Initialise(new LevelData { Chunks = [.. chunks] });
        display.ShowGlows("run", 2);

        var cells = display.Cells;
        // The runs are at 1, 3 and 5, and a limit of 2 lights the first two. The name matches in
        // spite of its case.
        Assert.Equal([false, true, false, true, false, false, false], cells.Select(cell => cell.Find<GlowPulse>() != null));
        // The run after a climb is level with the climb's top.
        Assert.Equal(cells[2].Bounds.Max.Y, cells[3].Bounds.Max.Y, 0.01);
        // The display is 600 wide and centred on 0, so the cells must span -300 to 300.
        Assert.Equal(-300, cells[0].Bounds.Min.X, 0.01);
        Assert.Equal(300, cells[^1].Bounds.Max.X, 0.01);
    }

    [Fact]
    public void AnEmojiGridReusesItsCells()
    {
        var grid = new Cell_EmojiGrid();
        // Asking for 3 after 5 keeps all five and switches two off; asking for 7 then adds only
        // two.
        foreach (var (count, made) in new[] { (5, 5), (3, 5), (7, 7) })
        {
            var cells = grid.SpawnCells(() => new Cell_EmojiShop(), count);
            Assert.Equal((made, count), (grid.Children.Count, cells.TakeWhile(cell => cell.Active).Count()));
        }
    }

    [Theory]
    [InlineData(1680, 300)]
    [InlineData(420, 600)]
    public void ATutorialPageIsAsTallAsItsContentAndOnlyShrinksItsPicture(float pictureWidth, float shownHeight)
    {
        var page = new Cell_TutorialImage();
        page.SetPicture(Blank(pictureWidth, 600));
        page.SetText("", "Below");
        page.UpdateHeight();

        // The wide picture is halved, from 600 high to 300, while the narrow one keeps its 600 and
        // is not stretched.
        Assert.Equal(shownHeight, page.FindAll<Image>().Last().Size.Y);
        // The empty heading leaves no label behind.
        Assert.Equal("Below", Assert.Single(page.FindAll<Label>()).Text);
        Assert.Equal(((Widget)page.Children[0]).Measure().Y, page.Size.Y, 0.01);
    }

    private static PaintedSprite Blank(float width, float height) => new("blank", new Vector2(width, height), _ => { });
}
