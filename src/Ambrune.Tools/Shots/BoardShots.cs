/*
 * Photographs boards that are written as text: two still sheets, then a strip of frames for each
 * swap in Moves and a last one for a swap among obstacles. Take drives a single StageSession
 * through all of them, and Start puts a new stage into it before each picture. The local function
 * ShootSwap makes the move at a fixed cell, so the texts must hold the two blocks to be swapped in
 * the fifth and sixth places of the fifth row.
 */
namespace Ambrune.Tools;

/// <summary>Sheets of every block and tile, and a strip of every special block and combination going off.</summary>
public sealed class BoardShots : IShotSet
{
    /// <summary>
    /// Nine rows of nine cells, parted by spaces; the wider gaps only line up the columns.
    /// </summary>
    private const string Blocks = """
        R  O  Y  G  B  P  Compass   Artifact   Artifact_B
        R| O| Y| G| B| P| DisBLv01  Marble_Off Marble_On
        R- O- Y- G- B- P- DisBLv02  Letter_Lock Letter_Unlock
        R* O* Y* G* B* P* DisBLv03  DisBLv04   @
        DisColor_Red DisColor_Orange DisColor_Yellow DisColor_Green DisColor_Blue DisColor_Purple FSlateLv1 FSlateLv2 Web
        FSlate_Red FSlate_Orange FSlate_Yellow FSlate_Green FSlate_Blue FSlate_Purple IronBox_Lv1 IronBox_Lv2 Bag
        FSlate_Red_Lv2 FSlate_Orange_Lv2 FSlate_Yellow_Lv2 FSlate_Green_Lv2 FSlate_Blue_Lv2 FSlate_Purple_Lv2 Cave_Close Cave_Open Y
        R+BlindLv1 B+BlindLv1 Y+BlindLv2 B+BlindLv2 G+PrisonLv1 O+PrisonLv2 G+Multi01 R+Multi01 BubbleShooter
        B+BSlateLv1 Y+BSlateLv1 O+BSlateLv2 P+BSlateLv2 P+JewelTile R+JewelTile Torch_Off Torch_On G+Goal
        """;

    /// <summary>
    /// Pieces of several cells must keep their parts together: a gold bar has UL and UR in one row
    /// and DL and DR right below. The eight conveyor cells in the first three columns form a
    /// clockwise ring round a "#".
    /// </summary>
    private const string Groups = """
        GoldBar_UL GoldBar_UR GoldBar_UL_9 GoldBar_UR Crayon_UL_5 Crayon_UR Crayon_UL_B Crayon_UR ?
        GoldBar_DL GoldBar_DR GoldBar_DL GoldBar_DR Crayon_DL Crayon_DR Crayon_DL Crayon_DR ?
        ComboLightParent ComboLightChild ComboLightParent ComboLightChild ? # MapExtend_Up # ?
        ComboLightChild ComboLightChild ComboLightChild ComboLightChild # ? ? ? ?+Warp_Down
        ?+Conveyor_UpRight ?+Conveyor_Right ?+Conveyor_RightDown ? ? MapExtend_Right # ? #
        ?+Conveyor_Up # ?+Conveyor_Down _+Painting_2x1 _+JewelDust_Lv1 ? _+Painting_3x3 _ _+Warp_Up
        ?+Conveyor_LeftUp ?+Conveyor_Left ?+Conveyor_DownLeft _+Painting_1x2 ? ? _ _ ?+JewelDust_Lv1
        _+Painting_2x2 ?+JewelDust_Lv1 ? _+JewelDust_Lv2 # ? _ ?+JewelDust_Lv1 ?+JewelDust_Lv2
        ?+JewelDust_Lv1 ?+JewelDust_Lv2 ? # # # ? ? ?
        """;

    /// <summary>
    /// The fifth row has P| in its fifth place and Y* in its sixth, the pair that ShootSwap swaps.
    /// Adding or removing a row above it would move another pair there.
    /// </summary>
    private const string Obstacles = """
        ? ? ? ? ? ? ? ? ?
        ? GoldBar_UL GoldBar_UR ? ? ? Crayon_UL_5 Crayon_UR ?
        ? GoldBar_DL GoldBar_DR ? Cave_Close ? Crayon_DL Crayon_DR ?
        ? ? Cave_Open Bag Torch_Off Marble_On BubbleShooter ? ?
        ? FSlateLv1 R+BlindLv1 IronBox_Lv2 P| Y* Letter_Lock DisBLv01 G+PrisonLv2
        ? ? Web G+Multi01 B+BSlateLv1 O+BSlateLv2 ComboLightParent ComboLightChild ?
        ? ? ? ? ? ? ComboLightChild ComboLightChild ?
        """;

    /// <summary>The middle row of a random board; its fifth block is swapped with the sixth.</summary>
    private static readonly (string Name, string Row, float[] Moments)[] Moves =
    [
        ("pop", "? B R R G R B ? ?", [0.13f, 0.18f, 0.24f, 0.3f, 0.38f, 0.5f, 0.65f, 0.85f]),
        ("line", "? B R| R G R B ? ?", [0.15f, 0.25f, 0.4f, 0.53f, 0.6f, 0.7f, 0.8f, 0.95f]),
        ("bomb", "? B R R* G R B ? ?", [0.2f, 0.3f, 0.4f, 0.48f, 0.54f, 0.62f, 0.72f, 0.9f]),
        ("line-made", "B R R R G R B ? ?", [0.13f, 0.2f, 0.27f, 0.33f, 0.4f, 0.5f, 0.6f, 0.8f]),
        ("colour-bomb", "? ? ? ? @ B ? ? ?", [0.25f, 0.6f, 1.1f, 1.75f, 1.95f, 2.05f, 2.2f, 2.4f]),
        ("line-line", "? ? ? ? G| B- ? ? ?", [0.15f, 0.25f, 0.4f, 0.53f, 0.6f, 0.7f, 0.8f, 0.95f]),
        ("line-bomb", "? ? ? ? P| Y* ? ? ?", [0.25f, 0.55f, 0.75f, 0.9f, 1.25f, 1.5f, 1.65f, 1.9f]),
        ("bomb-bomb", "? ? ? ? O* B* ? ? ?", [0.25f, 0.5f, 0.9f, 1.08f, 1.15f, 1.25f, 1.4f, 1.6f]),
        ("line-colour-bomb", "? ? ? ? @ G- ? ? ?", [0.4f, 0.9f, 1.7f, 2.1f, 2.4f, 2.8f, 3.3f, 3.9f]),
        ("bomb-colour-bomb", "? ? ? ? @ P* ? ? ?", [0.4f, 0.9f, 1.7f, 2.1f, 2.3f, 2.8f, 3.3f, 3.9f]),
        ("two-colour-bombs", "? ? ? ? @ @ ? ? ?", [0.4f, 1f, 1.5f, 2.05f, 2.27f, 2.4f, 2.6f, 2.85f]),
    ];

    public string Name => "board";

    public void Take(Camera camera)
    {
        var session = new StageSession();
        Start(session, BoardPicture.Stage(Blocks).WithGoal(MissionType.Artifact, 1));
        camera.Shoot(session.Driver.Run(0.5f), "blocks-and-tiles");

        // No run before this shot: it shows the stage as it stands right after the start, with the
        // combo lights set by hand.
        Start(session, BoardPicture.Stage(Groups));
        // Counted from zero, this is the second ComboLightParent in the third row of Groups. If
        // that text changes, the indices must follow.
        session.Game.Board.GetCellData(2, 2)!.View.ShowComboLights(3);
        camera.Shoot(session.Driver, "groups-belts-and-outline");

        // Four rows above and four below put the row of a move at index 4 of nine. In "pop" G at 4
        // changes places with R at 5, so that R stands at 2, 3 and 4; "line-made" has another R at
        // 1 and gets four in a line.
        var fourRows = string.Join('/', Enumerable.Repeat("? ? ? ? ? ? ? ? ?", 4));
        foreach (var (name, row, moments) in Moves)
            ShootSwap(name, BoardPicture.Stage($"{fourRows}/{row}/{fourRows}"), moments);

        var goals = BoardPicture.Stage(Obstacles)
            .WithGoals((MissionType.Cave, 2, 0), (MissionType.GoldBar, 6, 0), (MissionType.BubbleShooter, 5, 0));
        // The moments are in seconds after the swap and must rise, since the game can't run
        // backwards. Eight of them fill two rows of four in the strip.
        ShootSwap("obstacles", goals, [0.05f, 0.85f, 1.05f, 1.25f, 1.6f, 1.8f, 2.1f, 3.2f]);

        void ShootSwap(string name, MapData stage, float[] moments)
        {
            Start(session, stage);
            session.Game.Turn.BeginPlay();
            // A refused swap would leave a strip of a board at rest that looks like a valid
            // picture, so it stops the whole set instead.
            if (!session.Game.Turn.TrySwap(session.Game.Board.GetBlockData(4, 4)!, Direction.Right))
                throw new DriverException($"The swap of \"{name}\" was refused.");
            camera.ShootStrip(session.Driver, name, moments);
        }
    }

    private static void Start(StageSession session, MapData stage)
    {
        // The same seed each time keeps the random cells alike between runs, so that pictures can
        // be compared and the chosen moments still fit.
        session.Start(stage, seed: 1);
        session.Game.Builder.SettingCellOutLine();
    }
}
