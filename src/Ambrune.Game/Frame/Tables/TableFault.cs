namespace Ambrune.Game.Frame;

/// <summary>
/// What can be wrong with a table: the message that words it for the player, and its English, for the log, the makers' check,
/// and a notice whose messages are what could not be loaded. Both have the same places.
/// </summary>
public sealed record TableFault(string MessageId, string English)
{
    public static TableFault FileMissing { get; } = new("table_fault_file_missing", "the file is missing");

    public static TableFault FileDamaged { get; } =
        new("table_fault_file_damaged", "the file is damaged or was packed with another key");

    public static TableFault ColumnMissing { get; } = new("table_fault_column_missing", "column {0} is missing");

    public static TableFault NotWholeNumber { get; } =
        new("table_fault_not_number", "column {0} holds \"{1}\", which is not a whole number");

    public static TableFault LayoutTooShort { get; } =
        new("table_fault_layout_short", "{0} fields are too few for a layout, which has {1}");

    public static TableFault ThemeUnknown { get; } =
        new("table_fault_theme_unknown", "page {0} has the theme {1}, not one from 1 to {2}");

    public static TableFault PageTwice { get; } = new("table_fault_page_twice", "page {0} is listed twice");

    public static TableFault PageMissing { get; } = new("table_fault_page_missing", "page {0} is missing");

    public static TableFault StageMissing { get; } = new("table_fault_stage_missing", "stage {0} is not in {1}");

    /// <summary>Where the fault lies: {0} is the table, {1} the fault.</summary>
    public static TableFault InFile { get; } = new("table_fault_in_file", "{0}: {1}");

    /// <summary>Where the fault lies: {0} is the table, {1} the row, {2} the fault.</summary>
    public static TableFault InRow { get; } = new("table_fault_in_row", "{0}, row {1}: {2}");

    public static IReadOnlyList<TableFault> All { get; } =
    [
        FileMissing, FileDamaged, ColumnMissing, NotWholeNumber, LayoutTooShort, ThemeUnknown, PageTwice, PageMissing, StageMissing,
        InFile, InRow,
    ];
}
