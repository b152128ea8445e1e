/*
 * Shows a list of shop rows one at a time with only two ShopBanner objects, which swap roles at
 * each turn: the one on view slides out while the other, already written with the next row, slides
 * in. Fill has to run first, since it finds both banners, stores the rows and makes one dot for
 * each. Turn moves the index and starts the slide, called by the shop's arrows or by OnFrame after
 * seven idle seconds. UpdateData redraws the banner on view without turning.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>The packages at the top of the coin tab, one at a time; it turns by itself when left alone.</summary>
public sealed class BannerCarousel : ShopPart
{
    private const string DotPath = "Prefabs/UI/ShopItem/Shop_Point";
    private const float AutoScrollTime = 7, TurnSeconds = 0.3f, Gap = 50;

    private IReadOnlyList<ShopMDData> listCoinShopBannerData = [];
    private ShopBanner objCurBanner = null!, objSideBanner = null!;
    /// <summary>
    /// True from the start of a turn until the incoming slide completes; meanwhile further turns
    /// are ignored and the idle clock stands still.
    /// </summary>
    private bool isBannerMoving;
    private float CoinShopIdleTime;

    public int iCurBannerIdx { get; private set; }

    private SceneObject Dots => Object["PointGrid/Grid"];

    public static SceneObject Build() => Group("ScrollBanner",
        Group("BannerList", ShopBanner.Build().Named("Banner_1"), ShopBanner.Build().Named("Banner_2").Hidden()),
        Group("PointGrid", y: -122, Group("Grid").With(new Grid(30))),
        Group("Arrow", Arrow("Arrow_Left", -332), Arrow("Arrow_Right", 332))).With(new BannerCarousel());

    public void Fill(IReadOnlyList<ShopMDData> rows)
    {
        listCoinShopBannerData = rows;
        (objCurBanner, objSideBanner) = (Object.Get<ShopBanner>("BannerList/Banner_1"), Object.Get<ShopBanner>("BannerList/Banner_2"));
        // Without rows there is nothing to index, so this returns before ShowCurrentOn; the
        // inactive object also makes UpdateData pass over a banner that has no row.
        if (rows.Count == 0)
        {
            Debug.LogError("코인샵용으로 설정된 배너 데이터가 없습니다.");
            Object.Active = false;
            return;
        }

        foreach (var _ in rows)
            World.Instantiate(DotPath, Dots);
        Dots.Get<Grid>().Reposition();
        ShowCurrentOn(objCurBanner);
    }

    public void UpdateData()
    {
        if (Object.Active)
            objCurBanner.UpdateData();
    }

    /// <param name="step">1 brings the next banner in from the right, -1 the one before from the left.</param>
    public void Turn(int step)
    {
        if (isBannerMoving)
            return;

        (isBannerMoving, CoinShopIdleTime) = (true, 0);
        // Adding the count keeps a step of -1 from going negative: with 4 rows, 0 goes back to (0
        // - 1 + 4) % 4 = 3, and 3 goes on to 8 % 4 = 0.
        iCurBannerIdx = (iCurBannerIdx + step + listCoinShopBannerData.Count) % listCoinShopBannerData.Count;
        var (leaving, coming) = (objCurBanner.Object, objSideBanner.Object);
        (objCurBanner, objSideBanner) = (objSideBanner, objCurBanner);
        (coming.X, coming.Active) = (step * ShopBanner.Width, true);
        ShowCurrentOn(objCurBanner);
        // The old banner travels 690 while the new one travels 640, so a gap opens between them as
        // they move.
        leaving.MoveX(-step * (ShopBanner.Width + Gap), TurnSeconds, Ease.OutQuart);
        coming.MoveX(0, TurnSeconds, Ease.OutQuart).OnComplete(() => isBannerMoving = leaving.Active = false);
    }

    protected override void OnFrame()
    {
        // The idle clock is held at zero while this is set, so a full wait follows once it clears.
        if (Game.Purchaser.bCheckPurchase)
            CoinShopIdleTime = 0;
        else if (!isBannerMoving && (CoinShopIdleTime += World.DeltaTime) > AutoScrollTime)
            Turn(1);
    }

    [Template(DotPath)]
    private static SceneObject BuildDot() => Image("Shop_Point", "Shop_Point_Off");

    private static SceneObject Arrow(string name, float x) =>
        Kit.Pressable(name, 56, 110, Image("Icon", "lobby_arrow", 54).Set<Sprite>(arrow => arrow.FlipX = x < 0)).At(x, 0);

    private void ShowCurrentOn(ShopBanner banner)
    {
        banner.SettingBanner(listCoinShopBannerData[iCurBannerIdx]);
        foreach (var (place, dot) in Dots.Children.Index())
            dot.Get<Sprite>().Name = place == iCurBannerIdx ? "Shop_Point_On" : "Shop_Point_Off";
    }
}
