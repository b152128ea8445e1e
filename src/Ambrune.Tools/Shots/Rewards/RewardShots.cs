/*
 * Plays through the shops and reward popups as a player would, by taps, adverts and purchases, and
 * photographs them before and after something is taken. The first driver passes through the
 * helpers in a fixed order, and what one of them buys or collects is still spent in the next. Most
 * helpers expect their popup to be open already, for Take taps its button while passing the
 * driver. A second, new game then shows the small coin shop and the offers.
 */
using static Ambrune.Tools.Shopping;

namespace Ambrune.Tools;

/// <summary>The shops and every reward popup, fresh and spent.</summary>
public sealed class RewardShots : IShotSet
{
    public string Name => "rewards";

    public void Take(Camera camera)
    {
        var driver = camera.Start();
        driver.Game.Player.iCoin = 2500;
        Greetings(camera, driver);
        CoinTab(camera, driver.Tap(ShopButton).Run(1));
        PackageTab(camera, driver.Tap("Button/Btn_Package"));
        StarBox(camera, driver.Dismiss());
        // The steps say how many rewards Gauge collects, one advert for each.
        Gauge(camera, driver.Tap(CoinGaugeButton), "coin-gauge", steps: 5);
        Gauge(camera, driver.Tap(ItemGaugeButton), "item-gauge", steps: 4);
        PremiumReward(camera, driver.Tap(CoinGaugeButton));
        Milestones(camera, driver);

        // A new game, since the first one has already spent coins and gifts.
        driver = camera.Start().EnterLobby().Dismiss();
        driver.Game.Popups.ShowCoinShopPopup(isOpenForMovecount: false, 0);
        camera.Shoot(driver.Run(0.5f), "coin-shop");
        camera.Shoot(driver.Tap("ScrollView/Grid/Btn2").Confirm().Dismiss().Watch("Button/BtnAd").Dismiss(), "coin-shop-spent");
        foreach (var offer in driver.Game.Tables.mPopupDataTable.GetDic().Values)
        {
            // Dismiss closes the offer of the round before, or at first what the coin shop left
            // open.
            driver.Dismiss().Game.Popups.ShowUserActionPopup(offer);
            camera.Shoot(driver.Run(0.7f), $"offer-{offer.Index}");
        }
    }

    private static void Greetings(Camera camera, GameDriver driver)
    {
        // The push reward must be waiting before the lobby is entered; its popup is photographed
        // once the attendance popup has been confirmed.
        driver.Game.Days.PushRewardDic[DayRules.PushGold] = "300";
        camera.Shoot(driver.EnterLobby(), "attendance");
        camera.Shoot(driver.Watch("Bottom/BtnAD"), "attendance-doubled");
        camera.Shoot(driver.Tap("Bottom/BtnCheck").Run(0.5f), "push");
        driver.Dismiss();
    }

    private static void CoinTab(Camera camera, GameDriver driver)
    {
        camera.Shoot(driver, "shop-coins");
        camera.Shoot(driver.Tap($"{CoinPacks}/Coin_2/Btn_Purchase"), "store-coins");
        camera.Shoot(driver.Confirm(), "shop-first-bonus");
        driver.Dismiss().Watch($"{TodayGift}/Btn_TodayGift").Dismiss();
        camera.Shoot(driver.Watch("CoinShop/Gift/Gift_Btn_On"), "gift-box");
        // The strip counts from this click, so its frames show the box opening; the next shot
        // comes 1.2 seconds after the last of them.
        camera.ShootStrip(driver.Click("Button/Get_Btn"), "gift-box-opening", 0.15f, 0.4f, 0.55f, 0.8f);
        camera.Shoot(driver.Run(1.2f), "gift-box-open");
        camera.Shoot(driver.Tap("Button/Get_Btn"), "shop-coins-spent");
    }

    private static void PackageTab(Camera camera, GameDriver driver)
    {
        camera.Shoot(driver, "shop-packs");
        // The button of the last pack in the list, found once and tapped twice: the pack is bought
        // two times before the "spent" picture.
        var buy = driver.Find(Packages).Children[^1]["Purchase_Button"];
        camera.Shoot(driver.Tap(buy), "store-pack");
        driver.Confirm().Dismiss().Tap(buy).Confirm().Dismiss();
        camera.Shoot(driver.ScrollToSpecials().Tap($"{Specials}/Special_5/Btn_Purchase").Dismiss(), "shop-packs-spent");
    }

    private static void StarBox(Camera camera, GameDriver driver)
    {
        // Filled by hand before the box is tapped, as no stage is played here to earn the stars.
        driver.Game.Player.StarBoxCount = 12;
        camera.Shoot(driver.Tap(StarBoxButton), "star-box");
        camera.ShootStrip(driver.Click("Button/Get_Btn"), "star-box-opening", 0.15f, 0.4f, 0.55f, 0.8f);
        camera.Shoot(driver.Run(1.2f), "star-box-open");
        camera.Shoot(driver.Watch("Button/AD_Btn"), "star-box-doubled");
        driver.Dismiss();
    }

    /// <summary>
    /// Expects the gauge to be open and closes it at the end.
    /// </summary>
    private static void Gauge(Camera camera, GameDriver driver, string name, int steps)
    {
        camera.Shoot(driver, name);
        for (var step = 1; step <= steps; step++)
        {
            driver.Watch("Bottom/BtnOK").Dismiss();
            // Keeps only the second step and the last: with 5 steps the pictures end in -2 and -5,
            // with 4 in -2 and -4.
            if (step == 2 || step == steps)
                camera.Shoot(driver, $"{name}-{step}");
        }

        driver.Dismiss();
    }

    private static void PremiumReward(Camera camera, GameDriver driver)
    {
        // Shown directly with made-up rewards and a callback that does nothing, so the picture
        // doesn't depend on a purchase. It lies over the coin gauge that Take has opened.
        driver.Game.Popups.ShowPremiumRewardPopup([("coin_01", "+300"), ("premium_icon_h", "30m")], () => { });
        camera.Shoot(driver.Run(0.7f), "premium-reward");
        driver.Tap("Bottom/BtnOK").Dismiss();
    }

    private static void Milestones(Camera camera, GameDriver driver)
    {
        // Both calls come before the list is opened, so that it has a milestone for
        // TakeFirstMilestone to take.
        driver.Game.Milestones.UpdateClearCheck(20);
        driver.Game.Milestones.UpdateClearCheck(40);
        camera.Shoot(driver.Tap(MilestonesButton).TakeFirstMilestone().Run(0.3f), "milestone-taken");
        camera.Shoot(driver.Dismiss(), "milestones");
    }
}
