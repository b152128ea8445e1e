namespace Ambrune.Game.Rewards;

/// <summary>The steps that all sources of rewards share.</summary>
internal static class Giving
{
    /// <summary>Grants the rewards, then shows them above the popup that gave them.</summary>
    public static void Give(this GameManager game, IReadOnlyList<Reward> rewards, Action? closed = null)
    {
        foreach (var reward in rewards)
            reward.GrantTo(game);
        game.Present(rewards, closed);
    }

    public static void Present(this GameManager game, IEnumerable<Reward> rewards, Action? closed = null) =>
        game.Popups.ShowPurchaseResultPopup([.. rewards.Select(reward => reward.Line)], fadeOff: false, closed);

    public static void ResumeMusic(this GameManager game)
    {
        if (game.Scenes.mSceneType == SceneType.Lobby)
            game.Sound.PlayBGM("Lobby", loop: true);
        else
            game.Sound.PlayRandomBGM();
    }

    public static void LogGrant(this GameManager game, bool doubled, string popup, string item, int amount) =>
        game.Analytics.SetLog(doubled ? "c_ad_reward" : "c_item_get", popup, item, amount);
}
