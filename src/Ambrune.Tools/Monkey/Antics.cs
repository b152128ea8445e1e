namespace Ambrune.Tools.Monkey;

/// <summary>All that the monkey does to the game, and how often.</summary>
internal sealed class Antics
{
    private const int Second = World.FramesPerSecond;

    /// <summary>Longer than the longest finale.</summary>
    private const int Patience = 180 * Second;

    private static readonly string[] PushedGold = ["1", "300", "5000", "0", "-700", "2147483647", "99999999999", "1e3", "lots", ""];
    private static readonly int[] ClockJumpMinutes = [1, 20, 5 * 60, 24 * 60, 7 * 24 * 60, 400 * 24 * 60];

    private readonly Device device;
    private readonly Dice dice;
    private readonly Paws paws;
    private readonly WeightedRandomPicker<(string Name, Action Do)> antics;

    public Antics(Device device, Dice dice)
    {
        (this.device, this.dice, paws) = (device, dice, new Paws(device, dice));
        antics = new(dice.Next(int.MaxValue));
        foreach (var (weight, name, antic) in (ReadOnlySpan<(int, string, Action)>)
        [
            (400, "click", () => paws.Click(paws.Aim(button: true), dice.Next(4))),
            (80, "touch", () => paws.Click(paws.Aim(button: false))),
            (50, "blind click", () => paws.Click(paws.Anywhere())),
            (70, "double click", DoubleClick),
            (60, "drag", () => paws.Drag(paws.Aim(button: false), dice.Within(600, 900), dice.Range(1, 20))),
            (15, "press and hold", () => paws.Press(paws.Aim(dice.OneIn(2)))),
            (15, "move and release", Release),
            (25, "wheel", () => device.Input.Wheel(paws.Anywhere(), dice.Range(-9f, 9f))),
            (80, "move", () => paws.TryMove()),
            (40, "play on", PlayOn),
            (80, "back key", () => device.Input.PressBackKey()),
            (30, "look away", LookAway),
            (25, "idle", () => device.Wait(dice.Next(dice.OneIn(10) ? 40 * Second : 7 * Second))),
            (6, "clock jump", () => device.ShiftClock(TimeSpan.FromMinutes(dice.Pick(ClockJumpMinutes) * dice.Pick([1, 1, -1])))),
            (6, "push message", () => device.Network.Push(dice.OneIn(8) ? "news" : "gold", dice.Pick(PushedGold))),
            (6, "network change", () => device.Network.IsTroubled = dice.OneIn(3)),
            (6, "unlinked popup", OpenUnlinkedPopup),
            (10, "insist", Insist),
            (1, "restart", Restart),
        ])
            antics.Add((name, antic), weight);
    }

    /// <summary>One antic and the breath after it, which is often too short for the game to finish what it began.</summary>
    public void DoOne()
    {
        var (name, antic) = antics.GetRandomPick();
        device.Note(name);
        antic();
        if (dice.OneIn(5))
            Lurk();
        else
            device.Wait(dice.Next(dice.Pick([2, 15, 15, Second, 2 * Second])));
        if (device.Front is HouseAdvertScreen && !dice.OneIn(3))
            SitOutAdvert();
    }

    /// <summary>Clicks buttons until another screen or popup is at the front. There is none that the pointer cannot leave.</summary>
    public void Insist()
    {
        for (var (front, began) = (device.FrontSince, device.Frames); device.FrontSince == front; device.Wait(dice.Next(Second / 3)))
        {
            if (device.Frames - began > Patience)
                throw new FindingException(new Finding(IsStuck: true, $"{device.Front?.GetType().Name} does not answer"));
            paws.Click(paws.Aim(button: true));
        }
    }

    /// <summary>Waits for the very frame in which the game moves on, since that is where two things can happen at once.</summary>
    private void Lurk()
    {
        var (situation, until) = (Situation(), device.Frames + 3 * Second);
        WaitWhile(() => Situation() == situation && device.Frames < until);

        (Component?, bool?, bool) Situation() => (device.Front, device.Game.mFieldUI?.AcceptsInput, device.Game.Fade.IsShowing);
    }

    /// <summary>Watches an advert to its end and closes it, as a player who wants the reward does.</summary>
    private void SitOutAdvert()
    {
        WaitWhile(() => device.Front is HouseAdvertScreen { IsWatched: false, IsClosing: false });
        if (device.Front is HouseAdvertScreen { IsClosing: false } advert)
            paws.Click(advert.Object["Top/BtnClose"].ScreenPosition);
        WaitWhile(() => device.Front is HouseAdvertScreen);
    }

    private void DoubleClick()
    {
        var at = paws.Aim(button: true);
        paws.Click(at, heldFrames: 0);
        device.Wait(dice.Pick([0, 0, 1, dice.Next(20)]));
        paws.Click(at, heldFrames: 0);
    }

    private void Release()
    {
        var at = device.Input.Pointer + (dice.OneIn(2) ? Vector2.Zero : dice.Within(200, 200));
        device.Input.PointerMove(at);
        device.Input.PointerUp(at);
    }

    /// <summary>Plays in earnest for a while, as only that brings a stage to its end.</summary>
    private void PlayOn()
    {
        for (var moves = dice.Range(1, 40); moves > 0; moves--)
        {
            WaitWhile(() => device.Front is FieldUI { AcceptsInput: false });
            device.Wait(dice.Next(3));
            if (!paws.TryMove())
                return;
        }
    }

    // A window behind another goes on running; a minimised one gets no frames.
    private void LookAway()
    {
        device.Driver.World.Pause(true);
        device.Wait(dice.OneIn(2) ? 0 : dice.Next(2 * Second));
        device.Driver.World.Pause(false);
    }

    /// <summary>No button leads to the coin shop or the offers, so they are opened as a button of the lobby would.</summary>
    private void OpenUnlinkedPopup()
    {
        var game = device.Game;
        if (device.Front is not LobbyUI { HasFocus: true, ButtonsTakeClicks: true })
            return;

        if (dice.OneIn(2))
            game.Popups.ShowCoinShopPopup(isOpenForMovecount: false, iBuyItemIndex: 0);
        else if (game.Tables.mPopupDataTable.Get(dice.Range(1, game.Tables.mPopupDataTable.miCount + 1)) is { } offer)
            game.Popups.ShowUserActionPopup(offer);
    }

    private void Restart()
    {
        // A restart would hide a game that hangs.
        Insist();
        device.Wait(dice.Next(Second));
        device.Launch();
    }

    private void WaitWhile(Func<bool> busy)
    {
        for (var frame = 0; frame < Patience && busy(); frame++)
            device.Wait(1);
    }
}
