/*
 * Stacks all segments into a list of fixed positions, then gives pooled objects to those around
 * the current one. SetupData runs first, as it fills the list and sets the index range that
 * SpawnNearbySegments walks and SpawnAhead later widens. SpawnSegment fetches an object, fills it,
 * places it and marks its state. GetBarPositions turns points into a height between two segments'
 * lines, which the bar and pointer move to.
 */
namespace Zolt.Game;

// Every segment is measured at once, but only those near the view are given an object.
public partial class State_Ladder
{
    private const int NodeBufferSize = 20;
    private const int FurthestNodeViewDistance = 40;
    private const float MinLineHeight = 332;

    private static readonly Vector3 s_BottomBuffer = new(0, 240, 0);

    private readonly ObjectPool<LadderObject> m_LadderObjects = new();
    private readonly List<LadderSegment> m_Segments = new(512);
    private readonly List<LadderObject> m_ActiveSegments = new(4);

    private float m_MaxHeight;
    private int m_LowestNode;
    private int m_HighestNode;
    /// <summary>
    /// Starts at the largest value so that the first segment spawned sets it.
    /// </summary>
    private float m_LowestNodePos = float.MaxValue;
    private float m_HighestNodePos;

    private void SetupData(LadderEventDefinition ladder)
    {
        var position = s_BottomBuffer;
        foreach (var (index, definition) in ladder.SegmentDefinitions.Index())
        {
            // The current segment and its direct neighbours show a race: for index 7 these are 6,
            // 7 and 8. The current index must therefore be known before this runs.
            var shape = SegmentShape.Of(definition, hasRace: Math.Abs(index - m_CurrentIndex) <= 1);
            m_Segments.Add(new LadderSegment(
                definition.DisplayType, shape, definition.Rewards, definition.VictoryPoints.Max,
                definition.DisplayLeagueType, position));
            // Positions are lower edges. The first is at 240, and if it is a plain Reward of 280
            // the second starts at 520.
            position.Y += shape.Size;
        }

        // Where the view reaches the end of the ladder, it shows the whole of the last segment.
        var limit = m_CurrentIndex + FurthestNodeViewDistance;
        // From index 10 the map ends at the lower edge of segment 50, if there are more beyond it.
        m_MaxHeight = limit < m_Segments.Count - 1 ? GetPosition(limit).Y : position.Y;
        // The low end is included and the high end is not: index 30 in a long ladder gives 10 to
        // 49.
        m_LowestNode = Math.Max(m_CurrentIndex - NodeBufferSize, 0);
        m_HighestNode = Math.Min(m_CurrentIndex + NodeBufferSize, m_Segments.Count);
    }

    private Vector3 GetPosition(int index) => m_Segments.ElementAtOrDefault(index).Position;

    /// <summary>
    /// The first segment asks for index -1 as its lower line and gets the foot of the ladder, 332
    /// high and worth 0 points.
    /// </summary>
    private (float Y, float Value) GetLine(int index) =>
        index >= 0 && index < m_Segments.Count ? (m_Segments[index].LinePosition.Y, m_Segments[index].Value) : (MinLineHeight, 0);

    private ProgressLineValues GetBarPositions(int index, int value)
    {
        var (bottom, top) = (GetLine(index - 1), GetLine(index));
        // With lines at 1000 and 1400 worth 100 and 200 points, 150 points give 0.5, so the height
        // is 1000 + 200 = 1200. Equal values would divide by zero, so they count as no progress.
        // The result is not clamped to the two lines.
        var progress = top.Value == bottom.Value ? 0 : (value - bottom.Value) / (top.Value - bottom.Value);
        return new ProgressLineValues(bottom.Y, top.Y, bottom.Value, top.Value, (top.Y - bottom.Y) * progress);
    }

    private void SpawnNearbySegments()
    {
        foreach (var shape in SegmentShape.All)
        {
            // Only the plain None and Reward shapes ask for objects in advance. The race variants
            // have other keys and get 0.
            var inAdvance = shape.Key switch { "None" => 4, "Reward" => 16, _ => 0 };
            m_LadderObjects.RegisterObject(shape.Key, Panel_LadderMeshes.SegmentTemplate(shape), m_MeshPanel.SegmentParent, inAdvance);
        }

        // Must follow the registration above, because each spawn retrieves its object by the
        // shape's key.
        for (var index = m_LowestNode; index < m_HighestNode; index++)
        {
            SpawnSegment(index);
        }
    }

    private void SpawnSegment(int index)
    {
        var segment = m_Segments[index];
        // The name counts from one, so index 0 becomes Segment_1.
        var spawned = Retrieve(segment).Named($"Segment_{index + 1}");
        spawned.LocalPosition = segment.Position;
        spawned.Initialise(segment.Value);
        spawned.Stagger(toLeft: index % 2 == 1);
        if (segment.Shape.HasRace)
        {
            m_ActiveSegments.Add(spawned);
            // Not awaited: the segment appears at once, and its race is filled in when the level
            // arrives.
            ShowLevelAsync(spawned, index).Forget();
        }

        // Comes after Retrieve has filled the object, since an unlock card chooses its caption by
        // the content it was given.
        Mark(spawned, index);
        m_LowestNodePos = Math.Min(m_LowestNodePos, segment.Position.Y);
        m_HighestNodePos = Math.Max(m_HighestNodePos, segment.Position.Y);
    }

    private LadderObject Retrieve(LadderSegment segment)
    {
        var spawned = m_LadderObjects.Retrieve<LadderObject>(segment.Shape.Key);
        switch (spawned)
        {
            case LadderChestObject chest:
                // SegmentShape picks Chest or Skin only when a first reward of that type exists,
                // so index 0 is present in both cases.
                chest.Initialise(segment.Rewards[0]);
                break;
            case LadderSkinObject skin:
                skin.Initialise(segment.Rewards[0]);
                break;
            case LadderRewardObject reward:
                reward.Initialise(segment.Rewards);
                break;
            case LadderUnlockObject unlock:
                unlock.Initialise(segment.Rewards);
                break;
            case LadderLeagueObject league:
                league.Initialise(segment.LeagueType, segment.Rewards);
                break;
            case null:
                throw new InvalidOperationException($"There is no ladder object for \"{segment.Shape.Key}\".");
        }

        return spawned;
    }

    private void Mark(LadderObject spawned, int index)
    {
        // Holds back the segment that this race has just won, so that AdvanceSegment can complete
        // it in view. With current 5, next 6 and furthest 6, segment 5 starts uncomplete. With
        // furthest 8 it was won before and is shown complete from the start.
        var completesOnScreen = !m_CanScroll && m_Rewards != null && index == m_CurrentIndex && m_NextIndex >= m_FurthestIndex;
        if (index < m_FurthestIndex && !completesOnScreen)
        {
            spawned.Complete();
        }
        else
        {
            spawned.Uncomplete();
        }

        if (index == m_CurrentIndex)
        {
            spawned.Current();
        }
        else
        {
            spawned.Uncurrent();
        }
    }

    private static async Task ShowLevelAsync(LadderObject segment, int index)
    {
        var race = RaceIdentifier.LadderRaceIdentifier(Mainline.LadderId, index);
        var response = await GameServices.GameBackend.FetchLevelDataAsync(race);
        if (response.IsFailure)
        {
            Log.Warning($"Error fetching level data : {response.ErrorCode} - {response.ErrorMessage}");
        }
        else if (SceneObject.Exists(segment) && response.Data is [var level, ..])
        {
            segment.Initialise(level.LevelName, level);
        }
    }

    /// <summary>A segment's place on the map. Its value is the points that complete it.</summary>
    private readonly record struct LadderSegment(
        SegmentDisplayType Type, SegmentShape Shape, List<RewardData> Rewards, int Value, string? LeagueType, Vector3 Position)
    {
        /// <summary>
        /// A plain Reward segment at 240 has its line at 240 + 142 = 382.
        /// </summary>
        public Vector3 LinePosition => Position + new Vector3(0, Shape.DistanceToLine, 0);
    }

    /// <summary>The two lines that a points value lies between, and how far above the lower one it is.</summary>
    private readonly record struct ProgressLineValues(
        float BottomLinePos, float TopLinePos, float BottomLineValue, float TopLineValue, float TopHeight)
    {
        public float Height => BottomLinePos + TopHeight;
    }
}
