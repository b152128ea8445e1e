/*
 * Draws the visit's bonus once, keeps it in Game.Days and pays it when the popup closes. Show
 * restores a kept bonus or draws a new one, and the advert's callback doubles it and keeps it
 * again. Closing follows the base class: its CB_Close calls GetAttendReward here, and only then is
 * the attendance settled.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>The coins for the day's first visit, which an advert can double.</summary>
public sealed class AttendPopupUI : CoinBonusPopup
{
    internal const string Path = "Prefabs/UI/AttendPopup";

    /// <summary>
    /// Of 1000 possible draws, those below 800 give one unit of 50 coins and the rest two, so 100
    /// coins come up one time in five.
    /// </summary>
    private const int Unit = 50, Draws = 1000, SingleDraws = 800;

    /// <summary>
    /// Counted in units, not coins; this is also the form in which Game.Days keeps it.
    /// </summary>
    private int m_Reward_Quantity;
    private bool isadreward;

    private int Coins => m_Reward_Quantity * Unit;

    public override void Show()
    {
        base.Show();
        Game.Days.bAttendPopUpShow = false;
        if (Game.Days.IsFirstDay)
            Object.Write("Center/Msg", LM.GetMsg("daily_bonus_first"));
        CheckAttendReward();
        Object.Write("Bottom/BtnAD/BtnAD_Label", $"{LM.GetMsg("DailyBonus_Title")}\nx2");
    }

    protected override void OnClick(SceneObject clicked)
    {
        if (clicked.Name == "BtnAD")
            OnClickADBtn();
        else
            base.OnClick(clicked);
    }

    protected override void GetAttendReward()
    {
        Game.mLobbyUI?.GetCoin(Coins);
        Game.LogGrant(isadreward, "attend_popup", "coin", Coins);
    }

    protected override void CB_Close()
    {
        // The base pays the coins and hides the popup, so settling and the lobby's refresh must
        // come after it.
        base.CB_Close();
        Game.Days.SettleAttendance();
        Game.mLobbyUI?.UpdateCoinAmount();
    }

    [Template(Path)]
    private static SceneObject Build() => Card("AttendPopup", RabbitPose.Cheer, message: "daily_bonus_desc",
        // The advert button takes what the short OK can spare: its caption holds the whole title and "x2".
        Kit.YellowButton("BtnAD", width: 330, icon: "icon_advert").At(-96, 0)
            .Holding(Kit.Outlined("BtnAD_Label", 26, 216, 74, outline: Palette.DeepYellow).At(35, 7)),
        Kit.GreenButton("BtnCheck", message: "DailyBonus_Confirm", width: 180).At(170, 0)).With(new AttendPopupUI());

    // A bonus that a quit left unpaid comes back as it was drawn, and doubled if it was.
    private void CheckAttendReward()
    {
        (m_Reward_Quantity, isadreward) = (Game.Days.AttendBonus, Game.Days.AttendBonusDoubled);
        // Zero or less means that no bonus is waiting, so a new one is drawn.
        if (m_Reward_Quantity <= 0)
        {
            m_Reward_Quantity = World.Random.Next(Draws) < SingleDraws ? 1 : 2;
            // Kept at once, before payment, so that reopening the popup cannot draw again.
            Game.Days.KeepAttendBonus(m_Reward_Quantity, doubled: false);
        }

        m_Reward_Label.Saying($"+{LM.Number(Coins)}");
        if (isadreward)
            HideAdvertButton();
    }

    private void OnClickADBtn()
    {
        Game.Sound.PlayerEffectOneShot(eSoundType.BtnOK);
        Game.Adverts.isGoldRewardAD = false;
        Game.WatchAdvert(AdType.None, CB_AD);
    }

    /// <summary>
    /// Changes only the amount to be paid: 2 units become 4, or 200 coins, which are granted on
    /// closing. Keeping the doubled flag makes a later Show hide the advert button, so the bonus is
    /// not doubled twice.
    /// </summary>
    private void CB_AD()
    {
        Game.Sound.PlayerEffectOneShot(eSoundType.Box_Open);
        isadreward = true;
        m_Reward_Quantity *= 2;
        Game.Days.KeepAttendBonus(m_Reward_Quantity, doubled: true);
        m_Reward_Label.Saying($"+{LM.Number(Coins)}").ScaleTo(1.2f, 0.2f).PingPong(1);
        HideAdvertButton();
    }

    private void HideAdvertButton()
    {
        Object["Bottom/BtnAD"].Active = false;
        // The confirm button takes the centre once it stands alone.
        Object["Bottom/BtnCheck"].X = 0;
    }
}
