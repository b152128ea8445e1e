namespace Ambrune.Game.Services;

/// <summary>The local profile's leaderboard and achievements, which say plainly that they hold nothing.</summary>
public sealed class EmptyListScreen : ServiceScreen
{
    public const string Leaderboard = "Services/Leaderboard", Achievements = "Services/Achievements";

    public static void Show(GameManager game, string template) => Open<EmptyListScreen>(game, template);

    protected override void OnCreate() => Bind("Bottom/BtnOK", OnBackKey);

    protected override void OnBackKey() => Object.Destroy();
}
