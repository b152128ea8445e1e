/*
 * Plays the whole schedule of a seed with one player, so that save, clock and ledger carry over
 * from run to run, and closes with a run that settles what is owed.
 */
namespace Ambrune.Tests.Rewards;

public sealed class CalendarRunTests
{
    /// <summary>Three calendars; AMBRUNE_CALENDARS=200 ./test -class '*CalendarRunTests' plays that many.</summary>
    public static TheoryData<int> Seeds =>
        new(Enumerable.Range(1, int.TryParse(Environment.GetEnvironmentVariable("AMBRUNE_CALENDARS"), out var count) ? count : 3));

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Over_weeks_of_runs_each_reward_renews_once_in_its_time_and_nothing_is_lost(int seed)
    {
        var runs = CalendarSchedule.Of(seed);
        // The runs are sorted by time, so the first entry is the earliest.
        using var player = new CalendarPlayer(seed, runs[0].Local);
        runs.ForEach(player.Play);
        player.Finish(runs[^1].Local);
    }
}
