/*
 * Holds the numbers and preference keys that the game's code shares, grouped by unit. All but
 * VERSION are compile-time constants, copied into the code that uses them, so an assembly built
 * against them must be rebuilt after a change. VERSION is read from the assembly when the program
 * runs.
 */
namespace Ambrune.Game.Frame;

/// <summary>The game-wide named values.</summary>
public static class Constant
{
    /// <summary>As the project gives it, such as "1.0.9".</summary>
    public static readonly string VERSION = typeof(Constant).Assembly.GetName().Version!.ToString(3);

    public const int ThemeCount = 10;

    // Board units a second; the acceleration is in board units a second squared.
    public const int BlockAccel = 6000;
    public const int BlockSpeed = 800;
    public const int BlockSwapSpeed = 800;
    public const int BlockMoveSpeed = 1200;
    public const int LinePangSpeed = 1300;

    // Seconds.
    public const float Speed_ChangeSBlock = 0.1f;
    public const float Speed_ChangeSBlockDone = 0.1f;
    public const float Time_LinebombEnd = 1f;
    public const float mfDeathDelayTime = 0.3f;
    public const float TIME_SHOWHINT_DELAY = 0.3f;
    /// <summary>
    /// Counted in seconds like its neighbours despite the name, so a larger value means a slower
    /// move.
    /// </summary>
    public const float CONVEYOR_MOVE_SPEED = 0.3f;
    public const float COLORBOMB_INTERVAL = 0.1f;
    public const float COLORBOMB_DELAY = 1.8f;
    public const int adCooldown = 180;

    public const float COLORBOMB_INTERVAL_MULTIPLIER = 0.9f;

    public const int CELL_X = 9;
    public const int CELL_Y = 9;
    /// <summary>
    /// 81 cells. EffectManager also sizes its goal flight and beam pools by this, so a larger board
    /// makes more copies.
    /// </summary>
    public const int CellCount = CELL_X * CELL_Y;

    // Interface units.
    public const int CELL_WIDTH = 75;
    public const int CELL_HEIGHT = 75;
    /// <summary>
    /// 9 × 75 = 675, which leaves 45 units of the screen's width.
    /// </summary>
    public const int MAP_WIDTH = CELL_X * CELL_WIDTH;
    public const int MAP_HEIGHT = CELL_Y * CELL_HEIGHT;
    public const float SCREEN_WIDTH = 720;
    public const float SCREEN_HEIGHT = 1280;

    // World units.
    public const float UIROOT_SCALE = 1f / 640;
    /// <summary>
    /// A literal of its own, not CELL_WIDTH × UIROOT_SCALE (about 0.117), so it does not follow a
    /// change to either.
    /// </summary>
    public const float DISTANCE_CELL_BY_CELL = 0.1013514f;

    public const int MAX_RING_BLOCKDATA = 270;
    public const int MAX_RING_PBLOCKDATA = 180;
    public const int MAX_RING_PBLOCK2DATA = 8;
    public const int MAX_RING_PBOMBDATA = 100;
    public const int MAX_RING_PBOMB2DATA = 4;

    public const int WORLDMAP_PAGE_CNT = 50;
    public const int WORLDMAP_NODE_CNT = 20;
    /// <summary>
    /// 50 pages of 20 nodes make 1000 stages.
    /// </summary>
    public const int MaxStage = WORLDMAP_PAGE_CNT * WORLDMAP_NODE_CNT;

    public const int StarGoalCount = 50;
    public const int MaxStarCount = 300;

    // Coins.
    public const int RewardCoin = 100;
    public const int PRICE_BUY_MOVECOUNT = 500;
    public const int PRICE_BUY_ITEM_1 = 200;
    public const int PRICE_BUY_ITEM_2 = 720;
    public const int PRICE_BUY_ITEM_3 = 720;
    public const int PRICE_BUY_ITEM_4 = 1200;

    public const int COMBO_SOUND_CONDITION_1 = 1;
    public const int COMBO_SOUND_CONDITION_2 = 2;
    public const int COMBO_SOUND_CONDITION_3 = 3;

    public const int COIN_PRODUCT_COUNT = 6;

    // Preference keys, or their beginnings.
    public const string COIN_PRODUCT_LOCAL_KEY_HEAD = "CoinProduct_";
    /// <summary>
    /// The heads end in an underscore, ready for a suffix. Values already saved are found only
    /// under the old text, so changing a key loses sight of them.
    /// </summary>
    public const string COIN_PRODUCT_BUY_COUNT_HEAD = "CoinProductBuyCount_";
    public const string PACKAGE_BUY_COUNT_HEAD = "PackageBuyCount_";
    public const string CASH_PRODUCT_FIRST_CHECK_HEAD = "CashProductFirstCheck_";
    public const string ADVANCE_RESERVATION_NOT_OPEN_CHECK_KEY = "AdvanceReservationNotOpenCheck";
    public const string SOCIAL_NOT_OPEN_CHECK_KEY = "SocialNotOpenCheck";
}
