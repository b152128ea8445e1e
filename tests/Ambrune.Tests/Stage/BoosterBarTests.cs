/*
 * Plays boosters and the rewarded advert on a real stage, mostly by clicking what a player would
 * click. A booster is first armed with its button, which opens an explanation, and then spent by
 * clicking a cell. Tests read the stock, the move counter and the use count to tell a use from a
 * cancelled or ignored click. Several keep a screen position and click it again after the popup or
 * advert is gone, to see what lies beneath.
 */
using static Ambrune.Tests.Stage.OnStage;

namespace Ambrune.Tests.Stage;

public class BoosterBarTests
{
    private const string AdvertButton = "Bottom/BottomBar/BtnAD";

    /// <summary>
    /// The first pack, sold at 200 coins.
    /// </summary>
    private static readonly BoosterPack Hammer = BoosterPack.All[0];

    [Theory]
    [InlineData(0, 200)]
    [InlineData(1, 720)]
    [InlineData(2, 720)]
    [InlineData(3, 1200)]
    public void A_booster_is_bought_once_and_used_without_a_move(int index, int price)
    {
        var (game, pack) = (Start(Endless), BoosterPack.All[index]);
        var player = game.Game.Player;
        // The coins match the price exactly, so the purchase must succeed and leave zero.
        player.iCoin = price;
        player.SetItemNum(index, 0);

        var buy = game.ClickBooster(pack).UntilPopup<SkillShopPopupUI>().Find("Button/BtnBuy").ScreenPosition;
        // The second click lands on the same spot after the purchase and must neither buy again
        // nor disturb the stage; a pack holds three.
        game.ClickAt(buy).ClickAt(buy).UntilPlayable();
        Assert.Equal((0, 3), (player.iCoin, player.GetItemNum(index)));

        var victim = game.Game.Board.GetBlockData(4, 4)!;
        game.ClickBooster(pack).ClickCell(4, 4).RunUntil(() => !victim.IsAlive, seconds: 5).UntilPlayable();
        Assert.Equal("2", game.TextOf($"Bottom/BottomBar/{pack.Button}/NumBack/Label"));
        // The move counter still stands at 20, so a booster costs no move. Adding the index relies
        // on the four UseBooster values following one another.
        Assert.Equal(("20", 1), (game.Hud("MoveCount/Label"), game.Count(UserActionType.UseBooster_1 + index)));
        Assert.True(game.TrySwipe());
    }

    [Fact]
    public void The_explanation_hides_neither_the_goals_nor_the_moves_nor_the_top_row()
    {
        var game = Start(Endless).ClickBooster(Hammer);
        var card = game.Screen("Center/SkillPopup/Back");
        // Half the card's size gives its reach from the middle, with 30 more above and below as a
        // margin for the height of what must stay visible.
        var (middle, reach) = (card.ScreenPosition, (card.Get<Sprite>().Size / 2) + new Vector2(0, 30));
        var topRow = game.Game.Board.Cells.Where(cell => cell is { miY: 0 }).Select(cell => cell.Object).ToList();
        var inSight = game.Screen("Center/TopBar/Mission/Grid").Children.Append(game.Screen("Center/TopBar/MoveCount/Label")).Concat(topRow);

        // Guards the check below, which would pass on an empty row without testing anything.
        Assert.Equal(9, topRow.Count);
        // A point is covered if its distance from the middle is within reach on both axes, so
        // being clear on one axis is enough.
        Assert.All(inSight, shown => Assert.False(Vector2.LessThanOrEqualAll(Vector2.Abs(shown.ScreenPosition - middle), reach), shown.Name));
    }

    [Fact]
    public void A_pack_is_not_sold_for_too_few_coins()
    {
        var game = Start(Endless);
        // One coin below the price of 200.
        game.Game.Player.iCoin = 199;
        game.Game.Player.SetItemNum(0, 0);
        game.ClickBooster(Hammer).UntilPopup<SkillShopPopupUI>().Click("Button/BtnBuy").Run(1);
        Assert.Equal((199, 0), (game.Game.Player.iCoin, game.Game.Player.GetItemNum(0)));
    }

    [Fact]
    public void An_armed_booster_blocks_swipes_and_is_put_back_in_four_ways()
    {
        var game = Start(Endless);
        // The four ways are the booster's own button, Back, the close button and a click on an
        // empty spot. They run in one game, so a way that leaves something armed also upsets the
        // next round.
        Action[] ways =
        [
            () => game.ClickBooster(Hammer), () => game.Back(),
            () => game.Click("Center/SkillPopup/SkillPopupCloseBtn"), () => game.ClickAt(new Vector2(0, -450)),
        ];
        foreach (var putBack in ways)
        {
            Assert.Equal("Hammer", game.ClickBooster(Hammer).TextOf("Center/SkillPopup/TitleLabel"));
            putBack();
            // A click on a cell would spend a booster that is still armed; the stock of 1
            // afterwards shows that it was put back.
            game.Run(0.3f).ClickCell(4, 4).Run(2);
            // Back must be used up by the booster here and not open the pause popup as well.
            Assert.True(game.Shows<FieldUI>());
            Assert.Equal((false, 1), (game.Screen("Center/SkillPopup").Active, game.Game.Player.GetItemNum(0)));
        }
    }

    [Theory]
    [InlineData(0, 1.15f)]
    [InlineData(2, 1.3f)]
    public void All_input_waits_for_a_figure_in_flight(int index, float secondsToHit)
    {
        var game = Start(Endless);
        // With two in stock, a second use during the flight would show as 0 instead of 1.
        game.Game.Player.SetItemNum(index, 2);
        game.ClickBooster(BoosterPack.All[index]).ClickCell(0, 0);
        var pressedAt = game.World.Time;

        // Back, a cell and another booster are all tried during the flight. The field still
        // showing means that Back opened no pause popup.
        game.Back().Back().ClickCell(8, 8).ClickBooster(BoosterPack.All[1]);
        Assert.False(game.TrySwipe());
        Assert.True(game.Shows<FieldUI>());
        // The stock falls when the figure hits and not at the click, so this moment measures the
        // flight.
        game.RunUntil(() => game.Game.Player.GetItemNum(index) == 1);
        Assert.Equal(secondsToHit, game.World.Time - pressedAt, 0.05);
        Assert.Equal((1, "20"), (game.UntilPlayable().Count(UserActionType.UseBooster_1 + index), game.Hud("MoveCount/Label")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_explanation_empties_and_leaves_when_the_booster_is_set_off(int index)
    {
        var game = Start(Endless);
        game.Game.Player.SetItemNum(index, 1);
        game.ClickBooster(BoosterPack.All[index]).ClickCell(4, 4);
        // The text must go at once, while the panel itself has 0.3 seconds to leave.
        Assert.Equal("", game.Screen("Center/SkillPopup/InfoLabel").Get<Label>().Text);
        Assert.False(game.Run(0.3f).Screen("Center/SkillPopup").Active);
    }

    [Fact]
    public void The_rainbow_stays_armed_on_a_target_that_it_cannot_take()
    {
        var game = Start(Endless);
        // A block of this type cannot be taken by the rainbow, so the click must spend nothing and
        // leave the booster armed.
        game.Game.Board.GetBlockData(0, 0)!.mType = BlockType.Compass;
        game.ClickBooster(BoosterPack.All[3]).ClickCell(0, 0);
        Assert.Equal((true, 0), (game.Game.Stage.IsOpenSkillUI, game.Count(UserActionType.UseBooster_4)));
    }

    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, true, false)]
    [InlineData(2, false, false)]
    public void A_stage_can_hide_the_advert_and_the_boosters(int check, bool boosters, bool advert)
    {
        // 0 shows both, 1 hides the advert and 2 hides the boosters too. The fourth booster's
        // button stands for all of them.
        var game = Load(Endless with { SkillDisableCheck = check });
        Assert.Equal((boosters, advert), (game.Screen("Bottom/BottomBar/BtnItem4").Active, game.Screen(AdvertButton).Active));
    }

    [Fact]
    public void Only_the_block_of_an_advert_may_land_under_a_tile()
    {
        var game = Start(Endless).Run(1);
        // With every block under a prison tile, an ordinary special block finds no place and the
        // call returns false. The block earned by the advert is exempt and still lands.
        foreach (var block in game.Game.Board.mBlockDataList)
            block.Cell!.mFType = TileType.PrisonLv1;

        Assert.False(game.Game.Specials.Gifts.SpecialAutoBlockCreate(SBlockType.Bomb));
        Assert.Single(game.Click(AdvertButton).WatchAdvert().SpecialBlocks());
    }

    [Theory]
    [InlineData(4.9f, 0)]
    [InlineData(5.3f, 1)]
    [InlineData(6, 1)]
    [InlineData(90, 1)]
    public void The_click_that_closes_the_advert_pauses_nothing_and_earns_one_block(float seconds, int blocks)
    {
        var game = Start(Endless).Click(AdvertButton);
        // The position is taken while the advert is open, because the button is gone after the
        // first click.
        var close = game.Find(Shopping.AdvertClose).ScreenPosition;
        // At 4.9 seconds the advert closes unearned, at 5.3 it has paid. A wait of 90 seconds
        // still earns one block, and the second click must not reach the stage.
        game.Run(seconds).ClickAt(close).ClickAt(close).Run(1);
        Assert.True(game.Shows<FieldUI>());
        Assert.Equal(blocks, game.SpecialBlocks().Length);

        // The close button lay over the pause button.
        Assert.True(game.ClickAt(close).UntilPopup<PausePopupUI>().Shows<PausePopupUI>());
    }

    [Theory]
    [InlineData(0.33f, false)]
    [InlineData(0.45f, false)]
    [InlineData(0.5f, false)]
    [InlineData(0.55f, true)]
    public void A_click_that_ends_a_double_click_on_the_adverts_close_pauses_nothing(float gap, bool pauses)
    {
        // Six seconds are enough for the advert to be earned, so the block count is 1 for every
        // gap.
        var game = Start(Endless).Click(AdvertButton).Run(6);
        var close = game.Find(Shopping.AdvertClose).ScreenPosition;

        // The close button lies over the pause button.
        game.DoubleClickAt(close, gap).Run(1.5f);
        // Up to and including 0.5 seconds the second click is swallowed; at 0.55 it counts as a
        // click of its own and pauses the stage.
        Assert.Equal((pauses, 1), (game.Shows<PausePopupUI>(), game.SpecialBlocks().Length));
    }

    [Fact]
    public void Only_a_whole_advert_earns_the_offered_block_and_only_once_a_stage()
    {
        var game = Start(Endless);
        // Leaving after a second earns nothing but keeps the offer, as the same button is clicked
        // again below.
        game.Run(1).Click(AdvertButton).Run(1).Back().Run(1);
        Assert.True(game.Shows<FieldUI>());
        Assert.Empty(game.SpecialBlocks());

        game.Click(AdvertButton).WatchAdvert();
        Assert.Single(game.SpecialBlocks());
        // The reward is the block alone, so the coins stay at 500, and the button disappears until
        // the stage is started again.
        Assert.Equal((false, 500), (game.Screen(AdvertButton).Active, game.Game.Player.iCoin));
        game.Back().UntilPopup<PausePopupUI>().Click("Center/BtnRetry").UntilPlayable();
        Assert.True(game.Screen(AdvertButton).Active);
    }
}
