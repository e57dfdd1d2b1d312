/*
 * Turns the console's information lines and options into columns of rows. Both pages go through
 * Grouped, which sorts the categories by name without regard to case.
 */
using static Zolt.Platform.SystemStyle;

namespace Zolt.Platform;

/// <summary>The console's own two pages, each grouped by category.</summary>
internal static class ConsolePages
{
    public static Widget Information(IEnumerable<ConsoleInfo> entries) =>
        Grouped(entries, info => info.Category, info => Row(Text(info.Title, 28, Faint).Width(580), Text(info.Value, 28, Ink).Grow()));

    /// <summary>
    /// GroupBy keeps the order it is given, so sorting first leaves each category's options in
    /// order of priority.
    /// </summary>
    public static Widget Options(IEnumerable<ConsoleOption> options) =>
        Grouped(options.OrderBy(option => option.Priority), option => option.Category, OptionRow);

    /// <summary>
    /// An option that is no action must be a ConsoleVariable, or the cast throws.
    /// </summary>
    private static Widget OptionRow(ConsoleOption option) =>
        option is ConsoleAction action ? QuietButton(action.Name, action.Run) : new ConsoleVariableRow((ConsoleVariable)option);

    private static LineLayout Grouped<T>(IEnumerable<T> entries, Func<T, string> category, Func<T, Widget> row) =>
        Column(entries.GroupBy(category).OrderBy(group => group.Key, StringComparer.OrdinalIgnoreCase)
            .Select(group => Column(group.Select(row).Prepend(Text(group.Key, 36, Accent))).Spaced(12))).Spaced(40);
}
