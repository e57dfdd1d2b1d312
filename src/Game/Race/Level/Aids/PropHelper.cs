namespace Zolt.Game;

/// <summary>
/// Shows a prop's pivot and the room that it has beside the lanes.
/// An aid for laying out props by hand; the game never adds it.
/// </summary>
public sealed class PropHelper : Guide
{
    private const float BaseThickness = 2;

    private readonly Color m_WallColour = new(Dice.Value, Dice.Value, Dice.Value, 0.4f);
    private readonly Color m_BaseColour = new(Dice.Value, Dice.Value, Dice.Value, 0.8f);

    public Vector3 XSize { get; init; } = new(8, 10, 0.05f);

    public Vector3 ZSize { get; init; } = new(0.05f, 10, 15);

    public bool ShowWalls { get; init; }

    public bool IsHorizontal { get; init; } = true;

    public override void Draw(ModelPass pass)
    {
        Vector3 pivot = Node.Position;
        DrawSphere(pass, pivot, 0.4f, new Color(1, 0, 0));
        if (ShowWalls)
        {
            DrawBox(pass, pivot + XSize / 2, XSize, m_WallColour);
            DrawBox(pass, pivot + ZSize / 2, ZSize, m_WallColour);
        }

        Vector3 extent = IsHorizontal ? new(XSize.X, -BaseThickness, ZSize.Z) : new(XSize.X, ZSize.Z, BaseThickness);
        DrawBox(pass, pivot + extent / 2, Vector3.Abs(extent), m_BaseColour);
    }
}
