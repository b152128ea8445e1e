/*
 * Walks one running game through the privacy, leaderboard, achievements and advert screens,
 * backing out of the first three so that the next does not open on top. The advert can stay open,
 * as the last picture comes from a second game.
 */
namespace Ambrune.Tools;

/// <summary>The screens of the local providers, and the notice of a table that did not load.</summary>
public sealed class ServiceShots : IShotSet
{
    public string Name => "services";

    public void Take(Camera camera)
    {
        var driver = camera.Start();
        var game = driver.Game;

        game.Adverts.ShowPrivacyOptions();
        camera.Shoot(driver.Run(1), "consent");
        driver.Back().Run(0.1f);

        game.GameServices.ShowLeaderboard();
        camera.Shoot(driver.Run(1), "leaderboard");
        driver.Back();

        game.GameServices.ShowAchievements();
        camera.Shoot(driver.Run(1), "achievements");
        driver.Back();

        game.Adverts.ShowRewardAD(null);
        camera.Shoot(driver.Run(2), "advert");
        camera.Shoot(driver.Run(HouseAdvertScreen.Seconds), "advert-watched");

        // The row has the word "ten" in its second field, where SampleStage writes a number.
        camera.Shoot(camera.Start(new() { Tables = Shipped.Tables.With((RandomMissionTable.Name, "1\tten")) }), "broken-table");
    }
}
