/*
 * Maps sound effects and music tracks to resource paths, mostly by putting an enum member's own
 * name behind a folder. Renaming a member therefore changes the file that is looked for.
 */
using static Ambrune.Game.Frame.eSoundType;

namespace Ambrune.Game.Frame;

/// <summary>Where each sound lies among the resources.</summary>
public static class SoundPaths
{
    public const string TutorialMusic = Stage + "Open_Tutorial", LobbyAmbience = "Sound/Effect/Lobby/wave";

    private const string Matching = "Sound/Effect/Ingame/Matching/", Stage = "Sound/Effect/Ingame/Stage/";

    /// <summary>Every track that the game asks for by name.</summary>
    public static IReadOnlyList<string> Tracks { get; } =
    [
        "Opening", "Lobby", "shop", "Playing01", "Playing02", "Playing03", "Playing04", "few_move", "result_popup", "Fail",
        "clear_star1_01", "clear_star1_02", "clear_star2_01", "clear_star2_02", "clear_star3_01", "clear_star3_02",
    ];

    public static IEnumerable<string> All =>
        [.. Enum.GetValues<eSoundType>().Select(Of), .. Tracks.Select(OfTrack), TutorialMusic, LobbyAmbience];

    public static string OfTrack(string name) => "Sound/BGM/" + name;

    /// <summary>
    /// The ranges compare enum values, so a member's place in `eSoundType` decides its folder, and
    /// the first matching arm wins. The two colour bomb sounds and `Fever` must stay above the
    /// ranges because their files are not named after them. `Matching_ColorBombX2`, for instance,
    /// gives "Sound/Effect/Ingame/Matching/Matching_ColorBombX2".
    /// </summary>
    public static string Of(eSoundType sound) => sound switch
    {
        Use_ColorBomb => Matching + "lightningloop",
        Use_ColorBombLoop => Matching + "lightningloop02",
        Fever => OfTrack(nameof(Fever)),
        <= Matching_ColorBombX2 or Matching_BombX2_Explosion or bombbomb_grow or cannon_load => Matching + sound,
        <= Pang_Prison or (>= Cave_Door and <= Pang_Combolight_Collect) => "Sound/Effect/Ingame/Mission/" + sound,
        (>= StageClear_GetStar1 and <= Stage_Shuffle) or (>= Rail_Move and <= Stage_ColorbombStart) or Stage_Twinkle or Stage_Idle
            => Stage + sound,
        >= jingle_1 and <= jingle_7 => "Sound/Effect/Jingle/" + sound,
        _ => "Sound/Effect/UI/" + sound,
    };
}
