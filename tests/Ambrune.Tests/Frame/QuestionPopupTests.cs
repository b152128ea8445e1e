/*
 * Checks the popups that ask the player something: the message popup in its two types and the exit
 * popup. Each row presses one button or the back key and compares the answer that was recorded. A
 * second test lays a message over another popup.
 */
namespace Ambrune.Tests.Frame;

public sealed class QuestionPopupTests
{
    private readonly GameDriver driver = new(new DriverOptions { Scene = null });
    private readonly List<string> answers = [];

    private PopupStack Popups => driver.Game.Popups;

    /// <summary>
    /// With only an OK button, closing the popup by any route counts as ok; where there is a
    /// choice, it counts as cancel. A null type stands for the exit popup.
    /// </summary>
    [Theory]
    [InlineData(MsgPopupType.OK, "BtnOK", "ok")]
    [InlineData(MsgPopupType.OK, "back", "ok")]
    [InlineData(MsgPopupType.OK, "BtnClose", "ok")]
    [InlineData(MsgPopupType.OKCancel, "BtnClose", "cancel")]
    [InlineData(MsgPopupType.OKCancel, "BtnYes", "ok")]
    [InlineData(MsgPopupType.OKCancel, "BtnNo", "cancel")]
    [InlineData(MsgPopupType.OKCancel, "back", "cancel")]
    [InlineData(null, "BtnYes", "ok")]
    [InlineData(null, "BtnNo", "cancel")]
    [InlineData(null, "back", "cancel")]
    [InlineData(null, "BtnClose", "cancel")]
    public void AnAnswerIsGivenOnceAndClosesThePopup(MsgPopupType? messageType, string press, string answer)
    {
        QuestionPopupUI popup = messageType is { } type
            ? Popups.ShowMsgPopup(type, "Well?", () => answers.Add("ok"), () => answers.Add("cancel"))
            : Popups.ShowExitPopup("Title", "Well?", () => answers.Add("ok"), () => answers.Add("cancel"));
        Assert.Equal("Well?", driver.Step().TextOf("Center/Msg/Label"));

        // The second press comes while the popup is still closing, and must neither answer again
        // nor cause an error.
        for (var twice = 0; twice < 2; twice++)
            _ = press == "back" ? driver.Back() : driver.Click(popup.Object["Bottom/" + press]);
        driver.Run(0.3f);

        Assert.Equal([answer], answers);
        Assert.True(popup.Object.IsDestroyed);
        Assert.False(driver.Game.Roots.mImgPopupFade.Active);
        Assert.Empty(driver.Errors);
    }

    [Fact]
    public void AMessageOverAPopupCoversItAndLeavesItsDimmer()
    {
        var beneath = Popups.ShowExitPopup("Title", "Well?").Object;
        // The popup beneath still needs the dimmer, so closing the message must not switch it off.
        Popups.ShowMsgPopup(MsgPopupType.OK, "Note", bCloseFade: false);
        Assert.Throws<DriverException>(() => driver.Step().Click(beneath["Bottom/BtnYes"]));

        driver.Back().Run(0.3f);

        Assert.Same(beneath, driver.Top);
        Assert.True(driver.Game.Roots.mImgPopupFade.Active);
    }
}
