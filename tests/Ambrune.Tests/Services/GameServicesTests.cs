/*
 * Checks sign-in, leaderboard, achievements and cloud saves against the local platform, wrapped in
 * Failing. Start builds a driver on a shared data folder, so a second driver stands for a new
 * installation that finds the same saved games. Failing passes calls on to the local platform
 * except for one named step, which it reports as failed. MessageOf then reads the outcome that the
 * player sees.
 */
using Ambrune.Tests.Frame;

namespace Ambrune.Tests.Services;

public sealed class GameServicesTests : IDisposable
{
    /// <summary>
    /// Each test has a folder of its own, shared by the drivers that the test starts.
    /// </summary>
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void TheFirstScreenSignsInAndTheNextNeedsNoSignIn()
    {
        var driver = Start();
        driver.Game.GameServices.ShowLeaderboard();
        driver.Run(0.5f).Click("Leaderboard/Bottom/BtnOK");
        driver.Game.GameServices.ShowAchievements();
        // No time runs between the call and this check, so the screen must open without another
        // sign-in.
        Assert.NotNull(driver.World.Find("Achievements"));

        Assert.Null(driver.Back().World.Find("Achievements"));
        Assert.Equal("k47w2m", Assert.Single(((LocalAttribution)driver.Game.Providers.Attribution).Events).Token);
        Assert.Equal("True", driver.Game.Prefs.GetString("isAutoLogin"));
        // The value stored by the sign-in does not survive a restart as "True".
        Assert.Equal("False", driver.Restart().Game.Prefs.GetString("isAutoLogin"));
    }

    [Fact]
    public void ASavedGameComesBackOnANewInstallationAndItsNameSteersNoPath()
    {
        var driver = Start();
        driver.Game.GameServices.Saves.TryPlatformSave();
        Assert.Equal("Save Complete", MessageOf(driver));
        // Failing gives a user id with a parent path in it. The one file written must still lie
        // directly in the saved-games folder.
        Assert.Equal(data.Below("saved-games"), Path.GetDirectoryName(Assert.Single(Directory.GetFiles(data.Path, "*", SearchOption.AllDirectories))));

        var fresh = Start();
        fresh.Game.GameServices.Saves.TryPlatformLoad();
        Assert.Equal(("게임 데이터 로드 성공", "{}"), (MessageOf(fresh), fresh.Game.Prefs.GetString("SaveData")));

        // The first load stored SaveData, so this one finds local data and reports that instead of
        // loading again.
        fresh.Game.GameServices.Saves.TryPlatformLoad();
        Assert.Equal("로딩 데이터 로컬에 있음", MessageOf(fresh));
    }

    [Theory]
    [InlineData("sign-in", true, null)]
    [InlineData("open", true, null)]
    [InlineData("commit", true, null)]
    [InlineData("open", false, "클라우드 로드 실패 : InternalError")]
    [InlineData("read", false, "게임 데이터 로드 실패 : InternalError")]
    public void AFailedStepEndsTheSaveOrLoadAndKeepsNothing(string step, bool saving, string? message)
    {
        var driver = Start(step);
        // A failed save ends without a message, while a failed load names its status. The load
        // goes through PlatformLoad directly, without TryPlatformLoad.
        var saves = driver.Game.GameServices.Saves;
        (saving ? saves.TryPlatformSave : (Action)saves.PlatformLoad)();

        Assert.Equal(message, MessageOf(driver));
        Assert.False(saves.isSaving || saves.isLoading || driver.Game.Prefs.HasKey("SaveData"));
    }

    /// <summary>
    /// Runs half a second first, so that a popup can appear; without any popup the result is null.
    /// </summary>
    private static string? MessageOf(GameDriver driver) => driver.Run(0.5f).Game.Popups.Count > 0 ? driver.TextOf("Center/Msg/Label") : null;

    /// <summary>
    /// The default step is empty and matches none of the names in Pick, so nothing fails.
    /// </summary>
    private GameDriver Start(string failingStep = "") =>
        new(new() { DataFolder = data.Path, Providers = local => local with { Platform = new Failing(local.Platform, failingStep) } });

    private sealed class Failing(IGameServicesPlatform local, string step) : IGameServicesPlatform
    {
        public bool IsAuthenticated => local.IsAuthenticated;

        public string UserId => "../escape";

        public void Authenticate(Action<bool> done) => Pick("sign-in", () => done(false), () => local.Authenticate(done));

        public void ShowLeaderboard() => local.ShowLeaderboard();

        public void ShowAchievements() => local.ShowAchievements();

        public void OpenSavedGame(string name, Action<SavedGameStatus> done) =>
            Pick("open", () => done(SavedGameStatus.InternalError), () => local.OpenSavedGame(name, done));

        public void CommitSavedGame(string name, SavedGame game, Action<SavedGameStatus> done) =>
            Pick("commit", () => done(SavedGameStatus.InternalError), () => local.CommitSavedGame(name, game, done));

        public void ReadSavedGame(string name, Action<SavedGameStatus, byte[]> done) =>
            Pick("read", () => done(SavedGameStatus.InternalError, []), () => local.ReadSavedGame(name, done));

        /// <summary>
        /// Picks one of two actions and runs just that one, so the local platform never sees a step
        /// that is meant to fail.
        /// </summary>
        private void Pick(string name, Action fail, Action succeed) => (name == step ? fail : succeed)();
    }
}
