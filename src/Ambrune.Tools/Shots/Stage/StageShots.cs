/*
 * Plays made-up stages until the wanted state comes up, and takes a picture there. Each group of
 * pictures starts its own game through Open, so no group depends on what another left behind.
 * Within a group the order matters, since each picture carries on from the state of the one
 * before. Waits for a condition come before timed waits, which let animations reach the moment to
 * show.
 */
namespace Ambrune.Tools;

/// <summary>The stage screen in each of its states, its popups and its themes.</summary>
public sealed class StageShots : IShotSet
{
    private static readonly SampleStage Usual = new()
    {
        Goals = [(BlockType.RedBlock, 45), (BlockType.GreenBlock, 4), (BlockType.PurpleBlock, 60)],
        ThreeStarScore = 1200,
    };

    public string Name => "stage";

    public void Take(Camera camera)
    {
        Playing(camera);
        Boosters(camera);
        Failing(camera);
        Clearing(camera);
        Stuck(camera);
        Rewards(camera);
        // The floor is five rows of five cells, in columns 2 to 6 and rows 2 to 6, counted from 0;
        // the rest are holes that leave the background in view.
        var small = Usual with { Rows = ["", "", .. Enumerable.Repeat("  ?????", 5)] };
        // The stage number is what differs between these pictures: theme 1 uses stage 9, theme 2
        // stage 29 and theme 10 stage 189.
        for (var theme = 1; theme <= 10; theme++)
            camera.Shoot(Open(camera, small with { StageNo = (20 * theme) - 11 }).UntilPlayable().Run(1), $"theme-{theme:00}");
    }

    private static GameDriver Open(Camera camera, SampleStage stage) => stage.Open(camera.Start(stage.Options));

    private static void Playing(Camera camera)
    {
        var game = Open(camera, Usual);
        camera.Shoot(game.Run(1), "goals");
        // MakeMove waits for a playable board before its swipe but not after it, so the sixth move
        // is still playing out in the next picture.
        for (var move = 0; move < 6; move++)
            game.MakeMove();
        camera.Shoot(game.Run(0.6f), "cascade");
        camera.Shoot(game.UntilPlayable().Run(1.5f), "playing");
        camera.Shoot(game.Run(4.5f), "asleep");
        camera.Shoot(game.Back().UntilPopup<PausePopupUI>().Click("Center/BtnBGM").Run(0.3f), "pause");
        var timers = game.Game.AutoBoosters;
        // The timers are added while the pause popup is open, because the retry click below needs
        // that popup and the restarted stage is to show them.
        timers.AddSpecialAutoBlockTime(SpecialAutoBlockType.Timer_Block_H, SpecialAutoBlockAddTimeType.Package);
        timers.AddSpecialAutoBlockTime(SpecialAutoBlockType.Timer_Mirrorball, SpecialAutoBlockAddTimeType.MissionClear);
        camera.Shoot(game.Click("Center/BtnRetry").Run(2), "goals-with-timers");
        camera.Shoot(Open(camera, new SampleStage { SkillDisableCheck = 2 }).UntilPlayable().Run(1), "without-boosters");
    }

    private static void Boosters(Camera camera)
    {
        var game = Open(camera, Usual with { Goals = [(BlockType.RedBlock, 99), (BlockType.YellowBlock, 99)] });
        foreach (var pack in BoosterPack.All)
        {
            camera.Shoot(game.UntilPlayable().ClickBooster(pack), $"booster-{pack.Number}-armed");
            camera.Shoot(game.ClickCell(4, 4).Run(1.1f), $"booster-{pack.Number}-used");
        }

        // Relies on the loop above having used each booster once: the same kind of click that
        // armed the pack there is now expected to open the shop.
        camera.Shoot(game.UntilPlayable().ClickBooster(BoosterPack.All[1]).UntilPopup<SkillShopPopupUI>(), "booster-shop");
    }

    private static void Failing(Camera camera)
    {
        // One of the three moves is made here, and PlayOut spends the rest. The goals of the usual
        // stage are too high to be met in three moves, so it ends in failure.
        var game = Open(camera, Usual with { Moves = 3 }).MakeMove();
        camera.Shoot(game.RunUntil(() => game.Game.Missions.bShowFewMoveUI).Run(0.8f), "few-moves");
        camera.Shoot(game.PlayOut().UntilPopup<NoMovesPopupUI>(), "no-moves");
        camera.Shoot(game.Click("Button/BtnQuit").UntilPopup<ResultPopupUI>(), "result-failed");
        var brief = Usual with { Moves = 1 };
        // Calls the stage's own Open, since the helper in this class starts the game with the
        // stage's options unchanged and could not refuse adverts.
        game = brief.Open(camera.Start(brief.Options with { AgreesToAdverts = false }));
        camera.Shoot(game.PlayOut().UntilPopup<NoMovesPopupUI>(), "no-moves-no-advert");
    }

    private static void Clearing(Camera camera)
    {
        var stage = new SampleStage { StageNo = 10, Moves = 12, Goals = [(BlockType.RedBlock, 6)], ThreeStarScore = 500 };
        var game = Open(camera, stage).PlayOut();
        camera.Shoot(game.Run(0.95f), "clear-logo");
        camera.Shoot(game.Run(3), "finale");
        camera.Shoot(game.UntilPopup<ResultPopupUI>().Run(1), "result-3-stars");
        // Sets the bar from the score just reached, so it must be read before the next stage is
        // opened. A score of 1000 gives a bar of 1500, which the same score fills to two thirds;
        // doubled to 3000 further down, it is filled to one third. This counts on the replays
        // scoring about the same.
        stage = stage with { ThreeStarScore = game.Game.Counters.miStageScore * 3 / 2 };
        camera.Shoot(game.Click("Center/BtnNext").UntilPopup<StoreSuggestionPopup>(), "review-letter");
        camera.Shoot(Open(camera, stage).PlayOut().UntilPopup<ResultPopupUI>().Run(1), "result-2-stars");
        stage = stage with { ThreeStarScore = stage.ThreeStarScore * 2 };
        camera.Shoot(Open(camera, stage).PlayOut().UntilPopup<ResultPopupUI>().Run(1), "result-1-star");
    }

    private static void Stuck(Camera camera)
    {
        // Each row continues the colour order two letters further on. Equal colours in a column
        // are then three cells apart and in a row six, so no swap can line up three and the game
        // has to shuffle.
        var game = Open(camera, Usual with { Rows = ["", " ROYGBPR", " YGBPROY", " BPROYGB", " ROYGBPR", " YGBPROY", " BPROYGB"] });
        camera.Shoot(game.RunUntil(() => game.Game.Turn.bShuffleCheck).Run(0.6f), "shuffle");
        // Six cells of six different colours have no match in any order, so shuffling cannot help.
        camera.Shoot(Open(camera, Usual with { Rows = ["ROY", "GBP"] }).UntilPopup<DeadEndPopupUI>(), "dead-end");
    }

    private static void Rewards(Camera camera)
    {
        var game = Open(camera, Usual).UntilPlayable();
        PurchaseResultItem[] items =
        [
            new(TotalRewardType.coin, 2000, "Gold", BonusValue: 2000),
            new(TotalRewardType.SpecailAuto_Time_1, 30, "premium_icon_h"),
            .. BoosterPack.All.Select(pack => new PurchaseResultItem(TotalRewardType.Booster_1 + pack.Index, 6, pack.Name)),
            new(TotalRewardType.SpecailAuto_Time_2, 60, "premium_icon_v"),
        ];
        // Each picture shows the first items of the list, and the largest slice needs seven. Three
        // are written out above, so BoosterPack.All must supply at least four.
        foreach (var count in (int[])[1, 2, 4, 5, 7])
        {
            if (count == 1)
                game.Game.Popups.ShowPurchaseResultPopup(items[0], fadeOff: true);
            else
                game.Game.Popups.ShowPurchaseResultPopup(items[..count], fadeOff: true);
            camera.Shoot(game.Run(1.2f), $"reward-{count}");
            game.Back().Run(0.5f);
        }

        game.Game.Popups.ShowADRewardPopup(true);
        camera.Shoot(game.Run(1), "advert-reward");
    }
}
