namespace Zolt.Game;

/// <summary>A grid of emoji cells.</summary>
public sealed class Cell_EmojiGrid(int columns = 4, float cellHeight = 230) : CellGrid<Cell_EmojiShop>(columns, cellHeight);
