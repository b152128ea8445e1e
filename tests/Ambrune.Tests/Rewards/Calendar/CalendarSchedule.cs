namespace Ambrune.Tests.Rewards;

/// <summary>
/// When a player starts the game: five weeks around the spring's change to summer time and five around the autumn's change
/// back, with the summer between unplayed. Each day has up to four runs at random minutes; some Mondays and one whole week of
/// each stretch have none. Fixed among them: 23:59 and then 00:01, a wait in the lobby across noon, a shop left open across a
/// noon, a midnight and the night into a Monday, and the two nights on which the clock changes.
/// </summary>
internal static class CalendarSchedule
{
    public static readonly TimeZoneInfo Berlin = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");

    private const int Days = 35, SwitchDay = 20;

    // Each is the Monday three weeks before a Sunday on which the clock changes.
    private static readonly DateTime[] Mondays = [new(2025, 3, 10), new(2025, 10, 6)];

    public static DateTimeOffset Universal(DateTime local) =>
        new(TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), Berlin), TimeSpan.Zero);

    public static bool IsWeekOfChange(DateTime local) =>
        Mondays.Any(monday => local.Date >= monday.AddDays(14) && local.Date < monday.AddDays(21));

    public static List<CalendarRun> Of(int seed)
    {
        var chance = new Random(seed);
        List<CalendarRun> runs = [];
        foreach (var monday in Mondays)
        {
            // Never the week of the change, so that its night is played.
            var skippedWeek = chance.Next(2) == 0 ? 1 : 3;
            int[] played = [.. Enumerable.Range(0, Days).Where(day => day / 7 != skippedWeek)];
            int[] eves = [.. played.Where(day => played.Contains(day + 1))];
            var (lateNight, noon) = (Pick(eves), Pick(played));

            // On other days than those two, so that each keeps its hours.
            var (openNight, openSunday) = (Pick(played.Where(day => day % 7 != 6 && day != lateNight)),
                Pick(played.Where(day => day % 7 == 6 && day != lateNight)));
            var openNoon = Pick(played.Where(day => day != noon));
            foreach (var day in played)
            {
                var date = monday.AddDays(day);
                var count = date.DayOfWeek == DayOfWeek.Monday && chance.Next(2) == 0 ? 0 : chance.Next(5);
                runs.AddRange(Enumerable.Range(0, count).Select(_ => new CalendarRun(date.AddMinutes(chance.Next(24 * 60)))));
                if (day == lateNight)
                    runs.AddRange([new(date.AddMinutes(23 * 60 + 59)), new(date.AddDays(1).AddMinutes(1))]);
                if (day == noon)
                    runs.Add(new(date.AddHours(11).AddMinutes(50), StaysAcrossNoon: true));
                if (day == openNight || day == openSunday)
                    runs.Add(new(date.AddMinutes(23 * 60 + 57), LeavesShopOpen: true));
                if (day == openNoon)
                    runs.Add(new(date.AddHours(11).AddMinutes(57), LeavesShopOpen: true));
                if (day == SwitchDay)
                    runs.AddRange(TheNightOfTheChange(date));
            }
        }

        return [.. runs.Where(run => !Berlin.IsInvalidTime(run.Local)).OrderBy(run => Universal(run.Local))];

        int Pick(IEnumerable<int> days)
        {
            int[] some = [.. days];
            return some[chance.Next(some.Length)];
        }
    }

    /// <summary>
    /// A timer bought at 01:30 and looked at once the clock has changed: in spring at 03:10, 40 minutes later; in autumn at
    /// 02:15 of the second pass, 105 minutes later.
    /// </summary>
    private static CalendarRun[] TheNightOfTheChange(DateTime sunday) =>
    [
        new(sunday.AddMinutes(90), BuysTimers: true),
        new(sunday.AddMinutes(sunday.Month < 7 ? 190 : 135)),
    ];
}
