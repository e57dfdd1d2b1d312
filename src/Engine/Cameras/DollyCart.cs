namespace Zolt.Engine;

/// <summary>Rides a <see cref="WaypointPath"/>, by its own speed or by being placed, and stops at its ends.</summary>
public class DollyCart(string? name = null) : Node(name)
{
    public WaypointPath? Path
    {
        get;
        set
        {
            field = value;
            Distance = Distance;
        }
    }

    /// <summary>Distance per second.</summary>
    public float Speed { get; set; }

    /// <summary>How far along the path it is. Setting it moves the cart at once.</summary>
    public float Distance
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Path?.Length ?? 0);
            if (Path is { IsDestroyed: false })
            {
                Position = Path.PointAt(field);
            }
        }
    }

    /// <summary>The distance as a share of the path, from 0 to 1.</summary>
    public float Progress
    {
        get => Scalar.InverseLerp(0, Path?.Length ?? 0, Distance);
        set => Distance = value * (Path?.Length ?? 0);
    }

    protected override void OnUpdate() => Distance += Speed * Time.Delta;
}
