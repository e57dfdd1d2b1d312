/*
 * Turns a gear's definition and level into headings and a list of titled rows. Initialise fills
 * the headings, hides the whole pool of row cells, then fills and shows one cell for each row that
 * BuildRows yields. The optional headings are set by whichever screen lays out the panel, and
 * those left null are skipped. Tooltips are chosen from the finished row, so they depend on the
 * exact titles and on the sign in the value.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>Explains a gear. Each screen arranges <see cref="Rows"/> and whichever of the headings it has room for.</summary>
public sealed class GearInfoPanel : Widget
{
    /// <summary>
    /// Eight cells hold four stats plus Uses, Distance, Unlock and Charge. Zip stops at the shorter
    /// side, so with five stats and all four others the ninth row, Charge, would not be shown.
    /// </summary>
    private const int RowCount = 8;
    private const string Infinite = "Infinite";

    /// <summary>How far a heading's rarity colour is taken towards ink.</summary>
    private const float HeadingDepth = 0.3f;

    /// <summary>
    /// Keyed by the capitalised stat name, because TooltipOf looks up the row's title: the stat
    /// "run" becomes the title "Run" and reads as "Running".
    /// </summary>
    private static readonly Dictionary<string, string> s_Terrains = new()
    {
        ["Run"] = "Running",
        ["Climb"] = "Climbing",
        ["Fly"] = "Flying",
        ["Smash"] = "Smashing",
    };

    private readonly List<Cell_GearStat> m_StatCells;

    public GearInfoPanel(float rowHeight, float textSize)
    {
        m_StatCells = [.. Enumerable.Range(0, RowCount).Select(_ => new Cell_GearStat(rowHeight, textSize))];
        Rows = Column(Gap.XS, m_StatCells).Aligned(Anchor.Top);
    }

    public Widget Rows { get; }

    /// <summary>
    /// Reflects the last Initialise, which decides which cells are active.
    /// </summary>
    public int ShownRowCount => m_StatCells.Count(cell => cell.Active);

    /// <summary>Plain letters, since the panel stands on a card.</summary>
    public PexoText TxtGearName { get; } = InkLabel(size: TextSize.Large).Aligned(Anchor.Left);

    public PexoText? TxtRarity { get; set; }

    public PexoText? TxtDescription { get; set; }

    public PexoText? TxtStat { get; set; }

    public PexoText? TxtTheme { get; set; }

    public PexoImage? ImgStat { get; set; }

    public PexoImage? ImgTheme { get; set; }

    /// <summary>The distance is in game units.</summary>
    public static string DistanceToWord(float distance) => distance switch
    {
        <= 0 => Infinite,
        <= 1 => "V. Small",
        <= 3 => "Small",
        <= 7 => "Medium",
        <= 9 => "Long",
        _ => "V. Long",
    };

    public void Initialise(Gear gear, RarityScriptable rarity, bool showNextLevel)
    {
        // Checked before anything is changed, so a gear without a definition leaves the panel as
        // it was.
        var definition = gear.Definition ?? throw new ArgumentException("The gear has no definition.", nameof(gear));

        // Deepened a little, for plain letters on a white card.
        ShowHeadings(definition, Color.Lerp(rarity.GetPrimaryColour(definition.Rarity), Palette.Ink, HeadingDepth));
        // The cells are reused between gears, so rows left from a longer list must be hidden
        // before the new ones are shown.
        m_StatCells.ForEach(cell => cell.Active = false);
        foreach (var (cell, row) in m_StatCells.Zip(BuildRows(definition, gear.Level, showNextLevel)))
        {
            cell.SetTitle(row.Title);
            cell.SetIcon(row.Icon);
            cell.SetValue(row.Value);
            cell.SetExtra(row.AltValue.Length > 0, row.AltValue);
            if (TooltipOf(row) is { } tooltip)
            {
                cell.SetTooltip(tooltip);
            }

            cell.Active = true;
        }
    }

    private static IEnumerable<GearStatDisplayValues> BuildRows(GearDefinition definition, int level, bool showNextLevel)
    {
        // The primary stat must be a key of StatsModifiers, or this lookup throws. Its row comes
        // first, and the others follow in the reverse of the dictionary's order.
        var primary = definition.StatsModifiers[definition.PrimaryStat];
        yield return StatRow(definition.PrimaryStat, primary, level, showNextLevel);
        foreach (var (stat, modifier) in definition.StatsModifiers.Where(entry => entry.Key != definition.PrimaryStat).Reverse())
        {
            yield return StatRow(stat, modifier, level, showNextLevel);
        }

        yield return new("Uses", "icon_uses", definition.Uses is { Count: >= 1 } uses ? $"{uses.Count}" : Infinite);
        // The upper bounds are inclusive: 7 reads "Medium", 7.5 reads "Long", and 0 or less reads
        // "Infinite".
        yield return new("Distance", "icon_distance", DistanceToWord(primary.ActiveDistance));
        // Only a positive distance gets a row, so "Infinite" cannot appear as an unlock distance.
        if (definition.Unlock is { Distance: > 0 } unlock)
        {
            yield return new("Unlock", "icon_lock", DistanceToWord(unlock.Distance));
        }

        if (primary.Charge is { StepCount: >= 1 } charge)
        {
            yield return new("Charge", "icon_charge", $"{charge.StepCount}");
        }
    }

    private static GearStatDisplayValues StatRow(string stat, GearDefinition.ModifierDefinition modifier, int level, bool showNextLevel)
    {
        // Speeds are indexed from zero while levels count from one. At level 3 the value is
        // GetSpeed(2) and the gain is GetSpeed(3) - GetSpeed(2): speeds of 10 and 14 give "+10%"
        // and "+4%". A zero gain stays empty, which hides the extra text.
        var speed = modifier.GetSpeed(level - 1);
        var delta = modifier.GetSpeed(level) - speed;
        var gain = showNextLevel && delta != 0 ? GearView.SignedPercent(delta, "N0") : "";
        return new(GearView.Capitalised(stat), GearView.StatIcon(stat), GearView.SignedPercent(speed, "N0"), gain);
    }

    private static string? TooltipOf(GearStatDisplayValues row) => row.Title switch
    {
        "Uses" => "How many Times the gear can be used in a single race",
        "Distance" => "How long a single use of gear lasts",
        "Charge" => "Gear that increases in power the longer it's used, resets after each use",
        "Unlock" => "gear starts locked, unlocking after racing on its terrain type for a period of time",
        _ when s_Terrains.TryGetValue(row.Title, out var terrain) => row.Value.Contains('-')
            ? $"gear is less effective on {terrain} sections"
            : $"Bonus Speed gained in {terrain} Sections",
        _ => null,
    };

    private void ShowHeadings(GearDefinition definition, Color colour)
    {
        (TxtGearName.Text, TxtGearName.Color) = (definition.LocalizedName, colour);
        // When a heading is null, the right side of its assignment is not evaluated either, so a
        // layout without ImgStat and TxtStat never triggers the stat lookups below.
        TxtRarity?.Text = definition.Rarity.ToString();
        TxtRarity?.Color = colour;
        TxtDescription?.Text = definition.LocalizedDescription;
        TxtTheme?.Text = GearView.Capitalised(definition.Theme);
        if (definition.Theme is "adventure" or "hi-tech" or "crystal")
        {
            ImgTheme?.Sprite = Art.Get("icon_theme_" + definition.Theme);
        }

        ImgStat?.Sprite = GameBooter.Instance.GetStat(definition.PrimaryStat).Icon;
        TxtStat?.Text = GameBooter.Instance.GetStat(definition.PrimaryStat).Key;
    }

    /// <summary>What one row reads. The last value is the gain of the next level, or empty.</summary>
    public readonly record struct GearStatDisplayValues(string Title, string Icon, string Value, string AltValue = "");
}
