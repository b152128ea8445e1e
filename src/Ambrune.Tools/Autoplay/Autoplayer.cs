namespace Ambrune.Tools.Autoplay;

/// <summary>Plays stages with the bot. Each thread needs one of its own; it is quick to use again and slow to make.</summary>
public sealed class Autoplayer(TableLibrary? tables = null)
{
    private const int BoostersOfEachKind = 3;
    private const int GiftSeconds = 3600;

    /// <summary>What the goal banner places while every timer runs, in its order.</summary>
    private static readonly SBlockType[] Gifts = [SBlockType.VLine, SBlockType.HLine, SBlockType.Bomb, SBlockType.ColorBomb];

    private StageSession? session;

    /// <summary>Plays any stage, also one that is in no table, on the bare board. This is the fast way.</summary>
    public PlayResult Play(PlayRequest request) => Guarded(() =>
    {
        var session = this.session ??= new StageSession(tables);
        session.Start(request.Stage, request.Seed, request.StageNo);
        GiveBoosters(session.Game);
        session.Game.Turn.BeginPlay();
        if (request.AutoBoosters)
            Array.ForEach(Gifts, gift => session.Game.Specials.Gifts.SpecialAutoBlockCreate(gift));
        return new Playthrough(session.Game, session.Screen, request).Run();
    });

    /// <summary>Plays the tables' stage of the request's number in a new game, by pointer events on the stage screen.</summary>
    public PlayResult PlayOnScreen(PlayRequest request) => Guarded(() =>
    {
        // The screen would only show its player a notice.
        StageLayout.Read(request.Stage);
        var driver = new GameDriver(new DriverOptions { Tables = tables ?? Shipped.Tables, Seed = request.Seed });
        GiveBoosters(driver.Game);
        if (request.AutoBoosters)
        {
            foreach (var timer in Enum.GetValues<SpecialAutoBlockType>())
                driver.Game.AutoBoosters.AddSpecialAutoBlockMissionClearTime(timer, GiftSeconds);
        }

        return new Playthrough(driver.Game, ScreenHands.OpenStage(driver, request.StageNo), request).Run();
    });

    private static void GiveBoosters(GameManager game)
    {
        for (var booster = 0; booster < PlayerState.BoosterCount; booster++)
            game.Player.SetItemNum(booster, BoostersOfEachKind);
    }

    /// <summary>Whatever the game throws is the result of that one play; the next gets a new game.</summary>
    private PlayResult Guarded(Func<PlayResult> play)
    {
        try
        {
            return play();
        }
        catch (Exception error)
        {
            session = null;
            return new PlayResult(Outcome.Error, 0, 0, 0, error is StageLayoutException ? error.Message : error.ToString());
        }
    }
}
