/*
 * Shows message popups one after another in a single game, then starts a new game for each state
 * that depends on how the game began, such as the answer to the advert question or the page links.
 * Lobby pictures of what lies beneath the greeting dismiss it first.
 */
namespace Ambrune.Tools;

/// <summary>The texts that the other sets do not come across, so that their fit is seen in every language too.</summary>
public sealed class TextShots : IShotSet
{
    private static readonly string[] Notices =
        [
            "ad_loading_notice", "ads_watch_complete", "NotEnoughCoin", "save_unwritable", "id_get", "cs_complete", "no_message",
            "page_unavailable",
        ];

    public string Name => "texts";

    public void Take(Camera camera)
    {
        var driver = camera.Start();
        foreach (var id in Notices)
        {
            driver.Game.Popups.ShowMsgPopup(MsgPopupType.OK, LM.GetMsg(id));
            camera.Shoot(driver.Run(1), id);
            driver.Back().Run(1);
        }

        // The rewards set meets the greeting of the first day.
        driver = camera.Start();
        // Must be set before the lobby loads, so that the greeting finds a last visit one day
        // back.
        driver.Game.Days.AttendTime = driver.World.Now.AddDays(-1);
        camera.Shoot(driver.EnterLobby(), "attendance-welcome-back");

        camera.Shoot(camera.Start(new() { Scene = SceneFlow.Logo, AgreesToAdverts = null }).Run(5), "consent-unanswered");
        driver = camera.Start(new() { AgreesToAdverts = false });
        driver.Game.Adverts.ShowPrivacyOptions();
        camera.Shoot(driver.Run(1), "consent-refused");
        driver = camera.Start(new() { AgreesToAdverts = false }).EnterLobby().Dismiss();
        camera.Shoot(driver.Click("Bottom/AnchorObj/BtnAd").Run(1), "advert-refused");

        var pages = Shipped.Settings.Pages;
        // Borrows the policy page for both links, so that the lobby and the options have links to
        // show.
        var linked = Shipped.Settings with { Pages = pages with { Social = pages.Policy, MoreGames = pages.Policy } };
        driver = camera.Start(new() { Settings = linked }).EnterLobby().Dismiss();
        camera.Shoot(driver, "lobby-with-links");
        camera.Shoot(driver.Click("Top/AnchorObj/BtnOption").Run(1.2f), "options-with-links");

        // Every world map node of a SampleStage leads to the sample, so it can also be opened
        // under the highest stage number.
        var last = new SampleStage { StageNo = driver.Game.Tables.miMaxStageNo };
        camera.Shoot(last.Open(camera.Start(last.Options)).Run(1), "last-stage");
    }
}
